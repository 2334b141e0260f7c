/*
 * Tests the cabinet level, row 17, where objects are dragged between slots until packs of four are
 * complete. One test deals the stage again and again and checks each result; the others wait for
 * the cabinet to open, then move objects by hand or through Player. Stage is looked up at each
 * read, so a run must be open first.
 */
namespace Warden.Tests;

public class FoursTests
{
    private static Day14Stage Stage => Day14Manager.Required.Stage;

    [Fact]
    public void NoDealLosesAnObjectOrStartsWithACompletePack()
    {
        using var run = GameRun.Alone(17);

        // Left to chance, about one deal in 150 has a complete pack.
        for (int deal = 0; deal < 2000; deal++)
        {
            Stage.PrepareStage();
            Assert.Equal(12, Stage.Slots.Count(slot => slot.IsOccupied));
            Assert.DoesNotContain(Stage.FourPacks, pack => pack.HoldsItsFour);
        }
    }

    [Fact]
    public void OnlyAFreeSlotTakesADrop()
    {
        using var run = AtTheOpenCabinet();
        var (home, full) = (Stage.Slots.First(slot => slot.IsOccupied), Stage.Slots.Last(slot => slot.IsOccupied));
        var free = Stage.Slots.First(slot => !slot.IsOccupied);
        var carried = home.OccupyingObject!;

        // The three drops build on each other and the vibration count is cumulative: a full slot
        // sends the object home silently, its own slot adds one vibration and a free slot another.
        foreach (var (over, lands, vibrations) in new[] { (full, home, 0), (home, home, 1), (free, free, 2) })
        {
            run.Hand.Drag(carried, over);
            run.Wait(0.2f);
            Assert.Same(carried, lands.OccupyingObject);
            Near.Equal(lands.Node.Position, carried.Node.Position);
            Assert.Equal(vibrations, run.Vibrations.Count);
        }
        Assert.False(home.IsOccupied);
    }

    [Fact]
    public void NothingCanBeSnatchedFromAPackThatIsJustDone()
    {
        using var run = AtTheOpenCabinet();
        Player.PlayUntil(17, run, () => Stage.FourPacks.Any(pack => pack.IsDone));
        var last = Stage.FourPacks.Single(pack => pack.IsDone).Slots[^1];

        // The press is reported directly so that it lands on the very next step, right after the
        // pack is done.
        Pointer.Report(Aim.Of(last), down: true);
        run.Step();
        Assert.True(last.IsOccupied);
        Assert.False(Day14Manager.Required.Tutorial.IsShown);

        // The finger must be lifted before Player takes over the pointer.
        Pointer.Report(Aim.Of(last), down: false);
        Player.Finish(17, run);
        Assert.Equal(3, Stage.FourPacks.Count(pack => pack.IsDone));
    }

    private static GameRun AtTheOpenCabinet()
    {
        var run = GameRun.Alone(17);
        run.Wait(1.2f);
        return run;
    }
}
