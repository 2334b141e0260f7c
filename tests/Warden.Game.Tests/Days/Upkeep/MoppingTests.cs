/*
 * Covers mopping in its two forms: one where the mop follows a dragged finger after two dips in a
 * bucket, and one where a joystick steers it. Each has its own controller, reached through Drag
 * and Steered, but both move through cells whose CleanManager says when the controls are active
 * and whose ChangeCounter measures the cleaned floor. Tests wait for ControlsActivated before
 * judging strokes. MopRange keeps the mop out of furniture and inside the room, and is also tested
 * by itself, as are the two follower components.
 */
using Warden.Day9;

namespace Warden.Tests;

public class MoppingTests
{
    private const int ByJoystick = 13;
    private const int ByDrag = 38;

    private static GameController Drag => GameController.Required;
    private static GameController_joystick Steered => GameController_joystick.Required;

    /// <summary>
    /// The box spans 0 to 2 on both axes and the mop tries to reach (0.5, 1.5) inside it. Coming
    /// from x -1 it stops at x 0, and from x 3 at x 2, with z kept. From (-1, 3) it was outside on
    /// both axes and ends at the corner (0, 2). A start at x 1.9999, a hair inside, still counts as
    /// coming from the right.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 0, 1.5f)]
    [InlineData(3, 1, 2, 1.5f)]
    [InlineData(1, -1, 0.5f, 0)]
    [InlineData(-1, 3, 0, 2)]
    [InlineData(1.9999f, 1, 2, 1.5f)]
    public void ABoxPushesTheMopBackToWhereItCameFromEvenFromJustInside(float fromX, float fromZ, float x, float z)
    {
        var range = new MopRange(new(-9, -9, 18, 18), new Rect(0, 0, 2, 2));
        Assert.Equal(new(x, z), range.KeepOut(new(0.5f, 1.5f), new(fromX, fromZ)));
    }

    [Fact]
    public void AQuickSecondPressDoesNotDoubleTheBuzz()
    {
        using var run = GameRun.Alone(ByJoystick);
        run.Until(() => Steered.Cell.CleanManager.ControlsActivated, "mopping begins");
        run.Hand.Tap(Screen.Centre);
        run.Vibrations.Clear();

        run.Hand.Press(Screen.Centre);
        run.Wait(2);

        // Two seconds of holding give about ten buzzes, five a second. If the earlier tap had left
        // its own buzzing running, there would be about twice as many.
        Assert.InRange(run.Vibrations.Count, 9, 11);
    }

    [Fact]
    public void ADoubleTapDipsOnceAndTheHintComesBackForTheSecondDip()
    {
        using var run = GameRun.Alone(ByDrag);
        run.Until(() => Drag.AwaitsDip, "the mop is over the bucket");
        run.Wait(2.5f);
        // Four quick taps, yet the mop must come back to waiting for a dip: had a later tap
        // counted as the second dip, mopping would begin instead.
        for (int i = 0; i < 4; i++)
            run.Hand.Tap(Screen.Centre);
        Assert.True(Drag.Bucket.WaterSplash.IsAlive);

        run.Until(() => Drag.AwaitsDip, "the first dip ends", within: 1);
        run.Until(() => Drag.WetMopTutorial.IsShown, "the hint asks for the second dip", within: 3.5f);

        run.Hand.Tap(Screen.Centre);
        Assert.False(Drag.WetMopTutorial.IsShown);
        run.Until(() => Drag.Cell.CleanManager.ControlsActivated, "mopping begins", within: 2);
        Assert.False(Drag.Cell.Bars.IsShown);
        // Dipping must not count as cleaning, so the counter still stands at zero when mopping
        // begins.
        Assert.Equal(0, Drag.Cell.ChangeCounter.Changed);

        run.Wait(4);
        Assert.False(Drag.WetMopTutorial.IsShown);
    }

    [Theory]
    [InlineData(ByJoystick)]
    [InlineData(ByDrag)]
    public void AFingerStillDownWhenMoppingBeginsMopsAtOnce(int row)
    {
        using var run = GameRun.Alone(row);
        Day9CleanableCell Cell() => row == ByDrag ? Drag.Cell : Steered.Cell;
        // The dragged mop needs two dips. The tap makes the first here, and the press below makes
        // the second and stays down into the mopping.
        if (row == ByDrag)
        {
            run.Until(() => Drag.AwaitsDip, "the mop is over the bucket");
            run.Hand.Tap(Screen.Centre);
            run.Until(() => Drag.AwaitsDip, "the first dip ends", within: 1);
        }
        run.Hand.Press(Screen.Centre);
        run.Until(() => Cell().CleanManager.ControlsActivated, "mopping begins", within: 5);

        // Moves the finger without lifting it, so any cleaning comes from a press that began
        // before the controls were active.
        run.Hand.SlideBy(new(0, 250));
        run.Wait(4);
        Assert.True(Cell().ChangeCounter.Changed > 0);
        Assert.False(Cell().CleanManager.Rig.Animator.IsSet("Up"));
        Assert.False((row == ByDrag ? Drag.Interface : Steered.Interface).FirstTutorial.IsShown);
    }

    [Fact]
    public void TheDraggedMopStopsAtTheBunkAndLeavesItAsSoonAsTheFingerTurns()
    {
        using var run = GameRun.Alone(ByDrag);
        Player.PlayUntil(ByDrag, run, () => Drag.Cell.CleanManager.ControlsActivated);
        // The range is a flat rectangle, so its Y is the floor's Z.
        float bunk = ((CleanManager)Drag.Cell.CleanManager).Range.Prohibited[0].Min.Y;

        run.Hand.Press(new Vector2(Screen.Centre.X, 300));
        run.Hand.SlideBy(new(0, 1900), speed: 6000);
        run.Wait(1);
        Near.Equal(new Vector3(0, 0, bunk), Drag.Rig.Hands.Position, within: 0.01f);

        // Pulling back 100 pixels must move the mop 0.2 straight away. The finger had gone far
        // past the bunk, and that overshoot must not have to be unwound first.
        run.Hand.SlideBy(new(0, -100));
        run.Wait(0.5f);
        Assert.Equal(bunk - 0.2f, Drag.Rig.Hands.Position.Z, 0.01f);
    }

