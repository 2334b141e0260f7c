/*
 * Adds moves to a GameRun that take it from the first choice of prison to the home panel, into a
 * day and on to the plain reward. Each acts through the run's Hand, as a finger would.
 * ChoosePrison, Skip and ClaimPlainly end with the press itself, so their callers must wait for
 * whatever comes next.
 */
namespace Warden.Playtest;

/// <summary>Getting about the shell, by its real buttons.</summary>
public static class ShellMoves
{
    private static UiManager Ui => UiManager.Required;

    extension(GameRun run)
    {
        public void WaitForHome()
        {
            run.Until(() => UiManager.Exists && Hand.CanClick(Ui.Home.TapToPlayButton), "the home panel shows");

            // It takes presses a little before the fade or the curtain has cleared.
            run.Wait(1);
        }

        public void ChoosePrison()
        {
            run.Until(() => CharacterSelectManager.Exists, "the choice of prison shows");
            run.Wait(1.5f);
            run.Moment("prison choice");
            var choice = CharacterSelectManager.Required;
            run.Hand.Click((run.Trial.Prison == Gender.Male ? choice.MaleButton : choice.FemaleButton).Rect);
        }

        public void TapToPlay()
        {
            run.Hand.Click(Ui.Home.TapToPlayButton);
            // Returning only once the day has started lets the caller act on it at once.
            run.Until(() => GameManager.IsGameStarted, "the day starts", within: 1);
        }

        public void Skip() => run.Hand.Tap(Ui.Home.SkipButton);

        public void ClaimPlainly() => run.Hand.Click(Ui.SuccessOverlay.ClaimNormalMoneyButton);
    }
}
