/*
 * Aims the cameras one after another with a steering wheel. StartAiming selects the first, and
 * FollowWheel turns the selected one each frame until it finds itself near its target, locks and
 * calls OnAngleArranged. That lights its lamp and selects the next, or runs CloseAiming after the
 * last.
 */
namespace Warden.Day8;

public sealed partial class CameraControlManager
{
    /// <summary>
    /// Gearing from wheel to camera: 90 degrees on the wheel give 36 degrees of yaw.
    /// </summary>
    public const float YawPerWheelDegree = 0.4f;

    public CCTVAngle? RotatingCCTV { get; private set; }
    public int TotalFixedCameraCount { get; private set; }

    public void OnAngleArranged()
    {
        // With no camera selected FollowWheel does nothing, which is how it stays after the last
        // lock.
        RotatingCCTV = null;
        Aiming.RotateUIHandTutorial.Hide();
        Haptics.Play(HapticType.LightImpact);
        // Until the increment below, the count is still the index of the camera that has just
        // locked.
        Aiming.Lamps[TotalFixedCameraCount].Show();
        if (++TotalFixedCameraCount == Aiming.Cameras.Length)
            Run(CloseAiming());
        else
        {
            RotatingCCTV = Aiming.Cameras[TotalFixedCameraCount];
            RotatingCCTV.Node.Show();
        }
    }

    private void StartAiming()
    {
        Aiming.CameraSetEnvironmentTransform.Scale = new(Aiming.EnvironmentScale);
        State = GameState.ArrangingCameraAngles;
        ShowTutorialPage(Page.Aim);
        ShowSystem(aiming: true);
        RotatingCCTV = Aiming.Cameras[0];
        Aiming.UiSteeringWheelPanel.Show();
        Aiming.UiSteeringWheel.WheelAngle = RotatingCCTV.Node.LocalAngles.Y;
    }

    private void FollowWheel()
    {
        if (RotatingCCTV?.Node is { } camera)
            camera.LocalAngles = camera.LocalAngles with { Y = Aiming.UiSteeringWheel.WheelAngle * YawPerWheelDegree };
    }

    private Routine CloseAiming()
    {
        Aiming.UiSteeringWheelPanel.Hide();
        Aiming.SocketLid.Close();
        Aiming.CameraAngleDrawLine.Hide();
        ShowTutorialPage(Page.Aimed);
        Effects.ScreenConfetti().FireAt(default);
        yield return PooledWaits.Wait(1);

        ShowTutorialPage(Page.None);
        EndAiming();
    }
}