    [Fact]
    public void TheEndIsReportedThreeAndAHalfSecondsAfterTheLastFloorPassesTheMark()
    {
        using var run = GameRun.Alone(ByDrag);
        Player.PlayUntil(ByDrag, run, () => Drag.Cells[^1].ChangeCounter.Ratio > GameController.CleanEnough);
        // Noted on the step at which the last floor passes the mark, so the 3.5 seconds are
        // counted from there.
        float cleanAt = Clock.RealTime;
        run.Until(() => run.EndReports == 1, "the end is reported");

        Assert.Equal(3.5f, Clock.RealTime - cleanAt, 0.1f);
        Assert.All(Drag.Cells, cell => Assert.True(cell.Bars.IsShown && !cell.ChangeCounter.Node.IsShown));
    }

    [Fact]
    public void AFloorNeverFinishedOffClosesAnywayAndTakesTheJoystickAndTheHintWithIt()
    {
        using var run = GameRun.Alone(ByJoystick);
        var floor = Steered.Cell.ChangeCounter;
        Player.PlayUntil(ByJoystick, run, () => floor.Ratio > Steered.Percent);
        // Holds the finger still, so no more floor is cleaned and the cell must close by time
        // alone. At 3.5 seconds it is still open; within one more it has to be closed.
        run.Hand.Press(Screen.Centre);
        run.Wait(3.5f);
        Assert.Equal(0, Steered.CurrentCellIndex);
        Assert.True(JoystickCharacter.I!.JoystickBaseTransform!.IsShown);

        run.Until(() => Steered.CurrentCellIndex == 1, "the cell closes", within: 1);
        // The finger is still down here, so the joystick was hidden by the closing cell and not by
        // a release.
        Assert.False(JoystickCharacter.I.JoystickBaseTransform.IsShown);
        run.Hand.Release();
        run.Vibrations.Clear();
        for (; !Steered.Cells[1].CleanManager.ControlsActivated; run.Step())
            Assert.False(Steered.Interface.FirstTutorial.IsShown);

        Assert.Equal([HapticType.Success, HapticType.MediumImpact, HapticType.MediumImpact], run.Vibrations);
        Assert.Equal(0, Steered.Interface.CompletedProgress.Fill);
    }

    [Fact]
    public void TheJoystickFollowsALongDragSlidesAlongWallsAndTucksTheArmIn()
    {
        using var run = GameRun.Alone(ByJoystick);
        run.Until(() => Steered.Cell.CleanManager.ControlsActivated, "mopping begins");
        var (mop, side) = (Steered.Rig.Hands, Steered.HandsAnimator.Layer("Side"));
        var marker = JoystickCharacter.I!.Indicator!.IndicatorVisuals.Find("Marker");

        run.Hand.Press(Screen.Centre);
        run.Hand.SlideBy(new(400, 400));
        run.Wait(4);
        var range = JoystickCharacter.I!.Range!;
        // The mop was pushed diagonally and must end against both limits, having slid along one to
        // reach the other.
        Near.Equal(new(range.Room.Max.X, range.Prohibited[1].Min.Y), MopRange.OnFloor(mop.Position));
        Assert.Equal(("RightIn", 1), (side.State, MathF.Round(side.Weight, 2)));

        // Still pushed, it points on into the corner, lying on the floor just above the dirt.
        Assert.True(marker.IsActive);
        Assert.Equal(0.02f, marker.Position.Y, 0.001f);
        Assert.True(marker.Position.X > mop.Position.X + 0.5f && marker.Position.Z > mop.Position.Z + 0.5f);

        // The finger is still 170 right of and 285 above where it was pressed. The mop can leave
        // the wall just because the joystick's base followed the long drag; a fixed base would
        // keep pushing right.
        run.Hand.SlideBy(new(-230, -115));
        run.Wait(0.5f);
        Assert.True(mop.Position.X < range.Room.Max.X - 0.3f);

        run.Hand.Release();
        run.Vibrations.Clear();
        // The hint must stay away for 4.5 seconds after the release and then return within 2 more.
        run.Wait(4.5f);
        Assert.False(marker.IsActive);
        Assert.Empty(run.Vibrations);
        Assert.False(Steered.Interface.FirstTutorial.IsShown);
        run.Until(() => Steered.Interface.FirstTutorial.IsShown, "the hint returns", within: 2);
    }

    [Fact]
    public void FollowersCatchUpOnlyWhileFollowing()
    {
        using var game = new Sandbox();
        var target = Scenes.Spawn(new Node().At(3, 0, 4));
        var camera = game.Add(new Day9CameraFollow { Mop = target, Offset = Vector3.Up });
        var mouse = game.Add(new Day9FakeMouseController { Light = target, IsFollowing = true });
        game.Run(1);
        Near.Equal(target.Position, mouse.Node.Position, within: 0.01f);
        // The camera has had the same second as the mouse but was not told to follow, so it has
        // not moved.
        Assert.Equal(Vector3.Zero, camera.Node.Position);

        camera.IsFollowing = true;
        game.Run(0.1f);
        // The target at (3, 0, 4) plus the upward offset gives (3, 1, 4), reached within a tenth
        // of a second.
        Near.Equal(new(3, 1, 4), camera.Node.Position);
    }
}
