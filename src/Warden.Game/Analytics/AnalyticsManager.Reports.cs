/*
 * Turns what happens in the game, from phases and days to purchases and advertisements, into
 * events and passes them to Send with an order of sinks. The static methods look up the instance
 * themselves, so callers need not check for one. Starting a phase or day stores the clock's
 * reading, and its end reports the difference, so the start must be reported first for the
 * duration to be right.
 */
using System.Globalization;

namespace Warden.Maker;

// What the game reports. A mechanic that runs alone has no manager, and its reports go nowhere.
public sealed partial class AnalyticsManager
{
    /// <summary>
    /// Counts closed rewarded videos for this manager, from 0.
    /// </summary>
    private int numberOfRewarded;

    public float PhaseStartTime { get; private set; }
    public float DayStartTime { get; private set; }

    /// <summary>
    /// A phase started at 40 gives 15 when the clock stands at 55. Before the first PhaseStart it
    /// counts from the launch.
    /// </summary>
    private float PhaseTime => Clock.SinceLaunch - PhaseStartTime;

    public static void PhaseStart(int level, string phaseName, int totalPhaseNumber)
    {
        if (Instance is not { } manager)
            return;
        manager.PhaseStartTime = Clock.SinceLaunch;
        Log.Debug($"phaseStartTime = {manager.PhaseStartTime:G7}");
        manager.Send(new MakerEventLevel("phase", "start", phaseName, totalPhaseNumber, 0), PhaseStartOrder);
    }

    public static void PhaseComplete(int level, string phaseName, int totalPhaseNumber)
    {
        if (Instance is not { } manager)
            return;
        var report = new MakerEventLevel("phase", "complete", phaseName, totalPhaseNumber, manager.PhaseTime);
        Log.Debug($"phaseCompleteTime = {manager.PhaseTime:G7}");
        manager.Send(report, UsualOrder);
        // Matches these exact numbers: 10 sends "completed_10_phase" and 11 sends nothing. Nothing
        // remembers what was sent, so completing phase 10 twice sends it twice.
        if (totalPhaseNumber is 5 or 10 or 15 or 20 or 25 or 30)
            manager.SendMilestone($"completed_{totalPhaseNumber}_phase");
    }

    /// <summary>
    /// Required is safe to read here because the arguments of a ?. call are not evaluated when
    /// Instance is null.
    /// </summary>
    public static void PhaseFail(int level, string phaseName, int totalPhaseNumber) =>
        Instance?.Send(
            new MakerEventLevel("phase", "fail", phaseName, totalPhaseNumber, Required.PhaseTime),
            UsualOrder
        );

    public static void DayComplete(int level)
    {
        if (Instance is not { } manager)
            return;
        float dayTime = Clock.SinceLaunch - manager.DayStartTime;
        var report = new MakerEventLevel("level", "complete", $"day{level}", 0, dayTime);
        Log.Debug($"dayCompleteTime = {dayTime:G7}");
        manager.Send(report, UsualOrder);
    }

    public static void BTN(string type) => Instance?.Send(new MakerEventButton(type), UsualOrder);

    public static void ItemBought(string gender, string character, string itemId, string buyType, string price)
    {
        // Game money reports its parsed price: "GameMoney" with "250" gives 250 and
        // "in_game_coin". Other buy types report 0 and put the type itself in the currency's
        // place, and their price is not read.
        var (paid, currency) = buyType is "BuyWithGameMoney" or "GameMoney"
            ? (Number(price), "in_game_coin")
            : (0, buyType);
        Instance?.Send(new MakerEventShop("NULL", Number(itemId), "NULL", paid, gender, buyType, currency), UsualOrder);

        // Takes whole numbers without separators, so "12.5", "1,000" and an empty text all give
        // -1.
        static int Number(string text) =>
            int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : -1;
    }

    public static void RewardedRequested(string rewardedType) => Instance?.SendRewarded("request", rewardedType);

    public static void RewardedShown(string rewardedType)
    {
        if (Instance is not { } manager)
            return;
        // Counted up before the comparison, so the milestone goes out once, at the second video,
        // ahead of that video's own report.
        if (++manager.numberOfRewarded == 2)
            manager.SendMilestone("rewarded_2");
        manager.SendRewarded("shown", rewardedType);
    }

    public static void ImpressionSuccess(
        string adType,
        string rewardedType,
        string network,
        float revenue,
        float mediationLtv,
        string adCountry
    ) =>
        Instance?.Send(
            new MakerEventAd("success", adType, rewardedType, network, revenue, mediationLtv, adCountry),
            UsualOrder
        );

    /// <summary>Until this is called, a day's time counts from the launch.</summary>
    public void DayStart(int level)
    {
        // Stored before sending, so the day's time runs from here even if a sink fails.
        DayStartTime = Clock.SinceLaunch;
        Log.Debug($"daystarttime = {DayStartTime:G7}");
        Send(new MakerEventLevel("level", "start", $"Day{level}", 0, 0), DayStartOrder);
    }

    /// <summary>
    /// There is no impression behind these events, so both revenues are 0 and the action also fills
    /// the places of network and country: "request" appears three times in one event.
    /// </summary>
    private void SendRewarded(string action, string rewardedType) =>
        Send(new MakerEventAd(action, "rewarded", rewardedType, action, 0, 0, action), UsualOrder);
}
