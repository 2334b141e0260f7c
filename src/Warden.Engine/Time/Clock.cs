namespace Warden.Engine;

/// <summary>The only clock game code may read. The host feeds it, so a headless run can go as fast as it likes.</summary>
public static class Clock
{
    public const float LongestFrame = 0.1f;
    public const float DefaultPhysicsStep = 0.01f;

    private static double time;
    private static double realTime;
    private static double slept;
    private static double physicsDebt;

    static Clock() =>
        Statics.ResetAtLaunch(() =>
        {
            (time, realTime, slept, physicsDebt, Frame) = (0, 0, 0, 0, 0);
            (Delta, RealDelta, Scale, PhysicsStep) = (0, 0, 1, DefaultPhysicsStep);
        });

    /// <summary>Game seconds since launch.</summary>
    public static float Time => (float)time;
    public static float RealTime => (float)realTime;

    /// <summary>Real seconds since launch, with those in which no frame ran. It is for reports, not for waits.</summary>
    public static float SinceLaunch => (float)(realTime + slept);

    /// <summary>Game seconds that this frame covers.</summary>
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }
    public static long Frame { get; private set; }

    /// <summary>Game seconds per real second; 0 freezes the game.</summary>
    public static float Scale { get; set; } = 1;
    public static float PhysicsStep { get; set; } = DefaultPhysicsStep;

    /// <summary>The host's report of a stretch without frames, such as while the window was minimised.</summary>
    public static void Slept(TimeSpan span) => slept += span.TotalSeconds;

    internal static void Advance(float seconds)
    {
        RealDelta = Math.Clamp(seconds, 0, LongestFrame);
        Delta = RealDelta * Scale;
        realTime += RealDelta;
        time += Delta;
        physicsDebt += Delta;
        Frame++;
    }

    internal static bool TakePhysicsStep()
    {
        if (physicsDebt < PhysicsStep)
            return false;
        physicsDebt -= PhysicsStep;
        return true;
    }
}
