using static Warden.Mover;

namespace Warden;

/// <summary>The parameters by which an animator is told how its character moves.</summary>
public sealed record Gait
{
    public string StopTriggerName { get; init; } = "Stop";
    public string WalkTriggerName { get; init; } = "Walk";
    public string RunTriggerName { get; init; } = "Run";
    public string WalkSpeedParameterName { get; init; } = "WalkSpeed";
    public float WalkSpeedAnimationMultiplier { get; init; } = 1;
    public string RunSpeedParameterName { get; init; } = "RunSpeed";
    public float RunSpeedAnimationMultiplier { get; init; } = 1;

    /// <summary>Sets the state's trigger, and takes back any other that is still waiting.</summary>
    public void HandleAnimatorTriggers(Animator? animator, MovementState state)
    {
        animator?.Set(StopTriggerName, state == MovementState.Stopped);
        animator?.Set(WalkTriggerName, state == MovementState.Walking);
        animator?.Set(RunTriggerName, state == MovementState.Running);
    }

    public void HandleAnimatorSpeeds(Animator? animator, Vector3 velocity)
    {
        animator?.Set(WalkSpeedParameterName, velocity.Length() * WalkSpeedAnimationMultiplier);
        animator?.Set(RunSpeedParameterName, velocity.Length() * RunSpeedAnimationMultiplier);
    }
}
