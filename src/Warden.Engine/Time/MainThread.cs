using System.Collections.Concurrent;

namespace Warden.Engine;

/// <summary>The way back to the game from a worker thread. It belongs to one launch, so late answers go nowhere.</summary>
public sealed class MainThread
{
    private readonly ConcurrentQueue<Action> posted = new();

    static MainThread() => Statics.ResetAtLaunch(() => Current = new());

    /// <summary>Take this before leaving the main thread.</summary>
    public static MainThread Current { get; private set; } = new();

    /// <summary>Runs <paramref name="action"/> at the start of the next frame.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    internal static void RunPosted()
    {
        while (Current.posted.TryDequeue(out var action))
            Faults.Guard(action);
    }
}
