namespace Velmora.Game;

/// <summary>Where a service's events end up, one line of JSON at a time. Never called on the main thread.</summary>
interface IEventSink
{
    ServiceStatus Check();

    /// <summary>False when the line was lost.</summary>
    Task<bool> Deliver(string line);
}
