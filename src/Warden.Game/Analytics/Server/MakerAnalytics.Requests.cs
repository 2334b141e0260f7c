using System.Text.Json;

namespace Warden;

// With no server set there are no requests: null stands in for each.
public static partial class MakerAnalytics
{
    // The segments are escaped already, and must reach the server as they are.
    private static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    private static HttpRequestMessage? Request(string operation, params PathSegment[] segments)
    {
        string setting = BuildSettings.Current.MakerServer;
        if (Web.AddressOf(setting) is not { } server)
        {
            if (setting != "")
                Log.Error("ERROR: MakerServer is not an http or https address.");
            return null;
        }

        PathSegment[] path = ["api", operation, _gameId, .. segments];
        string url = $"{server.Scheme}://{server.Authority}/{string.Join('/', path.Select(part => part.InPath))}";
        Log.Debug($"NA: {url.Replace("%20", "+")}");
        return new(HttpMethod.Get, new Uri(url, Verbatim));
    }

    private static void Tell(HttpRequestMessage? request)
    {
        if (request is not null)
            Web.Tell(request);
    }

    /// <summary>Hands a good answer over on the main thread, and drops any other in silence.</summary>
    private static void Ask<T>(HttpRequestMessage? request, Action<T> take)
        where T : class
    {
        if (request is null)
            return;

        var game = MainThread.Current;
        Read<T>(request)
            .ContinueWith(read =>
            {
                if (read is { Exception: null, IsCanceled: false, Result.Answer: { } answer })
                    game.Post(() => take(answer));
            });
    }

    /// <summary>Blocks its caller until there is a good answer, a failure, or five seconds have passed.</summary>
    private static T? AskAndWait<T>(HttpRequestMessage? request)
        where T : class
    {
        if (request is null)
            return null;

        try
        {
            var (body, answer) = Read<T>(request, TimeSpan.FromSeconds(5)).Result;
            Log.Debug($"Response: {body}");
            return answer;
        }
        catch (AggregateException e)
        {
            Log.Error($"ERROR: {e.GetBaseException().Message}");
            return null;
        }
    }

    private static async Task<(string Body, T? Answer)> Read<T>(HttpRequestMessage request, TimeSpan? timeLimit = null)
    {
        using var response = await Web.Ask(request, timeLimit).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        string body = await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
        return (body, JsonSerializer.Deserialize<T>(body, JsonSerializerOptions.Web));
    }
}
