namespace Warden.Engine;

/// <summary>
/// What a routine yields. Tweens, scene loads and other running routines are waits too; waits for a number of seconds
/// come from <see cref="PooledWaits"/>.
/// </summary>
public abstract class Wait
{
    public static Wait NextFrame { get; } = new Condition(() => true);

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new Condition(() => true);

    /// <summary>Asked once a frame, from the frame after the yield, until it first answers false.</summary>
    public abstract bool KeepWaiting { get; }

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>A delayed call as a wait: real seconds that stop only with <see cref="Tweens.Scale"/>.</summary>
    public static Wait Delay(float seconds) => new Countdown(seconds);

    private sealed class Condition(Func<bool> isMet) : Wait
    {
        public override bool KeepWaiting => !isMet();
    }

    private sealed class Countdown(float seconds) : Wait
    {
        public override bool KeepWaiting => (seconds -= Clock.RealDelta * Tweens.Scale) > 0;
    }
}
