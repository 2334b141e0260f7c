/*
 * Hands the day to GunCleaningManager when Begin runs, and receives that manager's word that it is
 * finished.
 */
namespace Warden.Day18;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    public required GunCleaningManager GunCleaningManager { get; init; }

    public void OnLevelStarted()
    {
        Log.Debug("Game Started");
        GunCleaningManager.StartManager();
    }

    protected override void Begin() => OnLevelStarted();
}
