/*
 * Claims the rewarded money twice from the same overlay, first closing the advertisement early,
 * then watching it through. The second claim works only if the early close leaves the claim button
 * open to another press.
 */
namespace Warden.Playtest;

/// <summary>Both house advertisements, asked for by the rewarded claim: one given up on, one watched.</summary>
public sealed class AdvertisementTour : Tour
{
    public override void Walk(GameRun run)
    {
        run.Resume(days: "0/");
        run.TapToPlay();
        var ui = UiManager.Required;
        run.Hand.Click(ui.Home.SkipButton);

        run.Hand.Click(ui.SuccessOverlay.ClaimRewardedMoneyButton);
        run.Moment("before", after: 1.2f);
        run.Wait(4.1f);
        run.Moment("after");
        run.CloseAdvertisementEarly();
        run.Moment("closed early");

        run.Hand.Click(ui.SuccessOverlay.ClaimRewardedMoneyButton);
        run.Moment("guards", after: 2.6f);
        // Waits a second past the advertisement's length, so the picture shows it run out.
        run.Wait(HouseAdvertisement.Length + 1);
        run.Moment("watched");
        run.WatchAdvertisement();
        run.Wait(1.2f);
        run.Moment("reward");
    }
}
