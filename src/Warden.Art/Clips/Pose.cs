namespace Warden.Art;

/// <summary>
/// One attitude of a figure, in metres and degrees. Each call sets one thing and keeps the rest, so poses build on one
/// another: <c>Pose.Stand.Lean(10).Look(right: 30).Right(Arm.OnHip)</c>. Feet stay where they are put.
/// </summary>
public sealed record Pose
{
    private Pose() { }

    public static Pose Stand { get; } = new();

    internal Vector3 HipShift { get; private init; }
    internal Vector3 HipAngles { get; private init; }
    internal Vector3 TorsoAngles { get; private init; }
    internal Vector3 HeadAngles { get; private init; }
    internal Vector3 BodyShift { get; private init; }
    internal Vector3 BodyAngles { get; private init; }
    internal float ShoulderLift { get; private init; }
    internal Arm LeftArm { get; private init; } = Arm.Hanging;
    internal Arm RightArm { get; private init; } = Arm.Hanging;
    internal Foot LeftFoot { get; private init; } = Foot.Planted;
    internal Foot RightFoot { get; private init; } = Foot.Planted;
    internal Acting Face { get; private init; }

    /// <summary>Moves the hips over the feet; a negative <paramref name="up"/> crouches.</summary>
    public Pose Shift(float right = 0, float up = 0, float forward = 0) =>
        this with
        {
            HipShift = new(right, up, forward),
        };

    /// <summary>Turns the hips, and all above them. A positive tilt tips toward the figure's right.</summary>
    public Pose Hips(float forward = 0, float right = 0, float tilt = 0) =>
        this with
        {
            HipAngles = new(forward, right, -tilt),
        };

    /// <summary>Bends and twists the back.</summary>
    public Pose Lean(float forward = 0, float right = 0, float tilt = 0) =>
        this with
        {
            TorsoAngles = new(forward, right, -tilt),
        };

    /// <summary>Turns the head on the chest.</summary>
    public Pose Look(float down = 0, float right = 0, float tilt = 0) =>
        this with
        {
            HeadAngles = new(down, right, -tilt),
        };

    /// <summary>Raises the shoulders; a negative angle slumps.</summary>
    public Pose Shrug(float degrees) => this with { ShoulderLift = degrees };

    /// <summary>Moves the whole body, feet and all: a jump.</summary>
    public Pose Lift(float up, float forward = 0, float right = 0) => this with { BodyShift = new(right, up, forward) };

    /// <summary>Turns the whole body about its hips, feet and all; -90 forward lies on its back.</summary>
    public Pose Tumble(float forward = 0, float right = 0, float tilt = 0) =>
        this with
        {
            BodyAngles = new(forward, right, -tilt),
        };

    /// <summary>Stands with the weight on one leg, from -1, the left, to 1, the right.</summary>
    public Pose Weight(float right) =>
        Shift(0.035f * right).Hips(right: 4 * right, tilt: -4 * right).Lean(tilt: 6 * right);

    public Pose Left(Arm arm) => this with { LeftArm = arm };

    public Pose Right(Arm arm) => this with { RightArm = arm };

    public Pose Both(Arm arm) => Left(arm).Right(arm);

    public Pose Left(Foot foot) => this with { LeftFoot = foot };

    public Pose Right(Foot foot) => this with { RightFoot = foot };

    public Pose Both(Foot foot) => Left(foot).Right(foot);

    public Pose ArmsOf(Pose other) => Left(other.LeftArm).Right(other.RightArm);

    /// <summary>Shows a mood instead of the figure's own for as long as the clip holds this pose.</summary>
    public Pose Feeling(Mood mood) => this with { Face = Face with { Mood = mood } };

    public Pose Talking() => this with { Face = Face with { IsTalking = true } };

    public Pose Mirrored()
    {
        var flip = new Vector3(1, -1, -1);
        return Left(RightArm).Right(LeftArm).Left(RightFoot).Right(LeftFoot) with
        {
            HipShift = HipShift.MirroredIf(true),
            BodyShift = BodyShift.MirroredIf(true),
            HipAngles = HipAngles * flip,
            TorsoAngles = TorsoAngles * flip,
            HeadAngles = HeadAngles * flip,
            BodyAngles = BodyAngles * flip,
        };
    }

    /// <summary>A clip that holds this pose.</summary>
    public Clip Still() => new Choreography(this).Loop(1);
}
