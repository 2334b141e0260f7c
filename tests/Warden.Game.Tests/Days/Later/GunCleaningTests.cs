/*
 * Tests the gun cleaning level, row 25, from taking the gun apart to showing the clean barrel. At
 * lets Player bring the level to the state under test, and from there each test drags, holds or
 * releases by hand. Bench is searched for in the current scene at each read.
 */
using Warden.Day18;
using static Warden.Day18.GunCleaningManager;

namespace Warden.Tests;

public class GunCleaningTests
{
    private const int Row = 25;

    private static GunCleaningManager Bench => Scenes.Root.GetBelow<GunCleaningManager>();

    [Fact]
    public void APartFliesBackFromBesideTheMatAndCannotBeCaughtOnTheWay()
    {
        using var run = At(State.DisassemblyingGun);
        var slide = Bench.GunTransform.Find("Slide");
        var home = slide.Position;

        run.Hand.Drag(slide, new Vector2(Screen.Centre.X, 250));
        // The part is still on its way back after 0.35 seconds, so the second drag tries to catch
        // it in flight and must fail.
        run.Wait(0.35f);
        run.Hand.Drag(slide, Bench.ObjectPlaceTransform);
        run.Wait(1);

        Near.Equal(home, slide.Position);
        Assert.False(slide.IsUnder(Bench.ObjectPlaceTransform));
        Assert.True(slide.Get<DragObject>().IsPickable);
    }

    [Fact]
    public void APartTakesTheFirstFreeSlotWhereverItIsDroppedAndStaysThere()
    {
        using var run = At(State.DisassemblyingGun);
        var (grip, slots) = (Bench.GunTransform.Find("Grip"), Bench.ObjectPlaceTransform.Children);

        run.Hand.Drag(grip, slots[4]);
        run.Wait(1);
        // The part already lies in slot 0, although it was dropped on slot 4. This second drag
        // must neither move it nor add a vibration.
        run.Hand.Drag(grip, slots[3]);
        run.Wait(1);

        Near.Equal(slots[0].Position, grip.Position);
        Assert.Equal(1, Bench.TotalPlacedItemCount);
        Assert.Equal([HapticType.Selection, HapticType.LightImpact], run.Vibrations);
    }

    /// <summary>
    /// Both frame rates must give the same duration, so cleaning has to depend on elapsed time and
    /// not on the number of steps.
    /// </summary>
    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    public void AboutFourSecondsOfHoldingCleanTheBarrel(int fps)
    {
        using var run = At(State.CleaningDirtyPart, fps);
        // Two seconds without a finger down must clean nothing.
        run.Wait(2);
        Assert.Equal(0, Bench.PaintChangeCounter.Changed);

        run.Hand.Press(Screen.Centre);
        float start = Clock.Time;
        run.Until(() => Bench.Current == State.ShowingCleanedPart, "the barrel is clean");

        Assert.InRange(Clock.Time - start, 3.6f, 4.4f);
    }

    [Fact]
    public void LettingGoLiftsTheBarrelAndKeepsWhatWasCleaned()
    {
        using var run = At(State.CleaningDirtyPart);
        run.Hand.Press(Screen.Centre);
        run.Wait(1.5f);
        run.Hand.Release();
        run.Wait(1);
        // Sampled once the barrel has had a second to lift. The range below shows that the
        // cleaning was really begun but not finished, so an unchanged count three seconds later
        // means something.
        int cleaned = Bench.PaintChangeCounter.Changed;
        run.Wait(3);

        Near.Equal(Bench.Points.GunDirtyPartHangPos.Position, Bench.GunDirtyPartTransform.Position);
        Assert.InRange(cleaned, 5000, 30000);
        Assert.Equal(cleaned, Bench.PaintChangeCounter.Changed);
    }

    [Fact]
    public void TheCleanBarrelTurnsAboutItsLengthInTheTongsThatHoldIt()
    {
        using var run = At(State.Completed);
        var barrel = Bench.GunDirtyPartTransform;
        var length = barrel.World.X.AsVector3().Direction;
        var side = barrel.World.Y.AsVector3().Direction;
        run.Wait(0.5f);

        Assert.True(Bench.Tongs.IsShown);
        Near.Equal(length, barrel.World.X.AsVector3().Direction);
        // A dot product of 0.6 to 0.8 is a turn of about 53 to 37 degrees. The X axis stays put
        // meanwhile, so the turn is about the length alone.
        Assert.InRange(Vector3.Dot(side, barrel.World.Y.AsVector3().Direction), 0.6f, 0.8f);
    }

    private static GameRun At(State state, int fps = 60)
    {
        var run = GameRun.Alone(Row, new() { Fps = fps });
        Player.PlayUntil(Row, run, () => Bench.Current == state);
        return run;
    }
}
