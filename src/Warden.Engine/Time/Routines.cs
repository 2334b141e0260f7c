/*
 * Steps routines through their waits, frame by frame, from one shared roster. Start takes the
 * first step at once; after that Resume and ResumeAtEndOfFrame try each routine. One leaves the
 * roster when it finishes, throws, is stopped or is tried while its host is inactive.
 */
namespace Warden.Engine;

/// <summary>A routine under way. Another routine can wait for it.</summary>
public sealed class RunningRoutine : Wait
{
    private readonly Routine steps;
    private readonly Node host;
    private long yieldedIn;

    internal RunningRoutine(Routine steps, Component? starter, Node host)
    {
        this.steps = steps;
        this.host = host;
        Starter = starter;
    }

    public bool IsRunning { get; private set; } = true;
    public override bool KeepWaiting => IsRunning;

    internal Component? Starter { get; }

    public void Stop()
    {
        IsRunning = false;
        Routines.All.Remove(this);
    }

    /// <summary>
    /// EndOfFrame skips the check on yieldedIn, so a routine can step in Resume and again at the
    /// end of that frame.
    /// </summary>
    internal void Resume(bool atEndOfFrame)
    {
        if (!host.IsActive)
            Stop();
        else if (steps.Current == EndOfFrame ? atEndOfFrame : !atEndOfFrame && IsWaitOver())
            Step();
    }

    internal void Step()
    {
        // Stays false if MoveNext throws, so a survived fault ends the routine.
        bool goesOn = false;
        try
        {
            goesOn = host.IsActive && steps.MoveNext();
            yieldedIn = Clock.Frame;
        }
        catch (Exception e) when (Faults.Survive(e)) { }

        if (!goesOn)
            Stop();
    }

    /// <summary>
    /// The frame is compared first, so a wait yielded in frame 7 is not asked until frame 8. The
    /// order matters, as asking a pooled wait can hand it back.
    /// </summary>
    private bool IsWaitOver() => yieldedIn != Clock.Frame && !steps.Current.KeepWaiting;
}

internal static class Routines
{
    public static readonly Roster<RunningRoutine> All = new();

    static Routines() => Statics.ResetAtLaunch(All.Clear);

    public static RunningRoutine Start(Routine steps, Component? starter, Node host)
    {
        var routine = new RunningRoutine(steps, starter, host);
        // Added before its first step, because a routine that ends in that step takes itself off
        // the roster.
        All.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAllOf(Component starter)
    {
        // Stop removes from the roster being walked, which Roster allows.
        foreach (var routine in All)
            if (routine.Starter == starter)
                routine.Stop();
    }

    public static void Resume()
    {
        foreach (var routine in All)
            Faults.Guard(routine, static routine => routine.Resume(atEndOfFrame: false));
    }

    public static void ResumeAtEndOfFrame()
    {
        foreach (var routine in All)
            routine.Resume(atEndOfFrame: true);
    }
}
