namespace Warden.Art;

public static partial class Clips
{
    /// <summary>The metres a second at which <see cref="Walk"/> keeps its feet from sliding.</summary>
    public const float WalkPace = 1;

    /// <summary>The metres a second at which <see cref="Run"/> keeps its feet from sliding.</summary>
    public const float RunPace = 2.6f;

    private const float WalkSeconds = 0.84f;
    private const float RunSeconds = 0.56f;

    public static Clip Walk => field ??= Choreography.Cycle(WalkSeconds, Walking);
    public static Clip WalkBackward =>
        field ??= Choreography.Cycle(WalkSeconds, phase => Walking(360 - phase).Lean(-2));
    public static Clip Run => field ??= Choreography.Cycle(RunSeconds, Running);

    public static Clip WalkCarrying =>
        field ??= Choreography.Cycle(
            WalkSeconds,
            phase => Walking(phase).Lean(-3, 6 * Maths.Cos(phase)).Both(Carrying)
        );

    /// <summary>One moment of the walk, to build other walks on. The right heel strikes at phase 0.</summary>
    public static Pose Walking(float phase)
    {
        float stride = Maths.Cos(phase);
        float stance = Maths.Sin(phase);
        Foot Stepping(float at) => Step(at, WalkPace * WalkSeconds, grounded: 0.56f, lift: 0.075f, kick: 28);
        Arm Swinging(float at) => Arm.Raised(-30 * Maths.Cos(at - 10) - 3, 3, 30 - 18 * Maths.Cos(at - 40));
        return Pose
            .Stand.Shift(0.018f * stance, -0.016f - 0.016f * Maths.Cos(2 * phase - 10))
            .Hips(2, -7 * stride, -3 * stance)
            .Lean(2, 15 * stride, 4.5f * stance)
            .Look(-3 + 1.5f * Maths.Cos(2 * phase - 80), -7 * stride, -1 * stance)
            .Right(Stepping(phase))
            .Left(Stepping(phase + 180))
            .Right(Swinging(phase))
            .Left(Swinging(phase + 180));
    }

    /// <summary>One moment of the run, to build other runs on.</summary>
    public static Pose Running(float phase)
    {
        float stride = Maths.Cos(phase + 25);
        Foot Stepping(float at) => Step(at, RunPace * RunSeconds, grounded: 0.32f, lift: 0.24f, kick: 55);
        Arm Pumping(float at) =>
            Arm.Raised(-48 * Maths.Cos(at + 20) - 8, 8, 85 - 18 * Maths.Cos(at), across: 8).With(HandShape.Fist);
        return Pose
            .Stand.Shift(0.01f * Maths.Sin(phase), -0.03f - 0.035f * Maths.Cos(2 * phase - 110), 0.02f)
            .Hips(9, -9 * stride)
            .Lean(7, 24 * stride)
            .Look(-12, -13 * stride)
            .Right(Stepping(phase))
            .Left(Stepping(phase + 180))
            .Right(Pumping(phase))
            .Left(Pumping(phase + 180));
    }

    /// <summary>A foot that moves back at exactly the body's pace while it is down, and swings forward while it is up.</summary>
    private static Foot Step(float phase, float metresACycle, float grounded, float lift, float kick)
    {
        const float HeelStrike = -18;
        float cycle = Maths.Wrap(phase / 360, 1);
        float travel = metresACycle * grounded;
        float front = 0.47f * travel;
        if (cycle < grounded)
        {
            float down = cycle / grounded;
            float roll =
                HeelStrike * Maths.Progress(0.22f, 0, down) + kick * Ease.InQuad.Of(Maths.Progress(0.55f, 1, down));
            return new(front - travel * down, Tiptoe: roll, Splay: 5);
        }

        float up = Maths.Progress(grounded, 1, cycle);
        return new(
            front - travel * (1 - Ease.InOutSine.Of(up)) - 0.4f * lift * Maths.Sin(360 * up),
            lift * Maths.Sin(180 * up) * (1.15f - 0.6f * up),
            Tiptoe: float.Lerp(kick, HeelStrike, Ease.InOutQuad.Of(up)),
            Splay: 5
        );
    }
}
