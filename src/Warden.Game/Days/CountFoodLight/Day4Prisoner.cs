namespace Warden;

/// <summary>A prisoner who walks where a game sends him.</summary>
public class Day4Prisoner(Func<Gender, Node> model) : Day4Person(model)
{
    public float SecondsPerAnimationChange { get; init; } = 0.2f;

    /// <summary>So that a crowd doesn't walk or eat in unison.</summary>
    public void OffsetAnimations() => Animator.Phase = Chance.Value;

    public void StartWalking() => Animator.Layer("Walk").FadeTo(1, SecondsPerAnimationChange);

    public void StopWalking() => Animator.Layer("Walk").FadeTo(0, SecondsPerAnimationChange);

    protected override void OnStart() => OffsetAnimations();
}
