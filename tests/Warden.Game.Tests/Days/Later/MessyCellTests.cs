/*
 * Tests the untidy cell level, row 27, where a tap puts a thing in its place. The first class
 * shares one run and cell per test and covers taps, the returning hint and the end wave. The
 * second resumes the whole game without tapping to play, because it checks the time before the
 * level begins.
 */
using Warden.Day20;
using static Warden.FixableObject;

namespace Warden.Tests;

public sealed class MessyCellTests : IDisposable
{
    private readonly GameRun run = GameRun.Alone(27);
    /// <summary>
    /// Must follow run, which loads the scene that this looks up.
    /// </summary>
    private readonly FixableObjectSystem cell = Day20.GameManager.Required.FixableObjectSystem;

    public void Dispose() => run.Dispose();

    [Fact]
    public void EachThingIsReachedByATapOnItsMiddleAndEndsInItsPlace()
    {
        Assert.All(cell.FixableObjects, thing => Assert.Same(thing.Node, Physics.PressAt(Aim.Of(thing))?.Node));
        Player.Finish(27, run);
        Assert.All(
            cell.FixableObjects,
            thing => Assert.InRange(thing.Node.Position.DistanceTo(thing.FixedLocalPos), 0, 0.001f)
        );
    }

    [Fact]
    public void AThingInPlaceWarnsOnceWhileItShakesAndLeavesTheHintUp()
    {
        var tidy = First(FixStatus.Fixed);
        run.Hand.Tap(tidy);
        // The second tap comes while the thing still shakes, so only one warning may sound.
        run.Hand.Tap(tidy);
        run.Wait(1.1f);

        Assert.Equal([HapticType.Warning], run.Vibrations);
        Assert.Equal((FixStatus.Fixed, 0, true), (tidy.Status, cell.Tally.Count, cell.HandTutorialObj.IsShown));
    }

    [Fact]
    public void TheHandComesBackToTheNextThingSevenSecondsAfterAFix()
    {
        run.Hand.Tap(First(FixStatus.NotFixed));
        run.Wait(6.7f);
        Assert.False(cell.HandTutorialObj.IsShown);

        // Brings the total to 7.1 seconds, just past the seven at which the hand returns.
        run.Wait(0.4f);
        Assert.True(cell.HandTutorialObj.IsShown);
        // First is evaluated again here and finds the next untidy thing, as the tapped one no
        // longer counts as NotFixed.
        Assert.Equal(First(FixStatus.NotFixed).Node.Position + new Vector3(0, 1, -0.3f), cell.HandTutorialObj.Position);
    }

    [Fact]
    public void TheEndWaveRunsOnceHoweverOftenItsKeyIsPressed()
    {
        // Even turns press the key and odd ones let it go, which makes six presses over three
        // seconds.
        for (int press = 0; press < 12; press++)
        {
            Keyboard.Report(ConsoleKey.Z, down: press % 2 == 0);
            run.Wait(0.25f);
        }

        Assert.Equal(1, run.EndReports);
        Assert.Equal([HapticType.Success], run.Vibrations);
    }

    private FixableObject First(FixStatus status) => cell.FixableObjects.First(thing => thing.Status == status);
}

public sealed class MessyCellBeforeItsStartTests
{
    [Fact]
    public void NothingCanBeFixedBeforeTheMessIsCounted()
    {
        using var run = new GameRun(new());
        run.Resume("27/");
        var things = Day20.GameManager.Required.FixableObjectSystem.FixableObjectsParent.AllBelow<FixableObject>();
        var askew = things.First(thing => thing.Status == FixStatus.NotFixed);
        // Hides whatever interface lies over the thing, layer by layer, until nothing does.
        // Otherwise the tap might be stopped by a panel, and the test would prove nothing about
        // the thing itself.
        while (UiPointer.TargetAt(Aim.Of(askew)) is { } cover)
            cover.Node.Hide();

        run.Hand.Tap(askew);

        Assert.Equal((0, FixStatus.NotFixed), (run.Beginnings, askew.Status));
    }
}
