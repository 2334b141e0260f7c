namespace Warden.Playtest;

/// <summary>One row, played from its start signal to exactly one end report.</summary>
public static class RowTrial
{
    private const float MonkeyTime = 30;

    /// <summary>Longer than any mechanic waits before it reports, so that a second report would be heard.</summary>
    private const float Aftermath = 5;

    public static IEnumerable<int> AllRows =>
        Enumerable.Range(0, MechanicTable.Rows.Count).Where(MechanicTable.Rows.CanPlay);

    public static void ThroughShell(GameRun run, int row, bool monkeyFirst = false)
    {
        run.Resume(days: $"{row}/");
        run.TapToPlay();
        run.Moment("start", after: 0.8f);

        if (monkeyFirst)
            new Monkey(run).Play(MonkeyTime);
        if (run.EndReports == 0)
            Player.Finish(row, run);
        run.Moment("end");

        run.Wait(Aftermath);
        if ((run.Beginnings, run.EndReports, GameManager.Required.Level) != (1, 1, 2))
            throw new PlaytestFailure($"It began {run.Beginnings} times and reported its end {run.EndReports} times.");
    }
}
