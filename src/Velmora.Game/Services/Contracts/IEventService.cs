namespace Velmora.Game;

/// <summary>An analytics service. No call waits for it, and none fails.</summary>
public interface IEventService
{
    /// <summary>Checks what the service needs and reports back, possibly on another thread.</summary>
    void Start(Action<ServiceStatus> completed);

    /// <summary>May be called from any thread. Values are strings and numbers, and keep their order.</summary>
    void Send(string name, params (string Name, object Value)[] parameters);
}
