namespace Warden.Art;

/// <summary>A figure's body or hair. Its meshes are fetched when it is about to be seen, so hidden people cost nothing.</summary>
internal sealed class WornModel(Armature armature, Figure figure, Material material, Func<Look, Meshes> meshesOf)
    : SkinnedModel(armature, new(), material)
{
    private Look? worn;

    public override void Submit(DrawList list)
    {
        if (!ReferenceEquals(worn, figure.Look))
            (Mesh, FarMesh, FarShadow) = meshesOf(worn = figure.Look);
        base.Submit(list);
    }
}
