namespace Warden.Day9;

/// <summary>Keeps its node at an offset from the mop.</summary>
public sealed class Day9CameraFollow : Component
{
    public required Node Mop { get; init; }
    public required Vector3 Offset { get; init; }
    public bool IsFollowing { get; set; }

    protected override void OnPhysicsStep()
    {
        if (!IsFollowing)
            return;
        Node.KillTweens();
        Node.MoveTo(Mop.Position + Offset, Clock.PhysicsStep);
    }
}
