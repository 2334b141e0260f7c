/*
 * Shows rewarded videos through the mediation and turns its events into clock changes, reports and
 * reward signals. ShowRewardedVideo stores the wanted type, and the later callbacks read it back,
 * since the events for opening, closing and rewarding bring no type of their own. Opening stops
 * the clock and closing starts it again, while the reward arrives by a separate event that leaves
 * the clock alone.
 */
namespace Warden.Maker;

/// <summary>The one door to advertisements. It freezes the game while one is open, and hands out its reward.</summary>
public sealed class AdManager : PersistentSingleton<AdManager>
{
    /// <summary>
    /// Indexed by the enum's number, so the values of RewardedType must run from 0 without gaps:
    /// three values give signals 0 to 2.
    /// </summary>
    private static readonly Signal[] Rewards = [.. Enum.GetValues<RewardedType>().Select(_ => new Signal())];

    public required IMediation Mediation { get; init; }

    /// <summary>The reward asked for last.</summary>
    public RewardedType WantedRewardedType { get; private set; }

    /// <summary>Raised when a reward has been earned. Its owner listens for as long as it can grant it.</summary>
    public static Signal RewardOf(RewardedType type) => Rewards[(int)type];

    /// <summary>
    /// Without an instance this is false, because Exists is tested before Required is touched.
    /// </summary>
    public static bool IsRewardedVideoAvailable() => Exists && Required.Mediation.IsRewardedVideoReady;

    /// <summary>
    /// Sets game time and tweens together, outright to 1 or 0, so a scale set elsewhere is not
    /// restored.
    /// </summary>
    public static void SetEnableTimeScales(bool isRunning) => Clock.Scale = Tweens.Scale = isRunning ? 1 : 0;

    public void ShowRewardedVideo(RewardedType type)
    {
        // Stored before the check, so a request that can't be shown still replaces the wanted
        // type.
        WantedRewardedType = type;
        if (Mediation.IsRewardedVideoReady)
            Mediation.ShowRewardedVideo();
        else
            Log.Error("Tried to show rewarded video while its not available");
    }

    /// <summary>Hands the reward asked for last to its owner, if that is still there.</summary>
    public void RewardedVideoSuccessfullCallbackMethods()
    {
        var reward = RewardOf(WantedRewardedType);
        // The warning needs both an unheard signal and a known owner; the signal is raised either
        // way.
        if (!reward.IsHeard && OwnerOf(WantedRewardedType) is { } owner)
            Log.Warning($"{owner} is NULL.");
        reward.Raise();
    }

    protected override void OnInstated()
    {
        // Subscribed before Start, so an impression reported during start-up is heard.
        Mediation.Impressed += ImpressionSuccessEvent;
        Mediation.Start(BuildSettings.Current.AdAppKey);
    }

    protected override void OnEnable() => Listen(Launch.Paused, Mediation.NotifyPause);

    protected override void OnStart()
    {
        Log.Debug("Start Loading Ads");
        Mediation.Opened += RewardedVideoAdOpenedEvent;
        Mediation.Closed += RewardedVideoAdClosedEvent;
        Mediation.Rewarded += RewardedVideoAdRewardedEvent;
    }

    private void RewardedVideoAdOpenedEvent()
    {
        AnalyticsManager.RewardedRequested(WantedRewardedType.ToString());
        SetEnableTimeScales(false);
    }

    /// <summary>
    /// Runs on closing whether or not a reward was earned, so the report counts viewings and not
    /// rewards.
    /// </summary>
    private void RewardedVideoAdClosedEvent()
    {
        AnalyticsManager.RewardedShown(WantedRewardedType.ToString());
        SetEnableTimeScales(true);
    }

    private void RewardedVideoAdRewardedEvent() => RewardedVideoSuccessfullCallbackMethods();

    /// <summary>
    /// A revenue the network didn't give is reported as -1, which keeps it apart from a true 0.
    /// </summary>
    private void ImpressionSuccessEvent(Impression impression) =>
        AnalyticsManager.ImpressionSuccess(
            "rewarded",
            WantedRewardedType.ToString(),
            impression.Network,
            (float)(impression.Revenue ?? -1),
            (float)(impression.LifetimeRevenue ?? -1),
            impression.Country
        );

    /// <summary>
    /// The names serve the warning alone; a type without one gives null and so no warning.
    /// </summary>
    private static string? OwnerOf(RewardedType type) =>
        type switch
        {
            RewardedType.SuccessRewardedMoney => "UiManager",
            RewardedType.SmokeGrenade => "Day6.PrisonFightManager",
            RewardedType.Gun => "ShootingGameController",
            RewardedType.Shop => "ShopManager",
            RewardedType.Base or RewardedType.BaseRewardedMoney => "BaseManager",
            _ => null,
        };
}
