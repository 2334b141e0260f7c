namespace Warden;

/// <summary>A prisoner who walks where a game sends him.</summary>
public class Day4Prisoner : Component
{
    public required Animator Animator { get; init; }
    public float SecondsPerAnimationChange { get; init; } = 0.2f;

    public void StartWalking() => Animator.Layer("Walk").FadeTo(1, SecondsPerAnimationChange);

    public void StopWalking() => Animator.Layer("Walk").FadeTo(0, SecondsPerAnimationChange);
}
