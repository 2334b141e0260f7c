namespace Warden;

/// <summary>A marker on the ground, ahead of a moving character by as much as it hurries.</summary>
public sealed class Indicator
{
    private bool wasActive;

    public required Node IndicatorVisuals { get; init; }

    /// <summary>The marker's height above the character.</summary>
    public float OffsetY { get; init; }

    /// <summary>How far ahead it goes, for each unit of speed.</summary>
    public float DistanceMultiplier { get; init; } = 10;

    /// <summary>The share of the way to its place that it makes up in a second.</summary>
    public float PositionUpdateSpeed { get; init; } = 3;

    /// <summary>Shows the marker ahead of a moving owner, at once if it was hidden; hides it when the owner stops.</summary>
    public void StepIndicator(Mover owner, float seconds)
    {
        if (owner.CurrentMovementState == Mover.MovementState.Stopped)
        {
            Hide();
            return;
        }

        var target = owner.GetWorldPosition() + owner.Velocity * DistanceMultiplier + Vector3.Up * OffsetY;
        IndicatorVisuals.Position = wasActive
            ? IndicatorVisuals.Position.Mix(target, PositionUpdateSpeed * seconds)
            : target;
        IndicatorVisuals.Show();
        wasActive = true;
    }

    public void Hide()
    {
        IndicatorVisuals.Hide();
        wasActive = false;
    }
}
