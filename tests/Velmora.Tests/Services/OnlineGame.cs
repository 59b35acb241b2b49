using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace Velmora.Tests;

/// <summary>A game in level 1-2 with the real back ends, on a wall clock that the test moves.</summary>
sealed class OnlineGame : IDisposable
{
    readonly ManualClock clock = new();
    readonly ConcurrentQueue<string> backendLog = new();
    readonly ServiceBackends backends;

    public OnlineGame(
        ServiceAddresses addresses, IDataFolder? data = null, double hoursLater = 0, TimeSpan? requestLimit = null)
    {
        Pass(TimeSpan.FromHours(hoursLater));
        var platform = new Platform
        {
            Clock = clock,
            Data = data ?? new MemoryFolder(),
            OpenPage = page =>
            {
                Opened.Add(page);
                return !OpenerFails;
            },
            Log = new((_, line) => backendLog.Enqueue(line)),
        };
        backends = new(addresses, platform, requestLimit ?? TimeSpan.FromMinutes(1));
        Player = Player.Launch(Corridor.Level(1, 2), new() { Services = backends.Services }, platform);
        Player.Frame();
    }

    public Player Player { get; }

    /// <summary>The pages that the game asked to open, whether or not that could be done.</summary>
    public List<Uri> Opened { get; } = [];

    public bool OpenerFails { get; init; }
    public IEnumerable<string> BackendLog => backendLog;
    public GameValues Values => Player.Scene.Single<GameValues>();

    /// <summary>Waits in real time, while the game's own time stands still.</summary>
    public static void Await(Func<bool> condition) =>
        Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)), "waited in vain");

    /// <summary>An event as its name and its parameters in JSON.</summary>
    public static string Describe(string line) =>
        $"{JsonNode.Parse(line)!["name"]} {JsonNode.Parse(line)!["parameters"]!.ToJsonString()}";

    public void Pass(TimeSpan time) => clock.Now += time;

    public int Count(string beginning) =>
        Player.Logged.Count(line => line.StartsWith(beginning, StringComparison.Ordinal));

    /// <summary>Plays frames of no length until a line has been logged so many times.</summary>
    public void AwaitLog(string beginning, int times = 1) => Await(() =>
    {
        if (Count(beginning) < times) Player.Frame(0);
        return Count(beginning) >= times;
    });

    public void Dispose() => backends.Dispose();
}
