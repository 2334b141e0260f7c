/*
 * Builds the particle meshes once, in static initializers, and hands out the same ones from then
 * on. The plain ones come from ready-made shapes, while the star outlines go through Edged, which
 * lays a white Fan over a larger tinted one. Zed draws its strokes twice in the same way.
 */
namespace Warden.Art;

/// <summary>What single particles look like: one unit across, white, and solid, since blending is what costs.</summary>
internal static class Specks
{
    /// <summary>
    /// Static initializers run from top to bottom, so this must stay above Z, which reads it.
    /// </summary>
    private static readonly Color Edge = new(0.42f, 0.36f, 0.5f);

    public static Mesh Cloud { get; } = Shape.Ball(0.5f, Color.White, 12).Mesh;
    public static Mesh Slip { get; } = Shape.Quad(1, 0.55f).Mesh;
    public static Mesh Glint { get; } = Edged(Outline.Star(0.42f, 0.13f, 4), 1.4f, new(1, 0.78f, 0.42f)).Mesh;
    public static Mesh Star { get; } = Edged(Outline.Star(0.5f, 0.26f), 1.24f, new(0.85f, 0.5f, 0.35f)).Mesh;

    public static Mesh Ripple { get; } = Shape.Lathe(Color.White, 16, (0.5f, 0), (0.46f, 0.04f), (0.42f, 0)).Mesh;

    /// <summary>Its round end leads, along y.</summary>
    public static Mesh Drop { get; } =
        Shape.Lathe(Color.White, 6, (0, -0.9f), (0.42f, -0.05f), (0.46f, 0.25f), (0.28f, 0.5f), (0, 0.6f)).Mesh;

    public static Mesh Shard { get; } =
        Shape.Extrude(0.3f, Color.White, Outline.Of((-0.5f, -0.3f), (0.4f, -0.4f), (0.5f, 0.05f), (-0.15f, 0.5f))).Mesh;

    public static Mesh Z { get; } = Shape.Of(Zed(0.07f, Edge).At(0, 0, 0.03f), Zed(0, Color.White)).Mesh;

    private static Shape Zed(float margin, Color color)
    {
        // The margin grows a bar on all sides: 0.07 makes the 0.8 by 0.2 bar 0.94 by 0.34.
        Shape Stroke(float length) => Shape.Quad(length + 2 * margin, 0.2f + 2 * margin, color);
        return [Stroke(0.8f).Row(2, 0, 0.7f), Stroke(0.88f).Turned(0, 0, 48)];
    }

    private static Shape Edged(Vector2[] outline, float growth, Color edge) =>
        [Fan(outline, edge).Scaled(growth).At(0, 0, 0.03f), Fan(outline, Color.White)];

    private static Shape Fan(Vector2[] outline, Color color)
    {
        var mesh = new Mesh();
        // The centre goes in last, at index outline.Length, and each triangle joins it to one
        // edge. The remainder below closes the ring from the last point to the first.
        foreach (var point in outline.Append(Vector2.Zero))
            mesh.Add(new(point.XY0, Vector3.Back, color));
        for (int i = 0; i < outline.Length; i++)
            mesh.AddTriangle(outline.Length, (i + 1) % outline.Length, i);
        return new(mesh);
    }
}
