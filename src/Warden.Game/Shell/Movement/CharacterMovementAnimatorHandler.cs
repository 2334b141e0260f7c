/*
 * Movement reaches the animator by two ways, both through Gait: state changes arrive by signal and
 * set triggers, while the velocity is passed on every frame as speeds.
 */
namespace Warden;

/// <summary>Animates the <see cref="CharacterMovement"/> of its node.</summary>
public sealed class CharacterMovementAnimatorHandler : Component
{
    public required Animator? MyAnimator { get; init; }
    public Gait Gait { get; init; } = new();

    private CharacterMovement Movement => Node.Get<CharacterMovement>();

    protected override void OnCreate()
    {
        if (MyAnimator is null)
            Log.Error("My Animator cannot be null");
        // A mover starts as Stopped and signals only changes, so this first state has to be set by
        // hand.
        CharacterMovement_OnMovementStateChanged(Mover.MovementState.Stopped);
    }

    protected override void OnEnable() =>
        Listen(Movement.OnMovementStateChanged, CharacterMovement_OnMovementStateChanged);

    protected override void OnUpdate() => Gait.HandleAnimatorSpeeds(MyAnimator, Movement.Velocity);

    private void CharacterMovement_OnMovementStateChanged(Mover.MovementState state) =>
        Gait.HandleAnimatorTriggers(MyAnimator, state);
}
