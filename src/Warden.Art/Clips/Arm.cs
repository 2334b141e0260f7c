namespace Warden.Art;

/// <summary>
/// What an arm does. It is written for the right arm and serves the left as well, so x is always outward:
/// <c>Arm.Reaching(0.1f, 1, 0.45f).Palm(Vector3.Up).With(HandShape.Flat)</c>.
/// </summary>
public sealed record Arm
{
    private static readonly Vector3 ElbowsDown = new(0.6f, -0.7f, -0.5f);
    private static readonly Quaternion HandAtRest = Quaternion.Looking(Vector3.Down, Vector3.Left);

    private Arm() { }

    public static Arm Hanging { get; } = Raised(forward: -3, outward: 1, elbow: 16);
    public static Arm OnHip { get; } =
        Touching(0.245f, 0.8f, 0.05f).Elbow(new(1, 0, -0.35f)).Palm(new(-0.5f, 0, -1)).With(HandShape.Fist);
    public static Arm BehindBack { get; } = Touching(0.04f, 0.76f, -0.21f).Elbow(new(1, 0, -0.5f)).Palm(Vector3.Back);

    internal HandShape Hand { get; private init; } = HandShape.Relaxed;

    private Quaternion Swing { get; init; }
    private float Bend { get; init; }
    private Vector3? Target { get; init; }
    private bool RidesChest { get; init; }
    private Vector3 ElbowToward { get; init; } = ElbowsDown;
    private Vector3? PalmToward { get; init; }
    private Vector3? FingersToward { get; init; }

    /// <summary>By degrees from hanging at the side: 90 is level.</summary>
    /// <param name="across">Swings a bent forearm in toward the belly; negative swings it out, or up for a wave.</param>
    public static Arm Raised(float forward = 0, float outward = 0, float elbow = 10, float across = 0)
    {
        var axis = new Vector3(-forward, 0, outward);
        return new()
        {
            Swing = Quaternion.Around(axis, axis.Length()) * Quaternion.Around(TwoBones.RightArm.Upper, across),
            Bend = elbow,
        };
    }

    /// <summary>
    /// The palm at a point of the figure's space, however the body leans. The shoulder is at (0.22, 1.14, 0) and the arm
    /// reaches 0.55.
    /// </summary>
    public static Arm Reaching(float x, float y, float z) => new() { Target = new(x, y, z) };

    /// <summary>The palm at a point measured on the upright body, which then leans and turns with the chest.</summary>
    public static Arm Touching(float x, float y, float z) => Reaching(x, y, z) with { RidesChest = true };

    public Arm With(HandShape hand) => this with { Hand = hand };

    /// <summary>The way the elbow sticks out while reaching or touching.</summary>
    public Arm Elbow(Vector3 toward) => this with { ElbowToward = toward };

    /// <summary>The way the palm faces and, to bend the wrist, the way the fingers point.</summary>
    public Arm Palm(Vector3 toward, Vector3? fingers = null) =>
        this with
        {
            PalmToward = toward,
            FingersToward = fingers,
        };

    /// <summary>The local rotations of a right arm's three bones.</summary>
    /// <param name="chest">From the upright body's space to the figure's.</param>
    internal (Quaternion Upper, Quaternion Forearm, Quaternion Hand) Solve(Matrix4x4 chest)
    {
        var toChest = RidesChest ? Matrix4x4.Identity : chest.Inverse;
        var (upper, lower) = (
            Swing,
            Swing * Quaternion.Around(Vector3.Cross(TwoBones.RightArm.Lower, Vector3.Forward), Bend)
        );
        if (Target is { } target)
        {
            // Where the wrist goes depends on how the hand turns, and that on the forearm: a few rounds settle it.
            var palm = toChest.Point(target) - Bone.RightUpperArm.Rest;
            var wrist = palm - palm.Direction * Skeleton.Grip.Length();
            for (int round = 0; round < 8; round++)
            {
                (upper, lower) = TwoBones.RightArm.Reaching(wrist, ElbowToward);
                wrist = wrist.Mix(palm - HandOn(lower, toChest) * Skeleton.Grip, 0.7f);
            }
        }

        // The forearm takes half the hand's twist, or the wrist would wring itself thin.
        var hand = HandOn(lower, toChest);
        var axis = TwoBones.RightArm.Lower;
        lower = lower.Mix(Quaternion.Between(hand * axis, lower * axis) * hand, 0.5f);
        return (upper, upper.Inverted * lower, lower.Inverted * hand);
    }

    private Quaternion HandOn(Quaternion forearm, Matrix4x4 toChest)
    {
        if (PalmToward is not { } palm)
            return forearm;
        var fingers = FingersToward is { } toward ? toChest.Vector(toward) : forearm * TwoBones.RightArm.Lower;
        return Quaternion.Looking(fingers, toChest.Vector(palm)) * HandAtRest.Inverted;
    }
}
