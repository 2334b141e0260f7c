/*
 * Checks how day four starts from the home panel when its table entry has an index with no game,
 * and how its crowds get their animation phases. The first test goes through the whole shell; the
 * second runs one row alone and uses Crowd to wait until the wanted people are in place. Phases
 * supplies the rows, animator parameters and limits.
 */
using static Warden.Tests.ShellRig;

namespace Warden.Tests;

public class DayFourTests
{
    [Theory]
    [InlineData(3, false)]
    [InlineData(-1, false)]
    [InlineData(3, true)]
    [InlineData(-1, true)]
    public void AnIndexWithoutAGameChasesFromTheHomePanelAndStartsNothingMidDay(int index, bool isMidDay)
    {
        // The day has three games, 0 to 2, so 3 and -1 miss on either side.
        GameOpenRemote[] table = [Table[0], new(GameNames.CatchWithLight, index, () => new CombinedScene())];
        using var rig = AtHome(options: new() { Strict = true }, table: table, days: isMidDay ? "0,1/" : "1/");
        rig.Press(Home.TapToPlayButton);
        // In the middle of a day the game before this one has to end before day four begins.
        if (isMidDay)
            Playing.End();
        rig.Until(() => Day4Controller.Exists && Day4Controller.Required.HasBegun);
        rig.Box.Run(6);

        var games = Day4Controller.Required.Games;
        // From the home panel the third game, the searchlight, steps in and chases; in the middle
        // of a day no environment is shown.
        Assert.Equal(
            isMidDay ? [false, false, false] : [false, false, true],
            games.Select(game => game.Environment.IsShown)
        );
        Assert.Equal(!isMidDay, Scenes.Root.GetBelow<Searchlight>().IsChasing);
    }

    /// <summary>Who takes which phase, in what range, and past what the highest of many must lie.</summary>
    public static TheoryData<int, string, string, float, float> Phases =>
        new()
        {
            { 4, "cells", Day4Prisoner.WalkOffset, 2, 1 },
            { 34, "cells", Day4Prisoner.WalkOffset, 2, 1 },
            { 5, "diners", Day4Prisoner.EatOffset, 1, 0 },
            { 35, "diners", Day4Prisoner.EatOffset, 1, 0 },
            { 5, "queue", Day4Prisoner.WalkOffset, 0, 0 },
            { 35, "queue", Day4Prisoner.WalkOffset, 2, 0 },
            { 6, "escapees", Day4Prisoner.WalkOffset, 0, 0 },
            { 36, "escapees", Day4Prisoner.WalkOffset, 2, 0 },
        };

    [Theory, MemberData(nameof(Phases))]
    public void ACrowdTakesPhasesOfItsOwnWhereItsPrisonersHaveThem(
        int row,
        string crowd,
        string parameter,
        float below,
        float highestPast
    )
    {
        using var run = GameRun.Alone(row);
        var people = Crowd(run, crowd);
        float[] phases = [.. people.Select(person => person.Animator.Get(parameter))];

        // A limit of 0 stands for a crowd without phases of its own, where each must be exactly 0.
        if (below == 0)
            Assert.All(phases, phase => Assert.Equal(0, phase));
        else
        {
            // InRange includes both ends, so the small step down keeps the limit itself out: a
            // phase of exactly 2 fails when the limit is 2.
            Assert.All(phases, phase => Assert.InRange(phase, 0, below - 1e-6f));
            Assert.Equal(phases.Length, phases.Distinct().Count());
            // Shows that the upper part of the range is used: with a limit of 2, some cell
            // prisoner must lie past 1.
            Assert.True(phases.Max() > highestPast, $"{phases.Max()}");
        }
    }

    private static Day4Prisoner[] Crowd(GameRun run, string crowd)
    {
        switch (crowd)
        {
            case "cells":
                return
                [
                    .. Scenes
                        .Root.GetBelow<WakeUp>()
                        .Stage.SixPacks.SelectMany(block => block.Cells)
                        .Select(cell => cell.Prisoner),
                ];
            case "escapees":
                var chase = Scenes.Root.GetBelow<Searchlight>();
                run.Until(() => chase.IsChasing, "the chase begins");
                // Takes only the first EscapingCounts[0] entries, the size of the first group.
                return chase.Stage.EscapingPrisoners[..chase.Stage.EscapingCounts[0]];
            default:
                var canteen = Scenes.Root.GetBelow<Canteen>();
                run.Until(() => canteen.Serving is not null, "a dish is ready");
                return crowd == "queue" ? canteen.Stage.Prisoners : canteen.Stage.EatingFigurants;
        }
    }
}
