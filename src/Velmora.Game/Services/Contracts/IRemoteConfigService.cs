namespace Velmora.Game;

/// <summary>Where remotely set values come from.</summary>
public interface IRemoteConfigService
{
    /// <summary>Reports back once, possibly on another thread, and possibly with values fetched earlier.</summary>
    void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed);
}
