namespace Warden;

/// <summary>A step of an advertisement. Only a success says who served it and what it earned.</summary>
public sealed class MakerEventAd(
    string actionType,
    string adType,
    string adName,
    string network,
    float revenue,
    float mediationLtv,
    string adNetworkCountry
) : MakerEventBase("ad", "ad_impression", "makerAdEvent")
{
    protected override Field[] OwnFields =>
        actionType.Equals("success", StringComparison.OrdinalIgnoreCase) ? [.. Action, .. Earnings] : Action;
    protected override string[] MakerFields => ["action_type", "ad_type", "ad_name", "revenue", "mediation_ltv"];
    protected override int FieldsBeforeAbTest => Action.Length;

    private Field[] Action =>
        [Field.Lower("action_type", actionType), Field.Lower("ad_type", adType), Field.Lower("ad_name", adName)];
    private Field[] Earnings =>
        [
            Field.Lower("network", network),
            new("revenue", revenue),
            new("mediation_ltv", mediationLtv),
            new("ad_network_country", adNetworkCountry, Quirks.LowerCaseToAttribution),
        ];
}
