namespace Warden.Maker;

public static class AnalyticsManager
{
    public static void PhaseStart(int level, string phaseName, int totalPhaseNumber) =>
        Log.Debug($"Day {level}: phase {totalPhaseNumber}, {phaseName}, has started.");

    public static void PhaseComplete(int level, string phaseName, int totalPhaseNumber) =>
        Log.Debug($"Day {level}: phase {totalPhaseNumber}, {phaseName}, is complete.");

    public static void DayComplete(int level) => Log.Debug($"Day {level} is complete.");

    public static void BTN(string type) => Log.Debug($"Pressed: {type}");

    public static void ItemBought(string gender, string character, string itemId, string buyType, string price) =>
        Log.Debug($"Bought: {gender} {character} {itemId} {buyType} {price}");

    public static void RewardedRequested(string rewardedType) => Log.Debug($"Requested: {rewardedType}");

    public static void RewardedShown(string rewardedType) => Log.Debug($"Shown: {rewardedType}");

    public static void ImpressionSuccess(
        string adType,
        string rewardedType,
        string network,
        float revenue,
        float mediationLtv,
        string adCountry
    ) => Log.Debug($"Impression: {adType} {rewardedType} {network} {revenue} {mediationLtv} {adCountry}");
}
