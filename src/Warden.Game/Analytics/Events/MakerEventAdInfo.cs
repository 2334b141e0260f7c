namespace Warden;

/// <summary>The campaign that brought the player to the game.</summary>
public sealed class MakerEventAdInfo(string adNetwork, string campaignName, string adSetName, string creativeName)
    : MakerEventBase("adInfo", "ad_info", "makerAdInfoEvent")
{
    protected override Field[] OwnFields =>
        [
            new("ad_network", adNetwork),
            new("campaign_name", campaignName),
            new("ad_set_name", adSetName),
            new("creative_name", creativeName),
        ];
    protected override string[] MakerFields =>
        ["ad_network", "campaign_name", "ad_set_name", "creative_name", "platform"];
}
