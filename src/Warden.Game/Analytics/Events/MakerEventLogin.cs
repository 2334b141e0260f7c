/*
 * Reports the device, its system and a country guessed from the system language, which is "EN" for
 * a language without a code.
 */
namespace Warden;

public sealed class MakerEventLogin(string idfa, string installationUuid)
    : MakerEventBase("login", "login", "makerLoginEvent")
{
    protected override object Payload =>
        new MakerEventLoginStruct(
            idfa,
            installationUuid,
            PathSegment.OfDescription(Device.Model),
            PathSegment.OfDescription(Device.System),
            PlayerLocation.GetISOCODE(PlayerLocation.SystemLanguage)
        );
    protected override string[] MakerFields => ["idfa", "device", "os_version", "country", "platform"];

    /// <summary>
    /// Device and OsVersion stay PathSegment because they are escaped already; as strings, their
    /// percent signs would be escaped again.
    /// </summary>
    private sealed record MakerEventLoginStruct(
        string Idfa,
        string InstallationUuid,
        PathSegment Device,
        PathSegment OsVersion,
        string Country
    );
}
