/*
 * Reports an advertisement step in one of two shapes, chosen by the action type. The base reads
 * whichever record Payload returns and builds each sink's fields from it.
 */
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
    /// <summary>
    /// The test ignores case, so "Success" takes the long record. For another action, revenue and
    /// mediation_ltv are missing and reach the maker's server as "null".
    /// </summary>
    protected override object Payload =>
        Lower(actionType) == "success"
            ? new MakerEventAdStruct(
                "success",
                Lower(adType),
                Lower(adName),
                Lower(network),
                revenue,
                mediationLtv,
                adNetworkCountry
            )
            : new MakerEventAdStructSimple(Lower(actionType), Lower(adType), Lower(adName));
    protected override string[] MakerFields => ["action_type", "ad_type", "ad_name", "revenue", "mediation_ltv"];
    /// <summary>
    /// Both records open with the same three fields, so this split fits either. A number above
    /// three would throw for the short record.
    /// </summary>
    protected override int FieldsBeforeAbTest => 3;

    private sealed record MakerEventAdStructSimple(string ActionType, string AdType, string AdName);

    private sealed record MakerEventAdStruct(
        string ActionType,
        string AdType,
        string AdName,
        string Network,
        float Revenue,
        float MediationLtv,
        [SentAs(Quirks.LowerCaseToAttribution)] string AdNetworkCountry
    );
}
