namespace Warden.Playtest;

/// <summary>Plays a row in a window and holds it against the budgets.</summary>
public static class Bench
{
    public const string Heading =
        "row  load ms  p50 ms  p95 ms  update ms  triangles  B/frame  idle B/frame  memory MB";

    private const double FrameBudgetMs = 16.7;
    private const double UpdateBudgetMs = 1;
    private const double LoadBudgetMs = 250;

    public static void Measure(GameRun run, int row)
    {
        var meter = run.Meter = new(run.Monitor);

        // A third of the frames, in bursts, tell as much as all of them.
        run.Monitor!.Draws = () => meter.IsNewScene || Clock.Frame % 90 < 30;
        run.Monitor.Renderer.KeepsPace = true;
        run.Resume(days: $"{row}/");
        double load = meter.Frames.Last(frame => frame.IsNewScene).TotalMs;

        run.TapToPlay();
        long idleBytes = IdleBytes(run);
        meter.Frames.Clear();
        Player.Finish(row, run);

        var drawn = meter.Frames.Where(frame => frame.DrawMs > 0).ToArray();
        double median = Percentile(drawn.Select(frame => frame.TotalMs), 50);
        double slow = Percentile(drawn.Select(frame => frame.TotalMs), 95);
        double update = meter.Frames.Average(frame => frame.UpdateMs);
        Console.WriteLine(
            $"{row, 3}  {load, 7:0}  {median, 6:0.0}  {slow, 6:0.0}  {update, 9:0.00}  {drawn.Max(frame => frame.Triangles), 9}"
                + $"  {meter.Frames.Average(frame => frame.Bytes), 7:0}  {idleBytes, 12}  {Environment.WorkingSet >> 20, 9}"
        );

        (string Name, bool IsOver)[] budgets =
        [
            ("load", load > LoadBudgetMs),
            ("frame", slow > FrameBudgetMs),
            ("update", update > UpdateBudgetMs),
            ("idle allocation", idleBytes > 0),
        ];
        if (budgets.Where(budget => budget.IsOver).Select(budget => budget.Name).ToArray() is [_, ..] over)
            throw new PlaytestFailure($"Over budget: {string.Join(", ", over)}.");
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
