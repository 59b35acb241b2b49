namespace Velmora.Game;

/// <summary>The real back ends for a set of addresses. The host keeps them for the run and disposes of them.</summary>
public sealed class ServiceBackends : IDisposable
{
    static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(8);

    /// <summary>How long quitting waits for the last events.</summary>
    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(0.4);

    readonly List<EventOutbox> outboxes = [];
    readonly Web web;

    public ServiceBackends(ServiceAddresses addresses, Platform platform, TimeSpan? requestLimit = null)
    {
        web = new Web(requestLimit ?? RequestLimit);
        Services = new OnlineServices
        {
            General = Outbox("general", addresses.GeneralAnalytics),
            Social = Outbox("social", addresses.SocialEvents),
            Publisher = Outbox("publisher", addresses.PublisherAnalytics),
            GameAnalytics = Outbox("game", addresses.GameAnalytics),
            RemoteConfig = addresses.RemoteConfig is { } config
                ? new WebRemoteConfig(config, web, platform)
                : new Offline(),
            Store = new StorePage(addresses.StorePage, platform.OpenPage),
            Probe = addresses.ConnectivityProbe is { } probe ? new WebProbe(probe, web) : new Offline(),
        };

        EventOutbox Outbox(string service, Uri? address)
        {
            IEventSink sink = address is null
                ? new EventFile(platform.Data, $"events-{service}.jsonl")
                : new EventAddress(address, web);
            outboxes.Add(new EventOutbox(service, sink, platform));
            return outboxes[^1];
        }
    }

    public OnlineServices Services { get; }

    public void Dispose()
    {
        Task.WaitAll([.. outboxes.Select(outbox => outbox.Close())], Farewell);
        web.Dispose();
    }
}
