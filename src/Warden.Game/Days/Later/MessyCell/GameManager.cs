/*
 * Begin starts the FixableObjectSystem through StartGame, and a wrong choice, which that system
 * reports back here, is logged and felt as a warning buzz.
 */
namespace Warden.Day20;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f)
{
    public required FixableObjectSystem FixableObjectSystem { get; init; }

    public void OnObjectFixed() => Log.Debug("An object has fixed");

    public void OnWrongObjectSelected()
    {
        Log.Debug("A wrong object selected");
        Haptics.Play(HapticType.Warning);
    }

    public void StartGame()
    {
        Log.Debug("Game Started");
        FixableObjectSystem.StartSystem();
    }

    protected override void Begin() => StartGame();
}
