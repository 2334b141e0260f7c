using System.Text.Json;

namespace Warden;

// With no server set there are no requests: null stands in for each address.
public static partial class MakerAnalytics
{
    private static readonly TimeSpan BlockingPatience = TimeSpan.FromSeconds(5);

    // The segments are escaped already, and must reach the server as they are.
    private static readonly UriCreationOptions Verbatim = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>Sends a GET request. Without a callback, its answer and its failure are ignored.</summary>
    /// <param name="callback">Gets the body of a good answer, on the main thread.</param>
    /// <param name="isAsync">False blocks for up to five seconds, and returns the body in place of calling back.</param>
    public static string? GetRequest(string? uri, Action<string>? callback = null, bool isAsync = true)
    {
        if (uri is null)
            return null;

        Log.Debug($"NA: {uri.Replace("%20", "+")}");
        try
        {
            var request = new HttpRequestMessage(HttpMethod.Get, new Uri(uri, Verbatim));
            if (!isAsync)
            {
                string body = Read(request, BlockingPatience).Result;
                Log.Debug($"Response: {body}");
                return body;
            }

            if (callback is null)
                Web.Tell(request);
            else
                HandOver(Read(request), callback);
        }
        catch (Exception e) when (e is UriFormatException or AggregateException)
        {
            Log.Error($"ERROR: {e.GetBaseException().Message}");
        }
        return null;
    }

    private static string? Address(string operation, params PathSegment[] segments)
    {
        string setting = BuildSettings.Current.MakerServer;
        if (Web.AddressOf(setting) is not { } server)
        {
            if (setting != "")
                Log.Error("ERROR: MakerServer is not an http or https address.");
            return null;
        }

        PathSegment[] path = ["api", operation, _gameId, .. segments];
        return $"{server.Scheme}://{server.Authority}/{string.Join('/', path.Select(part => part.InPath))}";
    }

    private static void HandOver(Task<string> reading, Action<string> callback)
    {
        var game = MainThread.Current;
        reading.ContinueWith(read =>
        {
            if (read is { Exception: null, IsCanceled: false, Result: var body })
                game.Post(() => callback(body));
        });
    }

    private static async Task<string> Read(HttpRequestMessage request, TimeSpan? timeLimit = null)
    {
        using var response = await Web.Ask(request, timeLimit).ConfigureAwait(ConfigureAwaitOptions.ForceYielding);
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync().ConfigureAwait(false);
    }

    /// <summary>The record in an answer, or null if it holds none.</summary>
    private static T? Parse<T>(string? body)
        where T : class
    {
        try
        {
            return body is null ? null : JsonSerializer.Deserialize<T>(body, JsonSerializerOptions.Web);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
