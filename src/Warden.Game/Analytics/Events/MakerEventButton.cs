/*
 * Reports a button by its lowercased name; the maker's other four values come from the stamp that
 * the base builds.
 */
namespace Warden;

public sealed class MakerEventButton(string buttonName) : MakerEventBase("button", "button", "makerButtonEvent")
{
    protected override object Payload => new MakerEventButtonStruct(Lower(buttonName));
    protected override string[] MakerFields => ["button_name", "user_id", "session_id", "app_version", "platform"];

    private sealed record MakerEventButtonStruct(string ButtonName);
}
