using System.Globalization;
using Warden.Maker;

namespace Warden;

/// <summary>A report, stamped as it is built. A kind declares its fields; every sink's form follows from them.</summary>
public abstract class MakerEventBase : ISendableMakerEvent
{
    private readonly string label;
    private readonly string eventName;
    private readonly Field[] stamp;
    private readonly Field[] abTest;

    /// <param name="label">The kind's name in the log, and the key of its attribution token.</param>
    protected MakerEventBase(string label, string table, string eventName)
    {
        (this.label, this.eventName) = (label, eventName);
        float screenTime = Clock.SinceLaunch - Analytics.TimePassedBackground;
        stamp =
        [
            new("table", table),
            new("user_id", MakerAnalytics.UserId.ToString(CultureInfo.InvariantCulture)),
            new("session_id", MakerAnalytics.SessionId),
            new("local_ts", DateTimeOffset.Now.ToString("yyyy-MM-ddTHH:mm:sszzz", CultureInfo.InvariantCulture)),
            new("event_name", eventName),
            new("app_version", MakerAnalytics.GameVersion),
            new("platform", GetPlatform()),
            new("level", GameManager.Required.Level),
            new("total_screen_time", screenTime),
        ];
        abTest = [new("ab_test_name", GameManager.AbTestName), new("ab_test_group", GameManager.AbTestGroup)];
        Log.Debug($"time info: {screenTime:G7} -- {Analytics.TimePassedBackground:G7}");
    }

    /// <summary>A record of the kind's own fields, which follow the common ones.</summary>
    protected abstract object Payload { get; }

    /// <summary>The five fields that the maker's server gets. One that the event lacks is sent as "null".</summary>
    protected abstract string[] MakerFields { get; }

    /// <summary>How many of its own fields the social and attribution services get before the A/B test's two.</summary>
    protected virtual int FieldsBeforeAbTest => 0;

    private static AnalyticsManager Analytics => AnalyticsManager.Required;
    private Field[] OwnFields => field ??= Field.AllOf(Payload);
    private Field[] Fields => [.. stamp, .. abTest, .. OwnFields];
    private Field[] PartnerFields =>
        [.. stamp, .. OwnFields[..FieldsBeforeAbTest], .. abTest, .. OwnFields[FieldsBeforeAbTest..]];

    public static string GetPlatform() => "android";

    public void SendEvent()
    {
        SendToMaker();
        SendToEventHub();
        SendToSocial();
        SendToAnalyticsService();
        SendToAttribution();
    }

    public void SendToMaker()
    {
        var fields = Fields.ToDictionary(field => field.Plain.Name);
        MakerAnalytics.Event(
            eventName,
            [.. MakerFields.Select(name => fields.GetValueOrDefault(name)?.ForMaker ?? "null")]
        );
        LogSent("Maker.A.");
    }

    public void SendToEventHub()
    {
        Analytics.EventHubClient.Post(Fields.Select(field => field.Plain));
        LogSent("Events hub");
    }

    public void SendToSocial()
    {
        Analytics.SocialLogger.Record(eventName, PartnerFields.Select(field => field.Plain));
        LogSent("Social");
    }

    public void SendToAnalyticsService()
    {
        Analytics.AnalyticsService.Record(eventName, Fields.Select(field => field.ForAnalytics));
        SendStandardEvent(Analytics.AnalyticsService);
        LogSent("Analytics");
    }

    public void SendToAttribution()
    {
        string token = BuildSettings.Current.AttributionTokens.GetValueOrDefault(label, label);
        Analytics.AttributionService.Record(token, PartnerFields.Select(field => field.ForAttribution));
        LogSent("Attribution");
    }

    protected static string Lower(string text) => text.ToLowerInvariant();

    /// <summary>Follows the event with one of the analytics service's own, where it has one that fits.</summary>
    protected virtual void SendStandardEvent(IEventLog service) { }

    private void LogSent(string sink) => Log.Debug($"ZB: {sink} {label} event send");
}
