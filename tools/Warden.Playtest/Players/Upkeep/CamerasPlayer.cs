/*
 * Plays a camera repair and then the aiming of the cameras, with Act choosing the step by the
 * level's state. Bolts are turned in small nudges over many calls with the finger held down, while
 * cables and aiming each begin by lifting it. Progress is read from the level, so each call looks
 * for the next unfinished bolt, cable or camera.
 */
using Warden.Day8;
using static Warden.Day8.CameraControlManager;

namespace Warden.Playtest;

[Plays(11, 12)]
public sealed class CamerasPlayer : Player<CameraControlManager>
{
    /// <summary>
    /// Wheel turn per second; at 60 frames a second, about 2.67 a frame.
    /// </summary>
    private const float WheelSpeed = 160;

    protected override void Act()
    {
        switch (Game.State)
        {
            // While the tip is hidden, no case matches and the call does nothing.
            case GameState.WatchingCCTV when Game.Repair.TipObject.IsShown:
                Moment("no signal", after: 0.4f);
                Run.Wait(0.5f);
                Hand.Tap(Game.Repair.MonitorScreenNoise);
                Moment("the broken camera", after: 1.9f);
                Run.Wait(2);
                break;
            case GameState.RemovingCCTV:
                TurnABolt(Game.Repair.CctvBroken);
                break;
            case GameState.ChangingCCTV:
                Moment("it falls", after: 0.35f);
                break;
            case GameState.PlacingCCTV:
                TurnABolt(Game.Repair.CctvNew);
                Moment("screwing in", after: 2.3f);
                break;
            case GameState.ConnectingCables:
                PlugIn();
                break;
            case GameState.ArrangingCameraAngles when Game.RotatingCCTV is { } camera:
                AimAtSuspect(camera);
                break;
        }
    }

    private void TurnABolt(Node camera)
    {
        // Leaves the finger where it is while a bolt turns or when all are completed.
        if (Game.IsBoltTurning || camera.AllBelow<Bolt>().FirstOrDefault(bolt => !bolt.Completed) is not { } next)
            return;
        if (!Hand.IsDown)
            Hand.Press(Screen.Centre - MouseAdditionalPosition);
        // Taking the offset off puts the finger's position plus the offset on the bolt.
        Hand.Nudge(Aim.Of(next) - MouseAdditionalPosition);
    }

    private void PlugIn()
    {
        if (Game.Repair.Cables.AllBelow<JackCable>().FirstOrDefault(plug => !plug.IsPlaced) is not { } next)
            return;

        Hand.Release();
        Run.Wait(0.3f);
        bool isWrong = Once("wrong socket");
        var sockets = Game.Node.AllBelow<JackSocket>();
        // Normally picks the socket of the plug's own colour; when isWrong is true, the comparison
        // flips and picks the first of another colour.
        Hand.Drag(next, sockets.First(socket => (socket.CableColor == next.CableColor) != isWrong).Node.Position);
        if (Game.TotalConnectedCableCount == 1)
            Moment("plugging in");
        if (Game.TotalConnectedCableCount == 3)
            Moment("working again", after: 2.2f);
    }

    private void AimAtSuspect(CCTVAngle camera)
    {
        var wheel = Game.Aiming.UiSteeringWheel;
        Hand.Release();
        Run.Wait(0.8f);
        if (Game.TotalFixedCameraCount > 0)
            Moment($"camera {Game.TotalFixedCameraCount + 1}");
        if (Once("wrong way"))
        {
            // Turns away from the view angle's sign until 60 is reached, 23 steps at 60 frames a
            // second.
            for (float turned = 0; turned < 60; turned += WheelSpeed * Run.FrameTime)
                Hand.Steer(wheel, -MathF.Sign(camera.ViewAngle) * WheelSpeed * Run.FrameTime);
            Moment("the wrong way");
        }

        // The level ends this loop by moving on from this camera. A view angle of 30 at 0.5 yaw
        // per wheel degree asks for 60 on the wheel, so at 40 it turns up and at 70 back.
        while (Game.RotatingCCTV == camera)
            Hand.Steer(
                wheel,
                MathF.Sign(camera.ViewAngle / YawPerWheelDegree - wheel.WheelAngle) * WheelSpeed * Run.FrameTime
            );
        // Null means no camera is left to aim, whereas another camera is left to the next call.
        if (Game.RotatingCCTV is null)
            Moment("all aimed", after: 0.6f);
    }
}
