namespace Warden;

public sealed class MakerEventLogin(string idfa, string installationUuid)
    : MakerEventBase("login", "login", "makerLoginEvent")
{
    protected override Field[] OwnFields =>
        [
            new("idfa", idfa),
            new("installation_uuid", installationUuid),
            new("device", PathSegment.OfDescription(Device.Model)),
            new("os_version", PathSegment.OfDescription(Device.System)),
            new("country", PlayerLocation.GetISOCODE(PlayerLocation.SystemLanguage)),
        ];
    protected override string[] MakerFields => ["idfa", "device", "os_version", "country", "platform"];
}
