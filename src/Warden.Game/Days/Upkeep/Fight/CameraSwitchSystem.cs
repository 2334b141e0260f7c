/*
 * Passes its camera's index to the fight manager on each press, keeping no state between presses.
 */
namespace Warden.Day6;

/// <summary>A camera button of the desk.</summary>
public sealed class CameraSwitchSystem : Component
{
    public required PrisonFightManager PrisonFightManager { get; init; }
    public required int CameraNo { get; init; }

    protected override void OnPointerDown() => PrisonFightManager.SwitchCamera(CameraNo);
}
