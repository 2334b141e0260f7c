/*
 * Covers the camera day, which has two jobs: repairing a broken monitor by removing bolts and
 * plugging in cables, and turning cameras onto suspects. Both are run by one CameraControlManager,
 * whose state and counters the tests read while a simulated hand or the scripted Player does the
 * work. The repair tests walk through watching, unbolting and cabling in that order, often letting
 * Player reach the stage of interest first. The aiming tests start from their own row and need no
 * repair beforehand.
 */
using Warden.Day8;
using static Warden.Day8.CameraControlManager;

namespace Warden.Tests;

public class CamerasTests
{
    private const int RepairRow = 11;
    private const int AimingRow = 12;

    private static CameraControlManager Desk => Scenes.Root.GetBelow<CameraControlManager>();

    /// <summary>
    /// The counters show which jobs were done and the final state shows which came last:
    /// CameraRepairFirst gives 3 plugs and 3 cameras and ends in ArrangingCameraAngles, while
    /// CameraPlacementFirst gives the same counts but ends in ConnectingCables.
    /// </summary>
    [Theory]
    [InlineData(PlayStyle.CameraRepairOnly, 3, 0, GameState.ConnectingCables)]
    [InlineData(PlayStyle.CameraPlacementOnly, 0, 3, GameState.ArrangingCameraAngles)]
    [InlineData(PlayStyle.CameraRepairFirst, 3, 3, GameState.ArrangingCameraAngles)]
    [InlineData(PlayStyle.CameraPlacementFirst, 3, 3, GameState.ConnectingCables)]
    public void AloneThePlayStylePicksTheJobsAndTheirOrder(PlayStyle style, int plugs, int aimed, GameState last)
    {
        using var run = new GameRun(new());
        Scenes.Load(() => new CamerasScene(style));
        run.Until(() => run.Beginnings > 0, "it begins");

        Player.Finish(RepairRow, run);

        Assert.Equal((plugs, aimed, last), (Desk.TotalConnectedCableCount, Desk.TotalFixedCameraCount, Desk.State));
    }

    [Fact]
    public void ABoltCaughtDuringTheFlightKeepsTheHandUntilItIsOut()
    {
        using var run = GameRun.Alone(RepairRow);
        run.Until(() => Desk.State == GameState.WatchingCCTV, "the picture breaks");
        run.Hand.Press(Desk.Repair.MonitorScreenNoise);
        // At this speed a nudge is practically a jump, so the finger gets where it is sent within
        // a frame.
        run.Hand.Nudge(new Vector2(10, 10), speed: 1e6f);
        run.Wait(0.7f);
        var bolt = Desk.Repair.CctvBroken.GetBelow<Bolt>();
        // The aim is worked out again on each pass because the bolt may shift on screen during the
        // flight. MouseAdditionalPosition is subtracted since the tool works at that offset from
        // the finger. The loop ends as soon as the bolt catches, or after ten tries.
        for (int frame = 0; frame < 10 && !Desk.IsBoltTurning; frame++)
            run.Hand.Nudge(Aim.Of(bolt) - MouseAdditionalPosition, speed: 1e6f);
        var grip = Desk.Repair.HandTransform.Position;

        // Pulls the finger far from the bolt while it turns; the hand has to be at exactly the
        // same position 0.6 seconds later.
        run.Hand.Nudge(Screen.Centre - MouseAdditionalPosition, speed: 1e6f);
        run.Wait(0.6f);

        Assert.True(Desk.IsBoltTurning);
        Assert.Equal(grip, Desk.Repair.HandTransform.Position);
    }

