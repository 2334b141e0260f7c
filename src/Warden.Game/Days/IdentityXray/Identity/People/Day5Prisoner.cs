namespace Warden;

/// <summary>A prisoner. A fake one fidgets, and carries the card of somebody else.</summary>
public sealed class Day5Prisoner : Day5Figure
{
    public required Node[] MaleModels { get; init; }
    public required Node[] FemaleModels { get; init; }
    public bool IsFakePrisoner { get; init; }

    /// <summary>Shows the model of <see cref="ModelIndex"/> instead of drawing one.</summary>
    public bool ForceModelIndex { get; init; }
    public int ModelIndex { get; set; }
    public bool IsMale { get; set; }

    // A fake wrings his hands even as he walks.
    protected override float GaitWeight => IsFakePrisoner ? 0.5f : 1;

    private Node[] Models => IsMale ? MaleModels : FemaleModels;

    public void ChangeModel() => GiveModel((ModelIndex + Chance.Integer(1, Models.Length)) % Models.Length);

    public Node GetFakeModel() => Models.First(model => model != Animator.Node);

    protected override void OnCreate() => Run(LateStart());

    // The wait lets the controller settle the prison's gender first.
    private Routine LateStart()
    {
        yield return Wait.NextFrame;
        GiveModel(ForceModelIndex ? ModelIndex : Chance.Index(Models.Length));
    }

    private void GiveModel(int index)
    {
        Show(Models[ModelIndex = index]);
        Animator.Set("Nervous", IsFakePrisoner);
    }
}
