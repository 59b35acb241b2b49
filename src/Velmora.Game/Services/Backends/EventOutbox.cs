/*
 * Callers only place jobs in a channel, and a single worker awaits them one at a time, so events
 * reach the sink in the order they were queued. The availability check is a job too, and its
 * callback therefore runs on the worker.
 */
using System.Text.Json;
using System.Threading.Channels;

namespace Velmora.Game;

/// <summary>An analytics service as a bounded queue, worked off in order away from the main thread.</summary>
sealed class EventOutbox : IEventService
{
    const int Capacity = 512;

    /// <summary>
    /// When 512 jobs are waiting, TryWrite returns false at once instead of blocking the caller.
    /// </summary>
    readonly Channel<Func<Task>> jobs = Channel.CreateBounded<Func<Task>>(Capacity);
    readonly string service;
    readonly IEventSink sink;
    readonly Platform platform;
    readonly Task worker;

    public EventOutbox(string service, IEventSink sink, Platform platform)
    {
        (this.service, this.sink, this.platform) = (service, sink, platform);
        worker = Task.Run(async () =>
        {
            await foreach (var job in jobs.Reader.ReadAllAsync()) await job();
        });
    }

    public void Start(Action<ServiceStatus> completed) => jobs.Writer.TryWrite(() =>
    {
        completed(sink.Check());
        return Task.CompletedTask;
    });

    public void Send(string name, params (string Name, object Value)[] parameters)
    {
        // Taken when the event happens, since delivery may come much later.
        var time = platform.Clock.GetUtcNow();
        if (!jobs.Writer.TryWrite(Deliver)) LogLoss();

        async Task Deliver()
        {
            // Keeps the parameters in the caller's order; their names must differ within one
            // event.
            var values = new OrderedDictionary<string, object>(
                parameters.Select(parameter => KeyValuePair.Create(parameter.Name, parameter.Value)));
            var line = JsonSerializer.Serialize(new { time, service, name, parameters = values }) + "\n";
            // A failed delivery is logged and not tried again.
            if (!await sink.Deliver(line)) LogLoss();
        }

        void LogLoss() => platform.Log.Info($"The {service} event {name} was lost");
    }

    /// <summary>Takes no more events; the task ends when those already queued are out.</summary>
    public Task Close()
    {
        // From here on TryWrite fails, so a later event is logged as lost.
        jobs.Writer.TryComplete();
        return worker;
    }
}
