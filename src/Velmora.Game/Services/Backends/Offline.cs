namespace Velmora.Game;

/// <summary>Stands in for a service that has no address. It uses no thread, so a run repeats exactly.</summary>
sealed class Offline : IEventService, IRemoteConfigService, IConnectivityProbe
{
    public void Start(Action<ServiceStatus> completed) => completed(ServiceStatus.Available);

    public void Send(string name, params (string Name, object Value)[] parameters) { }

    public void Fetch(TimeSpan cacheExpiration, Action<FetchResult> completed) => completed(new(FetchStatus.Success));

    public Task<bool> IsOnline() => Task.FromResult(false);
}
