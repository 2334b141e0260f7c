/*
 * Lends timed waits from two stacks, one for game time and one for real time. A wait goes back to
 * its stack as soon as KeepWaiting reads false, so its holder must not ask again: by then it may
 * be timing something else. The stacks have no lock and belong to one thread.
 */
namespace Warden.Engine;

/// <summary>Timed waits that are reused rather than allocated. Each is good for one yield.</summary>
public static class PooledWaits
{
    private const int POOL_INITIAL_SIZE = 4;

    private static readonly Stack<WaitForSeconds> waitForSecondsPool = Filled<WaitForSeconds>();
    private static readonly Stack<WaitForSecondsRealtime> waitForSecondsRealtimePool = Filled<WaitForSecondsRealtime>();

    /// <summary>Waits in game time, so it stretches over a pause.</summary>
    public static Wait Wait(float seconds) => Take(waitForSecondsPool).Lasting(seconds);

    public static Wait WaitRealtime(float seconds) => Take(waitForSecondsRealtimePool).Lasting(seconds);

    private static Stack<T> Filled<T>()
        where T : new() => new(Enumerable.Range(0, POOL_INITIAL_SIZE).Select(_ => new T()));

    /// <summary>
    /// An empty pool makes a new wait, which joins the stack when it ends. A wait dropped before
    /// its end is not returned.
    /// </summary>
    private static T Take<T>(Stack<T> pool)
        where T : new() => pool.TryPop(out var wait) ? wait : new();

    private abstract class TimedWait : Wait
    {
        private float waitUntil;

        public override bool KeepWaiting
        {
            get
            {
                if (Now < waitUntil)
                    return true;
                Pool();
                return false;
            }
        }

        protected abstract float Now { get; }

        public TimedWait Lasting(float seconds)
        {
            // Time runs from this call, not from the first check: 2 seconds asked for at 10 ends
            // at 12.
            waitUntil = Now + seconds;
            return this;
        }

        protected abstract void Pool();
    }

    private sealed class WaitForSeconds : TimedWait
    {
        protected override float Now => Clock.Time;

        protected override void Pool() => waitForSecondsPool.Push(this);
    }

    private sealed class WaitForSecondsRealtime : TimedWait
    {
        protected override float Now => Clock.RealTime;

        protected override void Pool() => waitForSecondsRealtimePool.Push(this);
    }
}
