namespace Warden;

/// <summary>Runs the <see cref="CharacterMovement"/> of its node after a target.</summary>
public sealed class TestAI : Component
{
    public required Node FollowTransform { get; init; }

    /// <summary>Once on its way, it comes this close.</summary>
    public required float MinDistanceMoving { get; init; }

    /// <summary>At rest, it lets the target get this far.</summary>
    public required float MinDistanceStopped { get; init; }

    protected override void OnUpdate()
    {
        var movement = Node.Get<CharacterMovement>();
        var way = FollowTransform.Position - Node.Position;
        bool isStopped = movement.CurrentMovementState == Mover.MovementState.Stopped;
        if (way.Length() > (isStopped ? MinDistanceStopped : MinDistanceMoving))
            movement.Move(new Vector2(way.X, way.Z).Direction);
    }
}
