namespace Warden;

/// <summary>The game's one HTTP client. All its work is done off the main thread.</summary>
public static class Web
{
    private const int MostAnswerBytes = 64 * 1024;

    private static readonly Lazy<HttpClient> Client = new(() =>
        new(new SocketsHttpHandler { UseCookies = false })
        {
            Timeout = TimeSpan.FromSeconds(15),
            MaxResponseContentBufferSize = MostAnswerBytes,
        }
    );

    private static readonly List<Task> UnderWay = [];

    static Web() => Statics.ResetAtLaunch(UnderWay.Clear);

    /// <summary>The address in a setting, or null if it holds none that can be used.</summary>
    public static Uri? AddressOf(string setting) =>
        Uri.TryCreate(setting, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri : null;

    /// <summary>The whole answer, whatever its status. The task is cancelled when the time is up.</summary>
    public static Task<HttpResponseMessage> Ask(HttpRequestMessage request, TimeSpan? timeLimit = null) =>
        Task.Run(async () =>
        {
            using var limit = new CancellationTokenSource(timeLimit ?? Timeout.InfiniteTimeSpan);
            using (request)
                return await Client.Value.SendAsync(request, limit.Token);
        });

    /// <summary>Sends a request whose answer and failure interest nobody.</summary>
    public static void Tell(HttpRequestMessage request)
    {
        UnderWay.RemoveAll(send => send.IsCompleted);
        UnderWay.Add(Ask(request).ContinueWith(Discard));
    }

    /// <summary>Holds the caller until all that was told has gone out, or its patience has.</summary>
    public static void AwaitSends(TimeSpan patience) => Task.WaitAll([.. UnderWay], patience);

    private static void Discard(Task<HttpResponseMessage> send)
    {
        if (send.IsCompletedSuccessfully)
            send.Result.Dispose();
        else
            send.Exception?.Handle(_ => true);
    }
}
