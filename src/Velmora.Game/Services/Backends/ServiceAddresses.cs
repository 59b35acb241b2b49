namespace Velmora.Game;

/// <summary>Where each outside service is. One without an address never opens a connection.</summary>
public sealed record ServiceAddresses
{
    public string GeneralAnalytics { get; init; } = "";
    public string SocialEvents { get; init; } = "";
    public string PublisherAnalytics { get; init; } = "";
    public string GameAnalytics { get; init; } = "";
    public string RemoteConfig { get; init; } = "";
    public string StorePage { get; init; } = "";
    public string ConnectivityProbe { get; init; } = "";
}
