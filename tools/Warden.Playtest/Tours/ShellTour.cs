/*
 * Launches with no progress stored by the tour itself, so the walk goes through the prison choice,
 * then the home panel and settings, the first day skipped to its end, and the plain claim that
 * leads to day two.
 */
namespace Warden.Playtest;

/// <summary>What a new player sees around the first day.</summary>
public sealed class ShellTour : Tour
{
    public override void Walk(GameRun run)
    {
        Boot.Start();
        run.Moment("loading", after: 0.3f);
        run.ChoosePrison();
        run.WaitForHome();
        run.Moment("home");

        var ui = UiManager.Required;
        run.Hand.Click(ui.Home.SettingsButton);
        run.Hand.Click(ui.Settings.HapticButton);
        run.Moment("settings");
        run.Hand.Click(ui.Settings.CloseButton);

        run.TapToPlay();
        // Presses skip as often as the day needs, with a pause so each press can take effect
        // before the state is read again.
        while (GameManager.IsGameStarted)
        {
            run.Hand.Click(ui.Home.SkipButton);
            run.Wait(1.2f);
        }
        run.Moment("day complete", after: 4);
        run.ClaimPlainly();
        run.Moment("coins", after: 1.2f);
        run.Moment("curtain", after: 3.1f);
        run.WaitForHome();
        run.Moment("day two");
    }
}
