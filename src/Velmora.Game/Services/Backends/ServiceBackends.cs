/*
 * Turns a set of addresses into the services that the game uses. An event service without a usable
 * address writes to a local file, while the remote values and the probe fall back to Offline. What
 * does go online shares one Web, so closing has an order: the outboxes first, then the Web that
 * they send through.
 */
namespace Velmora.Game;

/// <summary>The real back ends for a set of addresses. The host keeps them for the run and disposes of them.</summary>
public sealed class ServiceBackends : IDisposable
{
    static readonly TimeSpan RequestLimit = TimeSpan.FromSeconds(8);

    /// <summary>How long quitting waits for the last events.</summary>
    static readonly TimeSpan Farewell = TimeSpan.FromSeconds(0.25);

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
            RemoteConfig = Address(addresses.RemoteConfig) is { } config
                ? new WebRemoteConfig(config, web, platform)
                : new Offline(),
            Store = new StorePage(Address(addresses.StorePage), platform.OpenPage),
            Probe = Address(addresses.ConnectivityProbe) is { } probe ? new WebProbe(probe, web) : new Offline(),
        };

        EventOutbox Outbox(string service, string setting)
        {
            // Without an address the general service, for example, writes to events-general.jsonl.
            IEventSink sink = Address(setting) is { } address
                ? new EventAddress(address, web)
                : new EventFile(platform.Data, $"events-{service}.jsonl");
            outboxes.Add(new EventOutbox(service, sink, platform));
            return outboxes[^1];
        }

        Uri? Address(string setting)
        {
            var address = GameSettings.WebAddress(setting);
            // An empty setting only means that the service has no address, so just other refused
            // text is logged.
            if (address is null && setting != "") platform.Log.Info($"Ignoring {setting}: not a web address");
            return address;
        }
    }

    public OnlineServices Services { get; }

    public void Dispose()
    {
        // The outboxes close side by side and share the quarter second; a request still under way
        // then is cut off with the Web.
        Task.WaitAll([.. outboxes.Select(outbox => outbox.Close())], Farewell);
        web.Dispose();
    }
}
