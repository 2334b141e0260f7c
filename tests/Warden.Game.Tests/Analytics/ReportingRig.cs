using System.Collections.Concurrent;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Warden.Tests;

/// <summary>The shell, reporting to a real server and a real data folder.</summary>
public sealed partial class ReportingRig : IDisposable
{
    public const string HubKey = "a secret";

    public LoopbackServer Server { get; } = new();
    public TempFolder Folder { get; } = new();
    public ShellRig Shell { get; private set; } = null!;
    public Sandbox Box => Shell.Box;

    /// <summary>The paths of the events that the maker's server has got, with a well-formed date as "date".</summary>
    public string[] Paths =>
        [
            .. Received()
                .Where(request => request.Path.StartsWith("/api/event/", StringComparison.Ordinal))
                .Select(request => ServerDate().Replace(request.Path, "/date/")),
        ];

    public LoopbackServer.Request[] Posts => [.. Received().Where(request => request.Path == "/hub")];

    public ReportingRig Launch(string? url = null)
    {
        url ??= Server.Url;
        Shell?.Dispose();
        Shell = new(
            () =>
                BuildSettings.Current = new()
                {
                    MakerServer = url,
                    GameId = "7",
                    EventHub = new()
                    {
                        Url = url == "" ? "" : $"{url}/hub",
                        KeyName = "send",
                        Key = HubKey,
                    },
                    AttributionTokens = { ["shop"] = "abc123" },
                },
            new()
            {
                Strict = true,
                Verbose = true,
                DataFolder = Folder.Path,
            }
        );
        return this;
    }

    /// <summary>Logged in, with the login's requests forgotten.</summary>
    public ReportingRig LogIn()
    {
        Launch().Await(() => MakerAnalytics.UserId != 0);
        Received().Clear();
        return this;
    }

    /// <summary>Plays slowly enough for the network to keep up.</summary>
    public void Await(Func<bool> isMet) =>
        Shell.Until(() =>
        {
            Thread.Sleep(10);
            return isMet();
        });

    /// <summary>A file's events, each as "event name:type=value ...", without the values that tell the time.</summary>
    public string[] Recorded(string title) =>
        [
            .. from line in File.ReadLines(Folder[$"{title}.jsonl"])
            let entry = JsonNode.Parse(line)!
            let parameters = from parameter in entry["parameters"]!.AsObject()
            let typed = parameter.Value!.AsObject().Single()
            select $" {parameter.Key}:{typed.Key}"
                + (parameter.Key is "local_ts" or "total_screen_time" ? "" : $"={typed.Value}")
            select entry["event"] + string.Concat(parameters),
        ];

    public void Dispose()
    {
        Server.Dispose();
        Shell?.Dispose();
        Folder.Dispose();
    }

    [GeneratedRegex(@"/20\d\d-\d\d-\d\d%20[12]?\d:\d\d:\d\d/")]
    private static partial Regex ServerDate();

    private ConcurrentQueue<LoopbackServer.Request> Received()
    {
        Web.AwaitSends(TimeSpan.FromSeconds(10));
        return Server.Requests;
    }
}
