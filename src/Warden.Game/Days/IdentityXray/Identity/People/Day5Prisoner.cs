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

    private Node[] Models => IsMale ? MaleModels : FemaleModels;

    public void GiveRandomModel() => GiveModel(Chance.Index(Models.Length));

    public void GiveForcedModel() => GiveModel(ModelIndex);

    public void ChangeModel() => GiveModel((ModelIndex + Chance.Integer(1, Models.Length)) % Models.Length);

    public Node GetFakeModel() => Models.First(model => model != Animator.Node);

    protected override void OnCreate() => Run(LateStart());

    // The wait lets the controller settle the prison's gender first.
    private Routine LateStart()
    {
        yield return Wait.NextFrame;
        if (ForceModelIndex)
            GiveForcedModel();
        else
            GiveRandomModel();
    }

    private void GiveModel(int index)
    {
        Show(Models[ModelIndex = index]);
        Animator.Set("Nervous", IsFakePrisoner);
    }
}
