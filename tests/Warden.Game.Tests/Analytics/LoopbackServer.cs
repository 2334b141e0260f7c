/*
 * Accepts connections on a loopback port, reads one request from each, queues it, waits for Delay
 * and then sends Status and Answer. Serve is not awaited, so a held answer blocks no other
 * connection. Dispose cancels both the accept loop and the waits on Delay.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Warden.Tests;

/// <summary>An HTTP server that keeps each request exactly as it came over the wire.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer()
    {
        // Port 0 lets the system choose, so the real port is known only after Start.
        listener.Start();
        Url = $"http://{listener.LocalEndpoint}";
        Task.Run(async () =>
        {
            while (true)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Url { get; }
    public int Status { get; set; } = 200;
    public string Answer { get; set; } = """{"rc":0,"userId":52,"country":"SE"}""";

    /// <summary>No answer goes out before this ends.</summary>
    public Task Delay { get; set; } = Task.CompletedTask;
    public ConcurrentQueue<Request> Requests { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task Serve(TcpClient client)
    {
        // Latin-1 turns each byte into one character, so Content-Length can be used as a count of
        // characters.
        using var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        string path = (await reader.ReadLineAsync())!.Split(' ')[1];
        Dictionary<string, string> headers = [];
        // The blank line after the headers does not split in two, which ends the loop.
        while ((await reader.ReadLineAsync())!.Split(": ", 2) is [var name, var value])
            headers[name] = value;
        var body = new char[int.Parse(headers.GetValueOrDefault("Content-Length", "0"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        // Queued before the wait, so a test can see a request that is still unanswered.
        Requests.Enqueue(new(path, headers, new(body)));

        await Delay.WaitAsync(closing.Token);
        await reader.BaseStream.WriteAsync(
            Encoding.UTF8.GetBytes(
                $"HTTP/1.1 {Status} \r\nConnection: close\r\nContent-Length: {Answer.Length}\r\n\r\n{Answer}"
            )
        );
    }

    public sealed record Request(string Path, Dictionary<string, string> Headers, string Body);
}
