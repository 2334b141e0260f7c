/*
 * Poses the inmate: slumped and breathing until Cheer triggers the state of the same name, which
 * swings the raised arms between two poses, 0.3 seconds each. Cheer needs an Animator on the node,
 * running Moves.
 */
namespace Warden.Day9;

/// <summary>Sits out the cleaning on the top bunk, miserable until the floor shines.</summary>
public sealed class Inmate : Component
{
    private static readonly Pose Slumped = Clips.Seated.Lean(14).Feeling(Mood.Sad);
    private static readonly Pose Delighted = Clips.Seated.Feeling(Mood.Happy);

    public static StateMachine Moves { get; } =
        new StateMachine("Idle", Clips.Breathing(Slumped)).Hold(
            nameof(Cheer),
            new Choreography(Delighted.Both(Arm.Raised(forward: 20, outward: 140, elbow: 15)))
                .To(0.3f, Delighted.Lean(-6).Both(Arm.Raised(forward: 20, outward: 105, elbow: 60)))
                .Loop(0.3f)
        );

    public void Cheer() => Node.Get<Animator>().Trigger(nameof(Cheer));
}