    [Fact]
    public void TheMonitorTakesATapOnlyOnceItsPictureHasBroken()
    {
        using var run = GameRun.Alone(RepairRow);
        // This tap comes before the break and must leave no trace: the state is still WatchingCCTV
        // later on, and the single vibration at the end belongs to the second tap.
        run.Hand.Tap(Desk.Repair.MonitorScreenRoom);
        run.Until(() => Desk.State != GameState.ZoomingToScreen, "the picture breaks");
        run.Wait(1.9f);
        Assert.Equal((GameState.WatchingCCTV, false), (Desk.State, Desk.Repair.TipObject.IsShown));

        run.Hand.Tap(Desk.Repair.MonitorScreenNoise);
        Assert.Equal(GameState.RemovingCCTV, Desk.State);
        Assert.Equal([HapticType.MediumImpact], run.Vibrations);
    }

    [Fact]
    public void OneBoltTurnsAtATimeAndThenFalls()
    {
        using var run = GameRun.Alone(RepairRow);
        Player.PlayUntil(RepairRow, run, () => Desk.Repair.DragHint.IsShown);
        Bolt[] bolts = [.. Desk.Repair.CctvBroken.AllBelow<Bolt>()];
        float height = bolts[0].Node.Position.Y;

        run.Hand.Tap(Aim.Of(bolts[0]) - MouseAdditionalPosition);
        // Lands while the first bolt is still turning, so it must be ignored rather than queued:
        // 1.3 seconds later bolt 0 alone is complete.
        run.Hand.Tap(Aim.Of(bolts[1]) - MouseAdditionalPosition);
        run.Wait(1.3f);

        Assert.Equal([true, false, false, false], bolts.Select(bolt => bolt.Completed));
        Assert.True(bolts[0].Node.Position.Y < height - 0.5f);
    }

    [Fact]
    public void APlugPassesOverAnotherColoursSocketAndGoesBack()
    {
        using var run = GameRun.Alone(RepairRow);
        Player.PlayUntil(RepairRow, run, () => Desk.State == GameState.ConnectingCables);
        var plug = Desk.Repair.Cables.GetBelow<JackCable>();
        // Splits the sockets by whether their colour matches the plug. Single below also demands
        // that exactly one socket matches.
        var sockets = Desk.Node.AllBelow<JackSocket>().ToLookup(socket => socket.CableColor == plug.CableColor);

        run.Hand.Drag(plug, sockets[false].First().Node.Position);
        Assert.Equal((false, plug.StartPos), (plug.IsPlaced, plug.Node.LocalPosition));

        run.Hand.Drag(plug, sockets[true].Single().Node.Position);
        Assert.True(plug.IsPlaced);
    }

    [Fact]
    public void EachCameraLocksExactlyOnItsSuspectAndNeverByItself()
    {
        using var run = GameRun.Alone(AimingRow);
        foreach (var (turn, camera) in Desk.Aiming.Cameras.Index())
        {
            // Two idle seconds must not raise the count, which would happen if a camera locked
            // without being steered.
            run.Wait(2);
            Assert.Equal(turn, Desk.TotalFixedCameraCount);

            Player.PlayUntil(AimingRow, run, () => Desk.TotalFixedCameraCount > turn);
            // Compares the camera's forward with the exact direction to its suspect, so a lock
            // that merely lands nearby fails.
            Near.Equal((camera.Suspect.Node.Position - camera.Node.Position).Direction, camera.Node.Forward);
        }
    }

    [Fact]
    public void OnceAllAreAimedTheWheelIsPutAwayAndTheLidShutsItsSocket()
    {
        using var run = GameRun.Alone(AimingRow);
        var lid = Desk.Aiming.SocketLid.Node;
        run.Wait(1);
        Assert.Equal((true, false), (Desk.Aiming.UiSteeringWheelPanel.IsShown, lid.IsShown));

        Player.PlayUntil(AimingRow, run, () => Desk.TotalFixedCameraCount == Desk.Aiming.Cameras.Length);
        run.Wait(0.5f);

        Assert.Equal((false, true), (Desk.Aiming.UiSteeringWheelPanel.IsShown, lid.IsShown));
        // A shut lid faces the same way as its parent, so matching directions show that its swing
        // has finished within the half second.
        Near.Equal(lid.Parent!.Forward, lid.Forward);
    }
}
