namespace Velmora.Game;

/// <summary>Posts each event to a server.</summary>
sealed class EventAddress(Uri address, Web web) : IEventSink
{
    // A server that is down now may be up for the next event, so the service is never given up for the run.
    public ServiceStatus Check() => ServiceStatus.Available;

    public async Task<bool> Deliver(string line) => (await web.Post(address, line)).Succeeded;
}
