/*
 * Lays a flat, see-through patch under a prop. Grounded asks Kit for the patch, which is built
 * once for each width and depth and shared by props of that size, then hangs it below the node.
 */
namespace Warden.Art;

/// <summary>The soft darkening that seats a thing on its floor.</summary>
public static class ContactShade
{
    /// <summary>
    /// Keeps the patch just clear of a floor at y = 0, so the two don't flicker through each other.
    /// </summary>
    private const float Lift = 0.006f;
    private const int Corners = 12;

    public static Material Material { get; } = Material.Overlay with { Order = -1 };

    extension(Node node)
    {
        /// <summary>Darkens the floor under a footprint of this size, and a little way round it.</summary>
        public Node Grounded(float width, float depth) =>
            node.Holding(
                Kit.Once(() => Patch(width, depth), (width, depth)).ToNode("Shade", Material, castsShadow: false)
            );
    }

    private static Shape Patch(float width, float depth)
    {
        var footprint = new Vector3(width, 0, depth) / 2;
        // At most 0.3 of the shorter side, less than half of it, so the inset corners below never
        // cross the middle. A 1 by 0.2 footprint gets 0.06.
        float blur = MathF.Min(0.12f, 0.3f * MathF.Min(width, depth));
        return new(
            Shape.Sheet(
                rows: 3,
                Corners + 1,
                (row, column) =>
                {
                    // Starting at 15 and stepping by 30 keeps each heading off the axes, so
                    // CopySign has a clear sign and each corner gets three columns. The last
                    // column repeats the first to close the ring.
                    float heading = 15 + 360f * column / Corners;
                    var outward = new Vector3(Maths.Sin(heading), 0, Maths.Cos(heading));
                    var corner = Vector3.CopySign(footprint - new Vector3(blur, 0, blur), outward);
                    var point = row switch
                    {
                        0 => corner + outward * blur * 2.2f,
                        1 => corner + outward * blur * 0.3f,
                        _ => Vector3.Zero,
                    };
                    return new(point with { Y = Lift }, Vector3.Up, Palette.Ink.WithAlpha(row == 0 ? 0 : 0.24f));
                }
            )
        );
    }
}
