namespace Warden;

public sealed class MakerEventButton(string buttonName) : MakerEventBase("button", "button", "makerButtonEvent")
{
    protected override Field[] OwnFields => [Field.Lower("button_name", buttonName)];
    protected override string[] MakerFields => ["button_name", "user_id", "session_id", "app_version", "platform"];
}
