namespace Warden.Art;

public sealed partial class Shape
{
    /// <summary>
    /// A profile spun round the y axis. Give it from the bottom up the outside (and down the inside of a cup); start or
    /// end at radius 0 to close it.
    /// </summary>
    public static Shape Lathe(Color color, int sides, params (float Radius, float Y)[] profile)
    {
        var rim = Outline.WithNormals([.. profile.Select(point => new Vector2(point.Radius, point.Y))], closed: false);
        return Spun(rim, color, sides);
    }

    /// <summary>An upright cylinder with soft edges, centred on the origin.</summary>
    public static Shape Cylinder(float radius, float height, Color color, int sides = 14) =>
        Cone(radius, radius, height, color, sides);

    public static Shape Cone(float bottomRadius, float topRadius, float height, Color color, int sides = 14)
    {
        float half = height / 2;
        float edge = MathF.Min(0.02f, 0.25f * MathF.Min(height, MathF.Max(bottomRadius, topRadius)));
        return Lathe(
            color,
            sides,
            (0, -half),
            (MathF.Max(bottomRadius - edge, 0), -half),
            (bottomRadius, edge - half),
            (topRadius, half - edge),
            (MathF.Max(topRadius - edge, 0), half),
            (0, half)
        );
    }

    /// <summary>A circle lying face up.</summary>
    public static Shape Disc(float radius, Color color, int sides = 20) => Lathe(color, sides, (radius, 0), (0, 0));

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its wire.</summary>
    public static Shape Torus(float radius, float thickness, Color color, int sides = 16, int wireSides = 6) =>
        Spun(
            [
                .. Outline
                    .Arc(1, 0, 360, wireSides)
                    .Select(normal => (new Vector2(radius, 0) + normal * thickness, normal)),
            ],
            color,
            sides
        );

    /// <summary>A bar with open ends, for where both are hidden. It is the cheapest round thing: two triangles a side.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int sides = 6) =>
        Lathe(color, sides, (radius, 0), (radius, from.DistanceTo(to))).Laid(from, to);

    /// <summary>A bar with round ends.</summary>
    public static Shape Capsule(Vector3 from, Vector3 to, float radius, Color color, int sides = 8)
    {
        var length = new Vector2(0, from.DistanceTo(to));
        int steps = Math.Max(2, sides / 4);
        return Spun(
                [
                    .. Outline.Arc(1, -90, 0, steps).Select(normal => (normal * radius, normal)),
                    .. Outline.Arc(1, 0, 90, steps).Select(normal => (length + normal * radius, normal)),
                ],
                color,
                sides
            )
            .Laid(from, to);
    }

    private static Shape Spun(List<(Vector2 Point, Vector2 Normal)> rim, Color color, int sides)
    {
        float bottom = rim.Min(corner => corner.Point.Y);
        float top = rim.Max(corner => corner.Point.Y);
        return new(
            Sheet(
                rim.Count,
                sides + 1,
                (row, column) =>
                {
                    var (point, normal) = rim[row];
                    var outward = Spherical(360f * column / sides, 0);
                    return new(
                        outward * point.X + Vector3.Up * point.Y,
                        outward * normal.X + Vector3.Up * normal.Y,
                        color,
                        new(1 - (float)column / sides, Maths.Progress(top, bottom, point.Y))
                    );
                }
            )
        );
    }

    private Shape Laid(Vector3 from, Vector3 toward) => Turned(Quaternion.Between(Vector3.Up, toward - from)).At(from);
}
