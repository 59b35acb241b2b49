using System.Text.Json;

namespace Velmora.Game;

/// <summary>Where remotely set values come from.</summary>
public interface IRemoteConfigService
{
    /// <summary>Reports back once, possibly on another thread, and possibly with values fetched earlier.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed);
}

/// <summary>The time is that of the fetch or, when throttled, the end of the throttling.</summary>
public sealed record FetchResult(
    FetchStatus Status, DateTimeOffset Time = default, IReadOnlyDictionary<string, JsonElement>? Values = null);

public enum FetchStatus
{
    Success,
    Throttled,
    Canceled,
    Error,
}
