namespace Warden;

public sealed class MakerEventLogout(int sessionTime) : MakerEventBase("logout", "logout", "makerLogoutEvent")
{
    protected override Field[] OwnFields => [new("session_time", sessionTime, Quirks.TextToAnalytics)];
    protected override string[] MakerFields => ["session_time", "user_id", "session_id", "app_version", "platform"];
}
