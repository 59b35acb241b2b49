namespace Velmora.Game;

/// <summary>The outside services, handed in at start-up. The defaults answer at once and keep nothing.</summary>
public sealed record OnlineServices
{
    public IEventService General { get; init; } = new Offline();
    public IEventService Social { get; init; } = new Offline();
    public IEventService Publisher { get; init; } = new Offline();
    public IEventService GameAnalytics { get; init; } = new Offline();
    public IRemoteConfigService RemoteConfig { get; init; } = new Offline();
    public IReviewStore Store { get; init; } = new StorePage(null, _ => false);
    public IConnectivityProbe Probe { get; init; } = new Offline();
}
