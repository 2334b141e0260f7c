namespace Warden;

/// <summary>A place in the gym's queue, taken by one of several looks.</summary>
public sealed class Day16Prisoner : Component
{
    private LifterModel model = null!;

    public required LifterModel[] MaleModels { get; init; }
    public required LifterModel[] FemaleModels { get; init; }

    public bool IsMale { get; set; }
    public Animator Animator => model.Animator;
    public Node Barbell => model.Barbell;
    public Node Sweat => model.Sweat;

    public void GiveRandomModel()
    {
        HideAllModels();
        model = Chance.Pick(IsMale ? MaleModels : FemaleModels);
        Barbell.Hide();
        Sweat.Hide();
        Animator.Node.Show();
    }

    public void StartSweating() => Sweat.Show();

    public void StopSweating() => Sweat.Hide();

    private void HideAllModels()
    {
        foreach (var other in MaleModels.Concat(FemaleModels))
            other.Animator.Node.Hide();
    }
}

/// <summary>One look, with the barbell it holds and the sweat it breaks into.</summary>
public sealed record LifterModel(Animator Animator, Node Barbell, Node Sweat);
