namespace Warden.Art;

/// <summary>
/// Keeps the palm of a figure's hand on a node, over whatever its clips do:
/// <c>figure.Add(new HandHold(Bone.RightHand) { Target = handle })</c>. It eases on and off as the target comes and goes.
/// </summary>
public sealed class HandHold(Bone hand) : Component
{
    private static readonly Vector3 ElbowOut = new(0.7f, -0.7f, -0.4f);

    private Node wrist = null!;
    private Vector3 place;
    private float weight;

    public Node? Target { get; set; }
    public float EaseSeconds { get; init; } = 0.2f;

    protected override void OnStart() => wrist = Node.Find(hand.ToString());

    protected override void OnLateUpdate()
    {
        bool isHolding = Target is { IsActive: true };
        weight =
            EaseSeconds > 0 ? Maths.Towards(weight, isHolding ? 1 : 0, Clock.Delta / EaseSeconds)
            : isHolding ? 1
            : 0;
        if (isHolding)
            place = Target!.Position;
        if (weight == 0)
            return;

        var forearm = wrist.Parent!;
        var upperArm = forearm.Parent!;
        var toPalm = wrist.LocalPosition + wrist.LocalRotation * Skeleton.Grip.MirroredIf(hand.IsLeft);
        var (upper, lower) = new TwoBones(forearm.LocalPosition, toPalm, Vector3.Back).Reaching(
            upperArm.Parent!.ToLocal(place) - upperArm.LocalPosition,
            ElbowOut.MirroredIf(hand.IsLeft)
        );

        float share = Ease.InOutSine.Of(weight);
        upperArm.LocalRotation = upperArm.LocalRotation.Mix(upper, share);
        forearm.LocalRotation = forearm.LocalRotation.Mix(upper.Inverted * lower, share);
    }
}
