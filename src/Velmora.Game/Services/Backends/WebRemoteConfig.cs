/*
 * Answers a fetch from the disk cache while that is fresh, and otherwise asks the server and
 * stores what it sends. The work runs on a pool thread, and so does the callback. An expired cache
 * does not cover for a failing server: the caller then gets the failure.
 */
using System.Net;
using System.Text.Json;

namespace Velmora.Game;

/// <summary>Remote values as a JSON object on a web server, with the last good answer cached on disk.</summary>
sealed class WebRemoteConfig(Uri address, Web web, Platform platform) : IRemoteConfigService
{
    const string CacheName = "remote-config.json";

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed) =>
        Task.Run(async () => completed(FromCache(cacheExpiration) ?? await FromServer()));

    FetchResult? FromCache(TimeSpan expiration)
    {
        try
        {
            if (Parse<Cache>(platform.Data.Read(CacheName)) is not { Values: not null } cache) return null;

            // A cache from the future means that the clock was set back; it would otherwise never expire.
            var age = platform.Clock.GetUtcNow() - cache.Time;
            // With an expiration of 12 hours, values 3 hours old are used and values exactly 12
            // hours old are not.
            var fresh = cache.Address == address.AbsoluteUri && age >= TimeSpan.Zero && age < expiration;
            return fresh ? new FetchResult(FetchStatus.Success, cache.Time, cache.Values) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    async Task<FetchResult> FromServer()
    {
        var reply = await web.Get(address);
        var now = platform.Clock.GetUtcNow();
        // Has to come before the test for success: a request given up has no status either, and
        // would be reported as an error.
        if (reply.GivenUp) return new(FetchStatus.Canceled);
        // A delay of 120 seconds gives a time two minutes from now; without a delay it is now.
        if (reply.Status == HttpStatusCode.TooManyRequests)
            return new(FetchStatus.Throttled, now + (reply.RetryAfter ?? TimeSpan.Zero));
        if (!reply.Succeeded || Parse<Dictionary<string, JsonElement>>(reply.Body) is not { } values)
            return new(FetchStatus.Error);

        Store(new Cache(address.AbsoluteUri, now, values));
        return new(FetchStatus.Success, now, values);
    }

    void Store(Cache cache)
    {
        try
        {
            platform.Data.Write(CacheName, JsonSerializer.SerializeToUtf8Bytes(cache));
        }
        catch (Exception error) when (error is IOException or JsonException)
        {
            platform.Log.Info($"The remote values were not cached: {error.Message}");
        }
    }

    static T? Parse<T>(byte[]? json) where T : class
    {
        try
        {
            // A null array converts to an empty span, which is not valid JSON, so it ends as null
            // through the catch.
            return JsonSerializer.Deserialize<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    sealed record Cache(string? Address, DateTimeOffset Time, Dictionary<string, JsonElement>? Values);
}
