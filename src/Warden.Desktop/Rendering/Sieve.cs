namespace Warden.Desktop;

/// <summary>
/// Picks out the triangles of a mesh that are in view and turned to the eye. A software rasteriser would light the
/// corners of all the others before it dropped them.
/// </summary>
public sealed class Sieve
{
    private readonly int[] indices;
    private readonly Patch[] patches;
    private readonly Vector4[] planes;

    public Sieve(Mesh mesh)
    {
        (indices, patches) = Patches.Of(mesh);
        planes = new Vector4[mesh.TriangleCount];
        var vertices = mesh.Vertices;
        for (int i = 0; i < planes.Length; i++)
        {
            var corner = vertices[indices[3 * i]].Position;
            var front = Vector3.Cross(
                vertices[indices[3 * i + 1]].Position - corner,
                vertices[indices[3 * i + 2]].Position - corner
            );
            planes[i] = new(front, -Vector3.Dot(front, corner));
        }
    }

    /// <summary>Writes out the indices of the fine triangles that pass, or the coarse, or both, and counts them.</summary>
    /// <param name="eye">In the mesh's space: a point or, with w = 0, the direction toward a parallel view.</param>
    /// <param name="sweep">How far, in the mesh's space, a patch may be from the view and still matter to it.</param>
    public int Sift(Span<int> into, bool? fine, Vector4 eye, in Frustum seen, Vector3 sweep = default) =>
        Sift(into, fine, eye, seen, sweep, reach: default);

    /// <param name="reach">Which patches to keep by whether a lamp reaches them.</param>
    internal int Sift(Span<int> into, bool? fine, Vector4 eye, in Frustum seen, Vector3 sweep, in LampReach reach)
    {
        int count = 0;
        foreach (ref readonly var patch in patches.AsSpan())
        {
            if (patch.IsFine == !fine || !seen.Touches(patch.Bounds, sweep) || !reach.Keeps(patch.Bounds))
                continue;
            for (int i = patch.First, end = i + patch.Count; i < end; i += 3)
            {
                (into[count], into[count + 1], into[count + 2]) = (indices[i], indices[i + 1], indices[i + 2]);
                count += Vector4.Dot(planes[i / 3], eye) > 0 ? 3 : 0;
            }
        }
        return count;
    }
}

/// <summary>Picks patches by whether any of a view's lamps reaches them; by default, all of them.</summary>
/// <param name="Lit">Keeps only the patches a lamp reaches, or only those none reaches, or with null all.</param>
internal readonly record struct LampReach(ViewBlock View, int Lamps, Matrix4x4 World, bool? Lit)
{
    /// <param name="bounds">In the mesh's space.</param>
    public bool Keeps(in Bounds bounds) =>
        Lit is not { } lit || View.AnyLampReaches(Lamps, bounds.Transformed(World)) == lit;
}
