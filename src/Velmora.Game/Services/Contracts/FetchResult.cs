using System.Text.Json;

namespace Velmora.Game;

/// <summary>The time is that of the fetch or, when throttled, the end of the throttling.</summary>
public sealed record FetchResult(
    FetchStatus Status, DateTimeOffset Time = default, IReadOnlyDictionary<string, JsonElement>? Values = null);
