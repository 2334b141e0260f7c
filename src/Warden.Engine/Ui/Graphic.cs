namespace Warden.Engine;

/// <summary>Something drawn in a <see cref="UiRect"/>. It lets presses through.</summary>
public abstract class Graphic : Component, ITinted
{
    private const int MostCorners = 24;

    private static readonly Mesh Draft = new();

    [NotCloned]
    private Mesh? mesh;

    public Color Color { get; set; } = Color.White;
    public UiRect Rect => (UiRect)Node;

    /// <summary>The mesh is touched only when it comes out different, so a renderer seldom has to upload it.</summary>
    internal (Mesh Mesh, Texture? Texture, Color Tint) Shape(ReadOnlySpan<Cut> cuts)
    {
        Draft.Clear();
        var (texture, tint) = Compose(cuts);
        mesh ??= new();
        if (!Matches(mesh.Vertices, Draft.Vertices))
        {
            mesh.Clear();
            foreach (ref readonly var vertex in Draft.Vertices)
                mesh.Add(vertex);
            for (int i = 0; i < Draft.Indices.Length; i += 3)
                mesh.AddTriangle(Draft.Indices[i], Draft.Indices[i + 1], Draft.Indices[i + 2]);
        }
        return (mesh, texture, tint);
    }

    /// <summary>Adds this graphic's patches, and says what they are drawn with.</summary>
    private protected abstract (Texture? Texture, Color Tint) Compose(ReadOnlySpan<Cut> cuts);

    /// <summary>Shows part of the texture, given from its bottom left in shares of its size, over an area.</summary>
    private protected static void AddPatch(Rect area, Rect part, ReadOnlySpan<Cut> cuts)
    {
        if (area.Size.X <= 0 || area.Size.Y <= 0)
            return;

        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1]) = (area.Min, new(area.Min.X, area.Max.Y));
        (corners[2], corners[3]) = (area.Max, new(area.Max.X, area.Min.Y));
        int count = 4;
        foreach (var cut in cuts)
            count = cut.Apply(corners, count);

        int first = Draft.Vertices.Length;
        foreach (var corner in corners[..count])
        {
            var uv = part.Min + part.Size * (corner - area.Min) / area.Size;
            Draft.Add(new(corner.XY0, Vector3.Back, Color.White, new(uv.X, 1 - uv.Y)));
        }
        for (int i = 2; i < count; i++)
            Draft.AddTriangle(first, first + i - 1, first + i);
    }

    private static bool Matches(ReadOnlySpan<Vertex> a, ReadOnlySpan<Vertex> b)
    {
        bool matches = a.Length == b.Length;
        for (int i = 0; matches && i < a.Length; i++)
            matches = a[i].Position == b[i].Position && a[i].Uv == b[i].Uv;
        return matches;
    }
}
