namespace Warden;

/// <summary>What is true of whichever mechanic is loaded, with the shell or alone.</summary>
public static class Mechanic
{
    static Mechanic() => Statics.ResetAtLaunch(() => IndexAlone = 0);

    public static Signal Began { get; } = new();

    /// <summary>A mechanic has reported its own end. Skipping one doesn't raise it.</summary>
    public static Signal Ended { get; } = new();

    /// <summary>The scene runs without the shell.</summary>
    public static bool IsAlone => !GameManager.Exists;

    /// <summary>Which mechanic of its scene is played. It is known before the scene is built.</summary>
    public static int Index => IsAlone ? IndexAlone : GameManager.Required.CurrentMechanicIndex;

    private static int IndexAlone { get; set; }

    public static SceneLoad LoadAlone(GameOpenRemote row)
    {
        IndexAlone = row.GameIndexNo;
        return Scenes.Load(row.Scene!);
    }
}

/// <summary>
/// The host of a mechanic. It begins once, on either start event or by itself when its scene runs alone, and reports
/// its end once.
/// </summary>
public abstract class Mechanic<T> : MonoSingleton<T>
    where T : Mechanic<T>
{
    public bool HasBegun { get; private set; }

    /// <summary>True from the call of <see cref="Finish"/>, while the report may still be waiting.</summary>
    public bool HasFinished { get; private set; }

    /// <inheritdoc cref="Mechanic.Index"/>
    protected static int MechanicIndex => Mechanic.Index;

    /// <summary>It began straight after another mechanic of the day, rather than from the home panel.</summary>
    protected bool BeganMidDay { get; private set; }

    /// <summary>Real seconds before it begins when alone.</summary>
    protected virtual float DelayAlone => 0;

    /// <summary>Sets the scene as it waits behind the home panel. It runs before the first frame.</summary>
    protected virtual void Prepare() { }

    protected abstract void Begin();

    /// <summary>Reports the end after so many real seconds. Later calls do nothing.</summary>
    protected void Finish(float delay = 0)
    {
        if (HasFinished)
            return;
        HasFinished = true;
        if (delay > 0)
            After(delay, ReportEnd);
        else
            ReportEnd();
    }

    protected override void OnEnable()
    {
        Listen(GameManager.OnLevelStarted, () => BeginOnce(midDay: false));
        Listen(GameManager.OnMechanicStarted, () => BeginOnce(midDay: true));
    }

    protected sealed override void OnStart()
    {
        Prepare();
        if (Mechanic.IsAlone)
            RunAsync(BeginAlone());
    }

    private static void ReportEnd()
    {
        Mechanic.Ended.Raise();
        GameManager.Instance?.MechanicFinishCheck();
    }

    // As under the shell, every component of the scene has started by the time the mechanic begins.
    private Routine BeginAlone()
    {
        yield return DelayAlone > 0 ? Wait.Delay(DelayAlone) : Wait.EndOfFrame;
        BeginOnce(midDay: false);
    }

    private void BeginOnce(bool midDay)
    {
        if (HasBegun)
            return;
        (HasBegun, BeganMidDay) = (true, midDay);
        Mechanic.Began.Raise();
        Begin();
    }
}
