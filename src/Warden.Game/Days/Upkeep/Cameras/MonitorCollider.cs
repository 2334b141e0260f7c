/*
 * Passes a press on the monitor to the manager above it.
 */
namespace Warden.Day8;

public sealed class MonitorCollider : Component
{
    protected override void OnPointerDown() => Node.GetAbove<CameraControlManager>().Button3D_OnUserClickedOnScreen();
}
