namespace Warden;

/// <summary>A barbell that lies across a figure's two hands from the moment it is shown until it is dropped.</summary>
public sealed class HeldBarbell : Component
{
    public const float FallTime = 0.3f;

    private bool isHeld;

    public required Figure Lifter { get; init; }

    /// <summary>Where it lands.</summary>
    public required Node Rest { get; init; }

    public void Drop()
    {
        isHeld = false;
        Node.GlideTo(Rest, FallTime).Eased(Ease.InQuad).Then(() => Node.JumpTo(Rest.Position, 0.09f, 0.22f).Linear());
    }

    protected override void OnEnable() => isHeld = true;

    protected override void OnLateUpdate()
    {
        if (!isHeld)
            return;
        var (left, right) = (Lifter.LeftGrip.Position, Lifter.RightGrip.Position);
        Node.Position = left.Mix(right, 0.5f);
        Node.Rotation = Quaternion.Between(Vector3.Right, left - right);
    }
}
