namespace Warden;

/// <summary>A marker on the ground ahead of a moving character.</summary>
public sealed class CharacterMovementIndicator : Component
{
    private bool wasActive;

    public required Node IndicatorVisuals { get; init; }
    public required Mover OwnerCharacterMovement { get; init; }
    public float OffsetY { get; init; }
    public float DistanceMultiplier { get; init; } = 10;
    public float PositionUpdateSpeed { get; init; } = 3;

    protected override void OnLateUpdate()
    {
        var owner = OwnerCharacterMovement;
        bool isMoving = owner.CurrentMovementState != Mover.MovementState.Stopped;
        if (isMoving)
            IndicatorVisuals.Position = IndicatorVisuals.Position.Mix(
                owner.GetWorldPosition() + owner.Velocity * DistanceMultiplier + Vector3.Up * OffsetY,
                wasActive ? PositionUpdateSpeed * Clock.Delta : 1
            );
        IndicatorVisuals.IsShown = wasActive = isMoving;
    }
}
