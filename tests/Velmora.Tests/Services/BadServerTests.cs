/*
 * Checks that the game stays playable when its server misbehaves in one of several ways. Each
 * fault is a Behaviour given to the loopback server before the game launches, and the logs then
 * tell how the config fetch and the connectivity probe ended.
 */
using System.Diagnostics;
using static Velmora.Tests.LoopbackServer;

namespace Velmora.Tests;

public sealed class BadServerTests
{
    const string Failed = "Fetch failed for unknown reason";

    /// <summary>
    /// The entry for "refuses" is not put to use, as the test closes that server before the game
    /// connects, but the lookup needs it. An empty Raw sends nothing, after which the server closes
    /// the connection.
    /// </summary>
    static readonly Dictionary<string, Behaviour> Faults = new()
    {
        ["refuses"] = Hang,
        ["hangs"] = Hang,
        ["hangs up"] = Raw(""),
        ["fails"] = Reply(500, """{ "bexil_max_speed": 9 }"""),
        ["speaks no HTTP"] = Raw("\u00ff\0\u00fe garbage\r\n\r\n"),
        ["speaks no JSON"] = Reply(200, "<html>\u00ff"),
        ["sends no object"] = Reply(200, "null"),
        ["never ends"] = Endless,
    };

    /// <summary>
    /// The probe goes by the status, not the body: the three faults that begin with a 200 count as
    /// online, though their config is useless.
    /// </summary>
    [Theory]
    [InlineData("refuses", Failed, false)]
    [InlineData("hangs", "Fetch canceled.", false)]
    [InlineData("hangs up", Failed, false)]
    [InlineData("fails", Failed, false)]
    [InlineData("speaks no HTTP", Failed, false)]
    [InlineData("speaks no JSON", Failed, true)]
    [InlineData("sends no object", Failed, true)]
    [InlineData("never ends", Failed, true)]
    public void TheGamePlaysOnWhenTheServer(string fault, string fetchOutcome, bool online)
    {
        using var server = new LoopbackServer { Answer = Faults[fault] };
        if (fault == "refuses") server.Dispose();
        using var game = new OnlineGame(
            server.Addresses, requestLimit: fault == "hangs" ? TimeSpan.FromSeconds(0.2) : null);

        game.AwaitLog(fetchOutcome);
        game.Player.AwaitStart();
        game.AwaitLog(online ? "Rating connected" : "Rating not connected");

        game.Player.Win(Corridor.Winning);
        Assert.Equal(0, game.Count("Remote data"));
    }

    [Fact]
    public void NeitherPlayNorQuittingWaitsForAServerThatHangsAndTheQueueIsBounded()
    {
        using var server = new LoopbackServer { Answer = Hang };
        var limit = TimeSpan.FromMinutes(1);
        var watch = Stopwatch.StartNew();
        // The block disposes of the game before the time is checked, so quitting is measured too.
        // Waiting out one hanging request would already take the full limit.
        using (var game = new OnlineGame(server.Addresses, requestLimit: limit))
        {
            game.Player.AwaitStart();
            OnlineGame.Await(() => server.Received("POST /publisher").Count == 1);
            for (var press = 0; press < 1000; press++) game.Player.Scene.Single<AnalyticsManager>().GameStarted();

            game.Player.Win(Corridor.Winning);
            Assert.Contains("The publisher event game_start was lost", game.BackendLog);
        }

        Assert.True(watch.Elapsed < limit, "something waited for a request to time out");
    }
}
