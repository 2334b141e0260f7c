namespace Warden.Day17;

/// <summary>The prisoner who runs the game, and feels for the player.</summary>
public sealed class Prisoner : Component
{
    private Animator animator = null!;

    public enum Gender
    {
        M,
        F,
    }

    public required Gender ModelGender { get; init; }

    /// <summary>Its children are the models to choose from, all hidden.</summary>
    public required Node MaleMeshes { get; init; }
    public required Node FemaleMeshes { get; init; }

    public void PerformHappyAnim() => animator.Trigger("Happy");

    public void PerformSadAnim() => animator.Trigger("Sad");

    protected override void OnStart()
    {
        var model = Chance.Pick((ModelGender == Gender.M ? MaleMeshes : FemaleMeshes).Children);
        model.Show();
        animator = model.Get<Animator>();
    }
}
