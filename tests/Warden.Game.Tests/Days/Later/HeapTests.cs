/*
 * Tests two levels with loose objects, rows 28 and 33, for what happens when an object escapes, is
 * held, is dropped or is found. Settled loads a level and lets its heap come to rest, since the
 * tests pick their object by where it lies. AssertReturns is the shared check that an object comes
 * back to its initial position and under physics again.
 */
namespace Warden.Tests;

/// <summary>The table sort and the closet search, whose objects lie under physics.</summary>
public class HeapTests
{
    private const int TableSort = 28;
    private const int ClosetSearch = 33;

    /// <summary>
    /// Picks the highest object within reach. It is evaluated anew at each read, so tests keep the
    /// result in a local before they move anything.
    /// </summary>
    private static LooseObject Topmost =>
        Scenes.Root.AllBelow<LooseObject>().Where(HeapMoves.IsInReach).MaxBy(thing => thing.Node.Position.Y)!;

    [Theory, InlineData(TableSort), InlineData(ClosetSearch)]
    public void AnObjectThatEscapesReturnsToWhereItBegan(int row)
    {
        using var run = Settled(row);
        var thing = Topmost;

        thing.Node.Position = new(20, 1, 20);
        AssertReturns(run, thing);
    }

    /// <summary>
    /// The last number is the count of warnings expected: letting go over nothing is silent on the
    /// table but warns once in the closet.
    /// </summary>
    [Theory, InlineData(TableSort, 0), InlineData(ClosetSearch, 1)]
    public void AnObjectHeldLongAndLetGoOverNothingGlidesBackWithoutSpeed(int row, int warnings)
    {
        using var run = Settled(row);
        var thing = Topmost;

        run.Hand.Press(thing);
        run.Hand.SlideTo(new Vector2(50, 2000));
        run.Wait(3);
        // Speed gathered while holding would throw the object on release, so it must be zero even
        // after three seconds.
        Assert.Equal(Vector3.Zero, thing.Rigidbody.Velocity);
        Assert.InRange(Aim.Of(thing).DistanceTo(run.Hand.Position), 0, 5);
        run.Hand.Release();

        AssertReturns(run, thing);
        Assert.Equal(Enumerable.Repeat(HapticType.Warning, warnings), run.Vibrations);
    }

    [Fact]
    public void ATrayTakesOnlyItsOwnKind()
    {
        using var run = Settled(TableSort);
        var trays = Day21Manager.Required.Stage.FourPacks;
        var thing = (Day21Object)Topmost;

        // Adding 1 modulo 3 picks another tray: type 2 goes to tray 0. That drop must leave no
        // vibration, as the single LightImpact below shows.
        run.Hand.Drag(thing, trays[(thing.ObjectType + 1) % 3]);
        AssertReturns(run, thing);
        run.Until(thing.IsInReach, "it settles");
        run.Hand.Drag(thing, trays[thing.ObjectType]);
        run.Wait(1);

        var slot = trays[thing.ObjectType].Slots[0];
        // Single searches the slots of all trays, so it also proves that the wrong tray kept
        // nothing.
        Assert.Same(slot, trays.SelectMany(tray => tray.Slots).Single(each => each.IsOccupied));
        Near.Equal(slot.Node.Position, thing.Node.Position);
        Assert.Equal([HapticType.LightImpact], run.Vibrations);
    }

    [Fact]
    public void TheDangerousObjectStartsHidden()
    {
        // The heap differs with the seed, so twenty are tried. A press aimed at the object must
        // meet something else first.
        for (int seed = 0; seed < 20; seed++)
        {
            using var run = Settled(ClosetSearch, seed);
            var danger = Day25Controller.Required.DangerousObject;
            Assert.NotSame(danger, Physics.PressAt(Aim.Of(danger))?.Node);
        }
    }

    [Fact]
    public void TheFindEndsAllTouchingAndGoesOnDisplay()
    {
        using var run = Settled(ClosetSearch);
        var search = Day25Controller.Required;
        Player.PlayUntil(ClosetSearch, run, () => !search.IsControlsActive);
        run.Wait(1);
        // Cleared so that the final check sees only vibrations from touches made after the find.
        run.Vibrations.Clear();

        run.Hand.Tap(search.DangerousObject);
        run.Hand.Drag(Topmost, search.BoxPosition);
        run.Wait(3);

        Near.Equal(search.DangerousObjectFoundPoint.Position, search.DangerousObject.Position);
        Assert.Empty(run.Vibrations);
        Assert.Equal(1, run.EndReports);
    }

    private static GameRun Settled(int row, int seed = 1)
    {
        var run = GameRun.Alone(row, new() { Seed = seed });
        run.Wait(2);
        return run;
    }

    private static void AssertReturns(GameRun run, LooseObject thing)
    {
        // One step lets the game take the object out of physics first; otherwise the wait could
        // end at once on the old state.
        run.Step();
        run.Until(() => thing.IsUnderPhysics, "it is back under physics", within: 0.4f);
        Near.Equal(thing.InitialPosition, thing.Node.Position);
    }
}
