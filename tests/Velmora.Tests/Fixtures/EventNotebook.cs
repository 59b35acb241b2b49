using System.Collections.Concurrent;

namespace Velmora.Tests;

/// <summary>An event service that is ready at once and keeps each event's name and first value.</summary>
sealed class EventNotebook : IEventService
{
    readonly ConcurrentQueue<(string Name, object? First)> sent = new();

    public IEnumerable<(string Name, object? First)> Sent => sent;
    public IEnumerable<string> Names => sent.Select(entry => entry.Name);

    public void Start(Action<ServiceStatus> completed) => completed(ServiceStatus.Available);

    public void Send(string name, params (string Name, object Value)[] parameters) =>
        sent.Enqueue((name, parameters.Length > 0 ? parameters[0].Value : null));
}
