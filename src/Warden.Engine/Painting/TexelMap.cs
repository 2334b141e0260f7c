/*
 * Finds the point of a mesh that lies under each texel's centre. The constructor marks all points
 * as NaN, lets Lay fill in those inside each triangle's uv outline, and only then groups them into
 * patches, since AddPatch boxes the points already laid. A texel that is still NaN belongs to no
 * triangle, which is what IsOnMesh tests.
 */
using SkiaSharp;

namespace Warden.Engine;

/// <summary>Where on a mesh each texel of its texture lies, in patches that a brush can skip whole.</summary>
internal sealed class TexelMap
{
    private const int PatchSize = 16;

    private readonly int width;
    private readonly int height;

    public TexelMap(Mesh mesh, int width, int height)
    {
        (this.width, this.height) = (width, height);
        Points = new Vector3[width * height];
        Array.Fill(Points, Vector3.NaN);

        var corners = mesh.Indices;
        for (int i = 0; i < corners.Length; i += 3)
            Lay(mesh.Vertices[corners[i]], mesh.Vertices[corners[i + 1]], mesh.Vertices[corners[i + 2]]);

        // Patches at the far edges are cut short: a width of 40 gives columns 0 to 16, 16 to 32
        // and 32 to 40.
        for (int y = 0; y < height; y += PatchSize)
        for (int x = 0; x < width; x += PatchSize)
            AddPatch(new(x, y, Math.Min(x + PatchSize, width), Math.Min(y + PatchSize, height)));
    }

    /// <summary>In the mesh's space.</summary>
    public Vector3[] Points { get; }
    public List<(SKRectI Area, Bounds Bounds)> Patches { get; } = [];

    /// <summary>Round all the patches, so that a tool that misses the whole need not try each.</summary>
    public Bounds Bounds { get; private set; }

    public bool IsOnMesh(int texel) => !float.IsNaN(Points[texel].X);

    private void Lay(Vertex a, Vertex b, Vertex c)
    {
        const float Tolerance = 1e-4f;

        var size = new Vector2(width, height);
        var (origin, u, v) = (a.Uv * size, (b.Uv - a.Uv) * size, (c.Uv - a.Uv) * size);
        // The matrix takes weights along the edges u and v to texels, so its inverse gives a
        // texel's weights. A triangle with no area in uv has no inverse and lays nothing.
        if (!Matrix3x2.Invert(new(u.X, u.Y, v.X, v.Y, origin.X, origin.Y), out var toWeights))
            return;

        var min = Vector2.Max(Vector2.Zero, Vector2.Min(a.Uv, Vector2.Min(b.Uv, c.Uv)) * size);
        var max = Vector2.Min(size, Vector2.Max(a.Uv, Vector2.Max(b.Uv, c.Uv)) * size);
        for (int y = (int)min.Y; y < max.Y; y++)
        for (int x = (int)min.X; x < max.X; x++)
        {
            var weights = Vector2.Transform(new(x + 0.5f, y + 0.5f), toWeights);
            // The tolerance keeps rounding from leaving gaps along shared edges; where two
            // triangles both claim a texel, the later one wins.
            if (weights.X >= -Tolerance && weights.Y >= -Tolerance && weights.X + weights.Y <= 1 + Tolerance)
                Points[y * width + x] =
                    a.Position + (b.Position - a.Position) * weights.X + (c.Position - a.Position) * weights.Y;
        }
    }

    private void AddPatch(SKRectI area)
    {
        Bounds? bounds = null;
        for (int y = area.Top; y < area.Bottom; y++)
        for (int texel = y * width + area.Left; texel < y * width + area.Right; texel++)
            if (IsOnMesh(texel))
                bounds = bounds?.Including(Points[texel]) ?? new(Points[texel], Points[texel]);
        if (bounds is not { } found)
            return;
        // The first patch replaces the unset box, which would otherwise be joined into the whole.
        Bounds = Patches.Count == 0 ? found : Bounds.Including(found);
        Patches.Add((area, found));
    }
}
