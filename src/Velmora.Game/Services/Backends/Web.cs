using System.Net;
using System.Text;

namespace Velmora.Game;

/// <summary>The game's only way onto the network: requests are limited in time and size, and never throw.</summary>
sealed class Web(TimeSpan timeLimit) : IDisposable
{
    const int LargestBody = 64 * 1024;

    readonly CancellationTokenSource closing = new();
    readonly Lazy<HttpClient> client = new(() => new HttpClient(new SocketsHttpHandler { UseCookies = false })
    {
        Timeout = timeLimit,
        MaxResponseContentBufferSize = LargestBody,
    });

    public Task<Reply> Get(Uri address) => Send(new(HttpMethod.Get, address), readBody: true);

    /// <summary>A GET that is over once the headers are in.</summary>
    public Task<Reply> Touch(Uri address) => Send(new(HttpMethod.Get, address), readBody: false);

    public Task<Reply> Post(Uri address, string json) => Send(
        new(HttpMethod.Post, address) { Content = new StringContent(json, Encoding.UTF8, "application/json") },
        readBody: false);

    public void Dispose()
    {
        closing.Cancel();
        if (client.IsValueCreated) client.Value.Dispose();
    }

    // Even beginning a request can be slow (proxy discovery, first-use compilation), so all of it leaves the caller.
    Task<Reply> Send(HttpRequestMessage request, bool readBody) => Task.Run(async () =>
    {
        try
        {
            var until = readBody ? HttpCompletionOption.ResponseContentRead : HttpCompletionOption.ResponseHeadersRead;
            using var response = await client.Value.SendAsync(request, until, closing.Token);
            var body = readBody ? await response.Content.ReadAsByteArrayAsync() : [];
            return new Reply(response.StatusCode, body, response.Headers.RetryAfter?.Delta);
        }
        catch (Exception error) when (error is OperationCanceledException or ObjectDisposedException)
        {
            return new Reply(null, [], GivenUp: true);
        }
        catch (Exception)
        {
            // Whatever a server manages to provoke, to the game it is one thing: no answer.
            return new Reply(null, []);
        }
    });

    /// <summary>Has no status when no proper answer came.</summary>
    public sealed record Reply(HttpStatusCode? Status, byte[] Body, TimeSpan? RetryAfter = null, bool GivenUp = false)
    {
        public bool Succeeded => (int?)Status is >= 200 and < 300;
    }
}
