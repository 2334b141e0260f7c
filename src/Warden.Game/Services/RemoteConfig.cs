/*
 * Answers lookups from the values last accepted from a server, and from the given defaults for the
 * rest. The constructor restores the stored answer. FetchDataAsync then downloads on a pool thread
 * and posts FetchComplete to the main thread, which replaces the values and stores them. A failed,
 * throttled or malformed answer changes neither the values in use nor the stored text.
 */
using System.Net;
using System.Text.Json;

namespace Warden;

/// <summary>
/// Values that a server may change: one flat JSON object. The last good answer is kept across launches, and a key it
/// lacks has its default.
/// </summary>
public sealed class RemoteConfig
{
    private const string ActivatedKey = "RemoteConfig";

    private readonly IReadOnlyDictionary<string, string> defaults;
    private readonly Uri? address;
    /// <summary>
    /// Replaced as a whole and never edited in place, so a lookup sees either the old answer or the
    /// new one, not a mixture.
    /// </summary>
    private Dictionary<string, string> activated = [];

    public RemoteConfig(string url, IReadOnlyDictionary<string, string> defaults)
    {
        this.defaults = defaults;
        address = Web.AddressOf(url);
        // Without an address the stored answer is not read either, so only the defaults apply.
        // Stored text that does not parse counts as no values.
        if (address is not null)
            activated = Parse(Stored.Text(ActivatedKey, "{}")) ?? [];
    }

    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromSeconds(5);

    public RemoteValue this[string key] => new(activated.GetValueOrDefault(key) ?? defaults.GetValueOrDefault(key, ""));

    /// <summary>Asks the server, off the main thread. The answer takes effect in the frame after the task ends.</summary>
    public Task FetchDataAsync()
    {
        if (address is null)
        {
            Log.Warning("Remote configuration is not available: it has no address.");
            return Task.CompletedTask;
        }

        Log.Debug("Fetching data...");
        var game = MainThread.Current;
        // The continuation runs however the download ends, so FetchComplete hears of failures as
        // well. The returned task ends once that call has been posted, before the values have
        // changed.
        return Task.Run(Download).ContinueWith(fetch => game.Post(() => FetchComplete(fetch)));
    }

    /// <summary>The values as texts, or null for anything but a flat object.</summary>
    private static Dictionary<string, string>? Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            Dictionary<string, string> values = [];
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                // One nested value rejects the whole answer: {"a":1,"b":{}} yields null, not just
                // a.
                if (entry.Value.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
                    return null;
                // A null entry is left out, so its key falls back to the default. If a name occurs
                // twice, the last one wins.
                if (entry.Value.ValueKind is not JsonValueKind.Null)
                    values[entry.Name] = entry.Value.ToString();
            }
            return values;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // InvalidOperationException covers valid JSON whose root is not an object, such as a
            // bare array.
            return null;
        }
    }

    private async Task<Answer> Download()
    {
        var request = new HttpRequestMessage(HttpMethod.Get, address);
        request.Headers.CacheControl = new() { NoCache = true };
        using var response = await Web.Ask(request, TimeLimit);

        var retry = response.Headers.RetryAfter;
        // The Retry-After header holds either a date or a delay. With neither, this is the present
        // moment. It is used only for the log.
        var retryAt = retry?.Date ?? DateTimeOffset.Now + (retry?.Delta ?? TimeSpan.Zero);
        return new(response.StatusCode, await response.Content.ReadAsStringAsync(), retryAt);
    }

    private void FetchComplete(Task<Answer> fetch)
    {
        // Checked first, because reading Result of a failed or cancelled task would throw.
        if (!fetch.IsCompletedSuccessfully)
        {
            Log.Debug(fetch.IsCanceled ? "Fetch canceled." : "Fetch encountered an error.");
            return;
        }

        Log.Debug("Fetch completed successfully!");
        var (status, body, retryAt) = fetch.Result;
        if (status == HttpStatusCode.TooManyRequests)
            Log.Debug($"Fetch throttled until {retryAt}");
        else if (status != HttpStatusCode.OK || Parse(body) is not { } values)
            Log.Debug("Fetch failed for unknown reason");
        else
        {
            activated = values;
            // The raw body is kept, and the constructor parses it again at the next launch.
            Stored.Set(ActivatedKey, body);
            Log.Debug($"Remote data loaded and ready (last fetch time {DateTimeOffset.Now}).");
        }
    }

    private sealed record Answer(HttpStatusCode Status, string Body, DateTimeOffset RetryAt);
}
