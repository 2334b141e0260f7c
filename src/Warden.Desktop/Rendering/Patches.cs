namespace Warden.Desktop;

/// <summary>A run of a mesh's indices: triangles of about one size, in about one place.</summary>
/// <param name="IsFine">They are so small that light worked out at their corners passes for the real thing.</param>
public readonly record struct Patch(int First, int Count, Bounds Bounds, bool IsFine);

/// <summary>Cuts a mesh up, so that of a whole room only what is in view is drawn, and each part no dearer than need be.</summary>
public static class Patches
{
    private const float LongestFineEdge = 0.13f;
    private const float ShortestLargeEdge = 1.2f;
    private const float CellSize = 0.75f;

    /// <summary>Small triangles come first: they tend to stand before large ones, whose hidden pixels then cost nothing.</summary>
    public static (int[] Indices, Patch[] Patches) Of(Mesh mesh)
    {
        var order = new long[mesh.TriangleCount];
        for (int i = 0; i < order.Length; i++)
            order[i] = (long)Kind(mesh, i) << 32 | (uint)i;
        Array.Sort(order);

        int[] indices = new int[mesh.Indices.Length];
        var patches = new List<Patch>();
        for (int first = 0, end = 0; first < order.Length; first = end)
        {
            long kind = order[first] >> 32;
            var start = Corners(mesh, (int)order[first]).A;
            var bounds = new Bounds(start, start);
            for (; end < order.Length && order[end] >> 32 == kind; end++)
            {
                int triangle = (int)order[end];
                var (a, b, c) = Corners(mesh, triangle);
                bounds = bounds.Including(a).Including(b).Including(c);
                mesh.Indices.Slice(3 * triangle, 3).CopyTo(indices.AsSpan(3 * end));
            }
            patches.Add(new(3 * first, 3 * (end - first), bounds, IsFine: kind >> 24 == 0));
        }
        return (indices, [.. patches]);
    }

    /// <summary>A byte each for the triangle's size and its cell's z, y and x.</summary>
    private static int Kind(Mesh mesh, int triangle)
    {
        var (a, b, c) = Corners(mesh, triangle);
        int size = MathF.Max((b - a).Length(), MathF.Max((c - b).Length(), (a - c).Length())) switch
        {
            < LongestFineEdge => 0,
            < ShortestLargeEdge => 1,
            _ => 2,
        };
        var cell = Vector3.Min(((a + b + c) / 3 - mesh.Bounds.Min) / CellSize, new(byte.MaxValue));
        return size << 24 | (int)cell.Z << 16 | (int)cell.Y << 8 | (int)cell.X;
    }

    private static (Vector3 A, Vector3 B, Vector3 C) Corners(Mesh mesh, int triangle)
    {
        Vector3 At(int corner) => mesh.Vertices[mesh.Indices[3 * triangle + corner]].Position;

        return (At(0), At(1), At(2));
    }
}
