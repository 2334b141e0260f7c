/*
 * Reports the session's length in whole seconds, which the analytics service gets as text instead
 * of a widened number.
 */
namespace Warden;

public sealed class MakerEventLogout(int sessionTime) : MakerEventBase("logout", "logout", "makerLogoutEvent")
{
    protected override object Payload => new MakerEventLogoutStruct(sessionTime);
    protected override string[] MakerFields => ["session_time", "user_id", "session_id", "app_version", "platform"];

    private sealed record MakerEventLogoutStruct([SentAs(Quirks.TextToAnalytics)] int SessionTime);
}
