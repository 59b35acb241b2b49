/*
 * Runs the online game against a loopback server and checks how fetched values reach gameplay:
 * over which address, with which defaults, from which cache, and until when. A test first sets the
 * server's answer, then starts a game, waits for the log line that reports the load, and reads
 * speeds or constants from the running player. The memory folder plays the part of the disk, so
 * games started one after another in a test share the cached reply. Log lines and the count of
 * received requests tell a fetch from a cache hit.
 */
using System.Text;
using static Velmora.Tests.LoopbackServer;

namespace Velmora.Tests;

public sealed class RemoteConfigTests : IDisposable
{
    const string Loaded = "Remote data loaded and ready";

    readonly LoopbackServer server = new();
    readonly MemoryFolder data = new();

    /// <summary>
    /// Copies only the config address, which leaves the other services at their initial values.
    /// </summary>
    ServiceAddresses Addresses => new() { RemoteConfig = server.Addresses.RemoteConfig };

    public void Dispose() => server.Dispose();

    [Fact]
    public void AnAddressInTheSettingsFileLetsAServerChangeTheBexilsSpeed()
    {
        // The unknown key with its empty array must not stop its neighbours from being applied.
        server.Answer = Reply(200, """
            { "bexil_max_speed": 1.5, "bexil_accel_time": 0.1, "swipe_threshold_in_dps": 20,
              "joystick_follow_touch": true, "show_joystick_tutorial": true, "unknown": [] }
            """);
        var json = $$"""{ "services": { "remoteConfig": "{{Addresses.RemoteConfig}}", "storePage": "file:///x" } }""";
        data.Write(GameSettings.FileName, Encoding.UTF8.GetBytes(json));
        using var game = new OnlineGame(GameSettings.Load(data, new Platform().Log).Services, data);
        var player = game.Player;
        game.AwaitLog(Loaded);

        player.AwaitStart();
        player.Hold('E');
        // The acceleration time sent above is 0.1 s, so after 0.3 s the bexil moves at its full
        // speed and a single frame can measure it: 1.5 units a second over 0.02 s is 0.03 units.
        player.Wait(0.3f);
        var before = player.Bexil.Owner.Position;
        player.Frame(0.02f);

        Assert.Equal(1.5f, Vector3.Distance(before, player.Bexil.Owner.Position) / 0.02f, 0.02f);
        Assert.Equal((20, true), (GameConstants.swipeThresholdInDPs, GameConstants.joystickFollowsTouch));
        Assert.True(player.Scene.Single<FirebaseRemoteConfig>().GetRemoteConfigBoolValue("show_joystick_tutorial"));
        Assert.Contains(game.BackendLog, line => line.StartsWith("Ignoring file:///x"));
    }

    [Theory]
    [InlineData("0", "1")]
    [InlineData("-2", "\"true\"")]
    [InlineData("1e60", "null")]
    [InlineData("1e-60", "[]")]
    [InlineData("\"5\"", "{}")]
    public void UnusableValuesAreLoggedAndTheirDefaultsHold(string number, string flag)
    {
        // Both arguments are pasted in as raw JSON, so "\"5\"" arrives as a string, not a number.
        // The valid acceleration time beside them must still be applied, which shows that one bad
        // value does not discard the rest.
        server.Answer = Reply(200,
            $$"""{ "bexil_max_speed": {{number}}, "joystick_follow_touch": {{flag}}, "bexil_accel_time": 2 }""");
        using var game = Applied();

        Assert.Equal((3.6f, 2), (game.Player.Bexil.maxMoveSpeed, game.Player.Bexil.accelTime));
        Assert.False(GameConstants.joystickFollowsTouch);
        Assert.Equal(2, game.Count("The remote value of"));
    }

    [Fact]
    public void TheCacheAnswersForTwelveHoursUnlessItIsDamagedOrFromTheFuture()
    {
        // The first game stores 1 at hour 0, and at 11.9 it still counts. At 12 it has expired, so
        // 3 is fetched and stamped with hour 12. At hour 11 that stamp lies in the future, so 4 is
        // fetched; the truncated file then forces 5. Only the second game sends no request, hence
        // four.
        Assert.Equal(1, SpeedWhenTheServerSays(1, hoursLater: 0));
        Assert.Equal(1, SpeedWhenTheServerSays(2, hoursLater: 11.9));
        Assert.Equal(3, SpeedWhenTheServerSays(3, hoursLater: 12));
        Assert.Equal(4, SpeedWhenTheServerSays(4, hoursLater: 11));
        data.Write("remote-config.json", "{\"Values\":"u8);
        Assert.Equal(5, SpeedWhenTheServerSays(5, hoursLater: 11));
        Assert.Equal(4, server.Received("GET /config").Count);

        float SpeedWhenTheServerSays(int speed, double hoursLater)
        {
            server.Answer = Reply(200, $$"""{ "bexil_max_speed": {{speed}} }""");
            using var game = Applied(hoursLater);
            return game.Player.Bexil.maxMoveSpeed;
        }
    }

    [Theory]
    [InlineData(15.5f, 5)]
    [InlineData(16.5f, 3.6f)]
    public void ValuesAreAppliedOnlyWithinSixteenSeconds(float arrival, float speed)
    {
        // Holds back the reply until the wanted moment of the game's time has come.
        var release = new TaskCompletionSource();
        server.Answer = async (stream, closing) =>
        {
            await release.Task;
            await Reply(200, """{ "bexil_max_speed": 5 }""")(stream, closing);
        };
        using var game = new OnlineGame(Addresses);

        game.Player.Wait(arrival);
        release.SetResult();
        // Awaited in both cases: a late reply is still loaded, but the speed stays at its default
        // of 3.6.
        game.AwaitLog(Loaded);
        game.Player.Wait(3);

        Assert.Equal(speed, game.Player.Bexil.maxMoveSpeed);
    }

    [Fact]
    public void AThrottledFetchSaysUntilWhenAndAppliesNothing()
    {
        // The body carries a usable speed, so only the status can keep it from being applied.
        // Ninety seconds after noon on the game's clock gives the 12:01:30 awaited below.
        server.Answer = Reply(429, """{ "bexil_max_speed": 5 }""", "Retry-After: 90\r\n");
        using var game = new OnlineGame(Addresses);

        game.AwaitLog("Fetch throttled until 2030-01-01 12:01:30");
        game.Player.Wait(3);

        Assert.Equal(0, game.Count("Remote data"));
    }

    /// <summary>
    /// Hands back a game whose values are already in force, after checking that they were applied
    /// exactly once; the caller disposes of it.
    /// </summary>
    OnlineGame Applied(double hoursLater = 0)
    {
        var game = new OnlineGame(Addresses, data, hoursLater);
        game.AwaitLog(Loaded);
        game.Player.Wait(2.1f);
        Assert.Equal(1, game.Count("Remote data applied"));
        return game;
    }
}
