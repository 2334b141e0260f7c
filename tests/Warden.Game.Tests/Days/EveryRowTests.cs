/*
 * Runs the same three checks on each row that RowTrial lists, without knowing its rules: it can be
 * finished after random play, it idles without allocating, and it stays quiet behind the home
 * panel.
 */
namespace Warden.Tests;

/// <summary>What every mechanic must do, whatever its rules. The playtest tool runs the same over many more seeds.</summary>
public class EveryRowTests
{
    public static TheoryData<int> Rows => [.. RowTrial.AllRows];

    [Theory, MemberData(nameof(Rows))]
    public void CanBeFinishedAfterAMonkeyAndEndsOnce(int row)
    {
        using var run = new GameRun(
            new()
            {
                Prison = Gender.Female,
                Shape = ScreenShape.Tablet,
                Fps = 30,
            }
        );
        RowTrial.ThroughShell(run, row, monkeyFirst: true);
    }

    [Theory, MemberData(nameof(Rows))]
    public void BeginsByItselfAloneAndWaitsWithoutAllocating(int row)
    {
        using var run = GameRun.Alone(row);
        // Measured before Finish, while the game is still waiting for its first input.
        Assert.Equal(0, Bench.IdleBytes(run));
        Player.Finish(row, run);
    }

    [Theory, MemberData(nameof(Rows))]
    public void KeepsStillBehindTheHomePanel(int row)
    {
        using var run = new GameRun(new());
        // Resumes with the row as the saved day, "5/" for row 5, and presses nothing, so neither a
        // beginning nor an end may be reported.
        run.Resume(days: $"{row}/");
        run.Wait(10);

        Assert.Equal((0, 0), (run.Beginnings, run.EndReports));
        Assert.Empty(run.Vibrations);
    }
}
