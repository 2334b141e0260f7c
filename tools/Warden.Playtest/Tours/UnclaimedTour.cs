/*
 * Stores a game at level 2 whose day 1 is still unclaimed, launches it, and fails unless the
 * day-complete overlay comes ahead of the home panel and its claim pays the right sum.
 */
namespace Warden.Playtest;

/// <summary>A launch after one that was closed on the day-complete overlay: its reward comes before anything else.</summary>
public sealed class UnclaimedTour : Tour
{
    public override void Walk(GameRun run)
    {
        Stored.Set(ShellKeys.IsStartCharacterSelectShown, "Yes");
        Stored.Set(ShellKeys.Level, 2);
        Stored.Set(ShellKeys.UnclaimedDay, 1);
        GameManager.PrisonGender = run.Trial.Prison;
        Boot.Start();
        run.Moment("loading", after: 0.3f);

        // Exists is tested first because the launch takes a while to bring up the UiManager.
        run.Until(() => UiManager.Exists && UiManager.Required.SuccessOverlay.Node.IsShown, "the overlay opens again");
        if (UiManager.Required.Home.TapToPlayButton.IsShown)
            throw new PlaytestFailure("The home panel came before the day's reward.");
        run.Moment("day complete", after: 3);
        run.ClaimPlainly();
        run.Moment("coins", after: 1.2f);
        run.WaitForHome();
        // The tour stores no money, so the balance must equal one reward exactly; a missing or
        // doubled payment fails.
        Campaign.Expect(
            GameManager.Required.Money,
            GameManager.Required.LevelRewardMoney,
            "The balance after the claim"
        );
        run.Moment("day two");
    }
}
