/*
 * Reports the four campaign names as they were given, without lowering their case. The record
 * holds only those four, so the fifth value for the maker's server, platform, comes from the
 * base's stamp.
 */
namespace Warden;

/// <summary>The campaign that brought the player to the game.</summary>
public sealed class MakerEventAdInfo(string adNetwork, string campaignName, string adSetName, string creativeName)
    : MakerEventBase("adInfo", "ad_info", "makerAdInfoEvent")
{
    protected override object Payload => new MakerEventAdInfoStruct(adNetwork, campaignName, adSetName, creativeName);
    protected override string[] MakerFields =>
        ["ad_network", "campaign_name", "ad_set_name", "creative_name", "platform"];

    private sealed record MakerEventAdInfoStruct(
        string AdNetwork,
        string CampaignName,
        string AdSetName,
        string CreativeName
    );
}
