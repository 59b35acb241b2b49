/*
 * Serves HTTP over plain sockets, so that tests can send answers that a proper server library
 * would not produce. The constructor starts a loop that accepts connections, and Serve reads one
 * request from each, records it and then runs the current Answer. Tests may change Answer at any
 * time; it is looked up anew for each request.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Velmora.Tests;

/// <summary>A real HTTP server on loopback that records requests and answers as well or as badly as told.</summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system choose a free port. The actual number is known only after Start, so
    /// root is built after that call.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();
    readonly ConcurrentQueue<(string Line, string Body)> requests = new();
    readonly string root;

    public LoopbackServer()
    {
        listener.Start();
        root = $"http://{listener.LocalEndpoint}/";
        // Serve is not awaited, so a connection that hangs does not keep others from being
        // accepted.
        _ = Task.Run(async () =>
        {
            while (true) _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public delegate Task Behaviour(Stream stream, CancellationToken closing);

    public Behaviour Answer { get; set; } = Reply(200, "{}");

    public ServiceAddresses Addresses => new()
    {
        GeneralAnalytics = root + "general",
        SocialEvents = root + "social",
        PublisherAnalytics = root + "publisher",
        GameAnalytics = root + "game",
        RemoteConfig = root + "config",
        StorePage = root + "store",
        ConnectivityProbe = root + "probe",
    };

    /// <summary>
    /// The length in characters equals the length in bytes because Raw writes Latin-1, one byte for
    /// each character. Extra headers must bring their own line ends.
    /// </summary>
    public static Behaviour Reply(int status, string body, string headers = "") =>
        Raw($"HTTP/1.1 {status} X\r\nConnection: close\r\n{headers}Content-Length: {body.Length}\r\n\r\n{body}");

    public static Behaviour Raw(string text) =>
        (stream, closing) => stream.WriteAsync(Encoding.Latin1.GetBytes(text), closing).AsTask();

    public static Task Hang(Stream stream, CancellationToken closing) => Task.Delay(Timeout.Infinite, closing);

    /// <summary>
    /// Without a Content-Length the body lasts until the connection closes, so the client keeps
    /// reading spaces.
    /// </summary>
    public static async Task Endless(Stream stream, CancellationToken closing)
    {
        await Raw("HTTP/1.1 200 OK\r\n\r\n")(stream, closing);
        while (true) await Raw(new string(' ', 8192))(stream, closing);
    }

    /// <summary>The bodies of the requests so far that began with a method and path, such as "GET /config".</summary>
    public List<string> Received(string request) =>
        [.. requests.Where(seen => seen.Line.StartsWith(request + " ")).Select(seen => seen.Body)];

    public void Dispose()
    {
        closing.Cancel();
        listener.Stop();
    }

    async Task Serve(TcpClient client)
    {
        using var _ = client;
        var reader = new StreamReader(client.GetStream(), Encoding.Latin1);
        var line = await reader.ReadLineAsync() ?? "";
        var body = Array.Empty<char>();
        while (await reader.ReadLineAsync() is { Length: > 0 } header)
            if (header.Split(": ") is ["Content-Length", var length]) body = new char[int.Parse(length)];
        if (body.Length > 0) await reader.ReadBlockAsync(body);
        // Recording comes before answering, so Received also counts requests whose answer hangs.
        requests.Enqueue((line, new string(body)));
        await Answer(client.GetStream(), closing.Token);
    }
}
