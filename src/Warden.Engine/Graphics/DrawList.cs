using System.Runtime.InteropServices;

namespace Warden.Engine;

/// <summary>One mesh, drawn once.</summary>
public struct Draw(Mesh mesh, Material material, in Matrix4x4 world)
{
    public Mesh Mesh = mesh;
    public Material Material = material;
    public Matrix4x4 World = world;

    /// <summary>In the world. It culls the draw, and its centre sorts it among see-through ones; ties keep their order.</summary>
    public Bounds Bounds = mesh.Bounds.Transformed(world);
    public Texture? Texture = material.Texture;
    public Color Color = Color.White;

    /// <summary>Light the surface gives off.</summary>
    public Color Glow = Color.Black;
    public Vector2 TextureOffset;

    /// <summary>From the mesh's space to the world's for each bone, in place of <see cref="World"/>.</summary>
    public Matrix4x4[]? Bones;

    /// <summary>The mesh that casts this draw's shadow, if it has one.</summary>
    public Mesh? ShadowMesh;
}

/// <summary>What one camera, or the overlays, want drawn this frame.</summary>
public sealed class DrawList
{
    private readonly List<Draw> draws = [];

    /// <summary>Who is looking; null for overlays.</summary>
    public Camera? Camera { get; private set; }
    public Span<Draw> Draws => CollectionsMarshal.AsSpan(draws);

    public void Begin(Camera? camera)
    {
        Camera = camera;
        draws.Clear();
    }

    public void Add(in Draw draw)
    {
        if (draw.Mesh.TriangleCount > 0)
            draws.Add(draw);
    }
}
