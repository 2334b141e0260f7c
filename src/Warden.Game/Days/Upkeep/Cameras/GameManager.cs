/*
 * Starts the CameraControlManager when the day begins, leaving the ending to DayAdapter.
 */
namespace Warden.Day8;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 1, endLine: "Level Completed!")
{
    public required CameraControlManager CameraControlManager { get; init; }

    protected override void Begin() => CameraControlManager.StartSystem();
}
