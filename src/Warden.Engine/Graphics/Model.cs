/*
 * Builds one draw from the node's world matrix and the current properties, so a change shows from
 * the next submission. SkinnedModel starts from the same DrawOf, then replaces bones, bounds and
 * shadow.
 */
namespace Warden.Engine;

/// <summary>A mesh shown at its node.</summary>
public class Model(Mesh mesh, Material? material = null) : Visual, ITinted
{
    public Mesh Mesh { get; set; } = mesh;
    public Material Material { get; set; } = material ?? Material.Lit;

    /// <summary>Tints this model alone. Its alpha counts only with a see-through material.</summary>
    public Color Color { get; set; } = Color.White;
    public Color Glow { get; set; } = Color.Black;
    public Vector2 TextureOffset { get; set; }
    public bool CastsShadow { get; set; } = true;

    public Texture? Texture
    {
        get => Material.Texture;
        // Materials are shared, so this swaps in a copy and leaves other models untouched.
        set => Material = Material with { Texture = value };
    }

    public override void Submit(DrawList list) => list.Add(DrawOf(Mesh));

    /// <summary>
    /// A Cutout, Transparent or Additive material gets no shadow mesh, even when CastsShadow is
    /// true.
    /// </summary>
    protected Draw DrawOf(Mesh shown) =>
        new(shown, Material, Node.World)
        {
            Color = Color,
            Glow = Glow,
            TextureOffset = TextureOffset,
            ShadowMesh = CastsShadow && Material.Blend == Blend.Opaque ? shown : null,
        };
}
