namespace Warden;

/// <summary>Shows where a character is heading, after its movement is done for the frame.</summary>
public sealed class CharacterMovementIndicator : Component
{
    public required Indicator Indicator { get; init; }
    public required Mover OwnerCharacterMovement { get; init; }

    protected override void OnLateUpdate() => Indicator.StepIndicator(OwnerCharacterMovement, Clock.Delta);
}
