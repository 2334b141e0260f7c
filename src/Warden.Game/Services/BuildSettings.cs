/*
 * Collects the settings for outside services from an optional JSON file and from environment
 * variables. Read tries the file first, and uses the variables alone if there is no folder, no
 * file or no readable content. It only returns the result, so a caller that wants it in force must
 * assign it to Current.
 */
using Microsoft.Extensions.Configuration;

namespace Warden;

/// <summary>The addresses and keys of outside services. With none set, nothing leaves the machine.</summary>
public sealed class BuildSettings
{
    static BuildSettings() => Statics.ResetAtLaunch(() => Current = new());

    public static BuildSettings Current { get; set; } = new();

    public string MakerServer { get; init; } = "";
    public string GameId { get; init; } = "";
    public string RemoteConfigUrl { get; init; } = "";
    public EventHubSettings EventHub { get; init; } = new();
    public string AdAppKey { get; init; } = "";
    public Dictionary<string, string> AttributionTokens { get; init; } = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Reads warden.json in the data folder, then the WARDEN_ environment variables over it.</summary>
    public static BuildSettings Read(string? dataFolder)
    {
        // The var pattern always matches and merely names the path, so only a null folder skips
        // this block.
        if (dataFolder is not null && Path.GetFullPath(Path.Combine(dataFolder, "warden.json")) is var path)
        {
            try
            {
                // Binding belongs inside the try, because the file is read when the configuration
                // is built and not when it is added.
                if (File.Exists(path))
                    return Bind(new ConfigurationBuilder().AddJsonFile(path));
            }
            catch (Exception e)
                when (e
                        is InvalidDataException
                            or InvalidOperationException
                            or IOException
                            or UnauthorizedAccessException
                )
            {
                Log.Notice($"{path} could not be read and is ignored.");
            }
        }
        return Bind(new ConfigurationBuilder());
    }

    /// <summary>
    /// Later sources win, so a variable overrides the file. Nested values use a double underscore,
    /// as in WARDEN_EventHub__Url. Get returns null when there is nothing to bind, and the defaults
    /// then apply.
    /// </summary>
    private static BuildSettings Bind(IConfigurationBuilder sources) =>
        sources.AddEnvironmentVariables("WARDEN_").Build().Get<BuildSettings>() ?? new();

    public sealed class EventHubSettings
    {
        public string Url { get; init; } = "";
        public string KeyName { get; init; } = "";
        public string Key { get; init; } = "";
    }
}
