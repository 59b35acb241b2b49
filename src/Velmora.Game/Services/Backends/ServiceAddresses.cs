namespace Velmora.Game;

/// <summary>Where each outside service is. One without an address never opens a connection.</summary>
public sealed record ServiceAddresses
{
    public Uri? GeneralAnalytics { get; init; }
    public Uri? SocialEvents { get; init; }
    public Uri? PublisherAnalytics { get; init; }
    public Uri? GameAnalytics { get; init; }
    public Uri? RemoteConfig { get; init; }
    public Uri? StorePage { get; init; }
    public Uri? ConnectivityProbe { get; init; }
}
