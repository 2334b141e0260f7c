namespace Warden.Playtest;

/// <summary>Plays a row or a screen in a window and holds it against the budgets.</summary>
public static class Bench
{
    public const string Heading =
        "   row  load ms  p50 ms  p95 ms  update ms  triangles  B/frame  idle B/frame  memory MB  quality";

    private const double FrameBudgetMs = 16.7;
    private const double UpdateBudgetMs = 1;
    private const double LoadBudgetMs = 250;
    private const long MemoryBudgetMb = 400;

    // Short bursts spread over a whole game tell as much as all of its frames.
    private const int BurstFrames = 12;
    private const float SecondsBetweenBursts = 3.1f;
    private const int FramesToSettle = 75;

    // With pictures asked for, the slowest frames are kept, to show what made them slow.
    private const int SlowFramesPictured = 6;

    public static void Measure(GameRun run, BenchSubject subject)
    {
        var monitor = run.Monitor!;
        var meter = run.Meter = new(monitor);
        monitor.Renderer.KeepsPace = true;

        // Whatever opens is watched for a while, as it is in the game before anyone can play it.
        long watchedUntil = 0;
        monitor.Draws = () =>
        {
            if (meter.IsNewScene)
                watchedUntil = Clock.Frame + (Scenes.Current is FirstScene ? 1 : FramesToSettle);
            return Clock.Frame < watchedUntil || monitor.Renderer.IsRehearsing;
        };
        subject.Reach(run);
        meter.Frames.Clear();
        watchedUntil = subject.IsScene ? 0 : long.MaxValue;
        subject.Open(run);
        int opening = Math.Max(0, meter.Frames.FindLastIndex(frame => frame.IsNewScene));
        double load = meter.Frames.Skip(opening).Max(frame => frame.TotalMs);

        int period = Math.Max(BurstFrames, (int)(SecondsBetweenBursts * run.Trial.Fps));
        monitor.Draws = () => Clock.Frame % period < BurstFrames;
        long idleBytes = IdleBytes(run);
        meter.Frames.Clear();
        var pictureSlowFrames = SlowFramePictures(run, meter);
        run.Stepped += pictureSlowFrames;
        try
        {
            subject.Play(run);
        }
        finally
        {
            run.Stepped -= pictureSlowFrames;
        }

        // The first frame of a burst catches up with all that was passed over, which no frame of the game has to.
        FrameCost[] drawn =
        [
            .. meter.Frames.Skip(1).Where((frame, i) => frame.DrawMs > 0 && meter.Frames[i].DrawMs > 0),
        ];
        double median = Percentile(drawn.Select(frame => frame.TotalMs), 50);
        double slow = Percentile(drawn.Select(frame => frame.TotalMs), 95);
        double update = meter.Frames.Average(frame => frame.UpdateMs);
        long memory = Environment.WorkingSet >> 20;
        Console.WriteLine(
            $"{subject.Name, 6}  {load, 7:0}  {median, 6:0.0}  {slow, 6:0.0}  {update, 9:0.00}  {drawn.Max(frame => frame.Triangles), 9}"
                + $"  {meter.Frames.Average(frame => frame.Bytes), 7:0}  {idleBytes, 12}  {memory, 9}  {monitor.Renderer.Quality}"
        );

        (string Name, bool IsOver)[] budgets =
        [
            ("load", load > LoadBudgetMs),
            ("frame", slow > FrameBudgetMs),
            ("update", update > UpdateBudgetMs),
            ("idle allocation", idleBytes > 0),
            ("memory", memory > MemoryBudgetMb),
        ];
        if (budgets.Where(budget => budget.IsOver).Select(budget => budget.Name).ToArray() is [_, ..] over)
            throw new PlaytestFailure($"Over budget: {string.Join(", ", over)}.");
    }

    private static Action? SlowFramePictures(GameRun run, FrameMeter meter)
    {
        if (run.Album is not { } album)
            return null;
        int pictured = 0;
        return () =>
        {
            if (
                meter.Frames is [.., { DrawMs: > 0 } last]
                && last.TotalMs > FrameBudgetMs
                && pictured < SlowFramesPictured
            )
                album.Take($"slow {++pictured} {last.TotalMs:0.0} ms");
        };
    }

    /// <summary>
    /// What nine frames in ten allocate at most once a mechanic has settled and waits for the player. The tenth allows
    /// for frames in which something begins, such as a hint.
    /// </summary>
    public static long IdleBytes(GameRun run)
    {
        var meter = run.Meter ??= new();
        run.Wait(8);
        meter.Frames.Clear();
        run.Wait(3);
        return Percentile(meter.Frames.Select(frame => frame.Bytes), 90);
    }

    private static T Percentile<T>(IEnumerable<T> values, int percent)
    {
        T[] sorted = [.. values.Order()];
        return sorted[(sorted.Length - 1) * percent / 100];
    }
}
