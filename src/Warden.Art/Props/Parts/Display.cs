namespace Warden.Art;

/// <summary>The face of a screen or a page. Merging leaves it alone, so its texture can change.</summary>
public sealed class Display : Model
{
    private Display(Mesh mesh, Material material)
        : base(mesh, material) => CastsShadow = false;

    /// <summary>An upright rectangle that gives its own light.</summary>
    public static Node Screen(float width, float height, Texture? texture) =>
        Of(width, height, Material.Unlit, texture);

    /// <summary>An upright rectangle lit by the room.</summary>
    public static Node Print(float width, float height, Texture? texture) => Of(width, height, Material.Lit, texture);

    private static Node Of(float width, float height, Material material, Texture? texture)
    {
        var face = Kit.Once(() => Shape.Quad(width, height), (width, height));
        return new Node(nameof(Display)).With(new Display(face.Mesh, material with { Texture = texture }));
    }
}
