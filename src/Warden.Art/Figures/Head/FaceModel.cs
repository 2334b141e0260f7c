namespace Warden.Art;

/// <summary>A figure's eyes, brows and mouth. They are repainted only when they have changed and are about to be seen.</summary>
internal sealed class FaceModel(Armature armature, Figure figure, Material material)
    : SkinnedModel(armature, new(), material)
{
    private (Look? Look, Expression Expression) painted;

    public override void Submit(DrawList list)
    {
        if (!ReferenceEquals(figure.Look, painted.Look) || figure.Expression != painted.Expression)
            Repaint(figure.Look, figure.Expression);
        base.Submit(list);
    }

    // A clone must not paint over its source's meshes.
    protected override void OnCreate() => (Mesh, FarMesh, painted) = (new(), new(), default);

    private void Repaint(Look look, Expression expression)
    {
        painted = (look, expression);
        new FacePainter(Mesh, look, expression, Detail.Near).Paint();
        new FacePainter(FarMesh!, look, expression, Detail.Far).Paint();
    }
}
