/*
 * Links the cup game to its interface: it shows the panel and starts the cups when play begins,
 * then passes on hints, won turns and the end of the level.
 */
namespace Warden.Day17;

public sealed class GameManager() : DayAdapter<GameManager>(endDelay: 0.5f, endLine: "Level Completed!")
{
    public required CupChangeSystem CupChangeSystem { get; init; }
    public required UIManager UiManager { get; init; }

    public void ShowHideTutorial(bool show) => UiManager.ShowHideTutorial(show);

    public void OnResultRevealed(int turnNo, bool isTrueSelection)
    {
        Log.Debug($"Selection is {isTrueSelection}");
        // A wrong guess costs no progress, so the steps already ticked stay as they are.
        if (isTrueSelection)
            UiManager.ShowProgress(turnNo);
    }

    public override void OnLevelCompleted()
    {
        base.OnLevelCompleted();
        Haptics.Play(HapticType.Success);
    }

    public void StartGame()
    {
        UiManager.ShowInGamePanel();
        CupChangeSystem.StartSystem();
    }

    protected override void Begin() => StartGame();
}
