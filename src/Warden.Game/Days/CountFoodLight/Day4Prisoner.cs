namespace Warden;

/// <summary>A prisoner who walks where a game sends him.</summary>
public class Day4Prisoner(Func<Gender, Node> model) : Day4Person(model)
{
    /// <summary>The animator's float that sets his walk ahead, in laps of it.</summary>
    public const string WalkOffset = "WalkOffset";

    /// <summary>The animator's float that sets his meal ahead, in rounds of it.</summary>
    public const string EatOffset = "EatOffset";

    public float SecondsPerAnimationChange { get; init; } = 0.2f;

    /// <summary>His walk starts at a chance phase, so that a crowd doesn't walk in unison.</summary>
    public bool HasWalkOffset { get; init; }

    /// <summary>His meal does, so that a table doesn't eat in unison.</summary>
    public bool HasEatOffset { get; init; }

    public void OffsetAnimations()
    {
        if (HasWalkOffset)
            Animator.Set(WalkOffset, Chance.Value * 2);
        if (HasEatOffset)
            Animator.Set(EatOffset, Chance.Value);
    }

    public void StartWalking() => Animator.Layer("Walk").FadeTo(1, SecondsPerAnimationChange);

    public void StopWalking() => Animator.Layer("Walk").FadeTo(0, SecondsPerAnimationChange);

    protected override void OnStart() => OffsetAnimations();
}
