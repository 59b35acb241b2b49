/*
 * Checks which analytics events the game sends, in what order and with which parameters. Some
 * tests run the real back ends against a loopback server, where Expect compares the requests with
 * texts built by the small helpers at the end. Others plug in SlowService, whose readiness the
 * test itself announces, to cover events made before a service is ready or while its queue is
 * being sent. A frame must run before Completed is called, since the game hands over its callback
 * through Start.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Velmora.Tests;

public sealed class AnalyticsTests : IDisposable
{
    static readonly string Version = new Platform().Version;

    /// <summary>
    /// The test framework creates a new instance of the class for each test, so requests from one
    /// test are not counted in another.
    /// </summary>
    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void APlayedLevelReachesTheServersInOrder()
    {
        using var game = new OnlineGame(server.Addresses);
        var player = game.Player;
        game.AwaitLog("Facebook Init");
        game.AwaitLog("Firebase ready to use");

        player.AwaitStart();
        player.Wait(5);
        player.Die(Corridor.Fatal);
        player.Restart();
        for (var stretch = 0; stretch < 3; stretch++)
        {
            player.AwaitStart();
            player.Win(Corridor.Winning);
        }

        // Resuming causes the second activate_app, the one that closes the social list below.
        player.Scene.Resume();

        Expect("general",
            Passed("Ch001Lvl002.000"), Reached(120), Passed("Ch000Lvl000.000"), Passed("Ch001Lvl002.005"), Reached(121),
            Passed("Ch001Lvl002.010"), Reached(122), Passed("Ch001Lvl002.015"), Reached(123));
        Expect("social",
            "activate_app {}", Achieved("Ch001Lvl002.000"), Achieved("Ch000Lvl000.000"), Achieved("Ch001Lvl002.005"),
            Achieved("Ch001Lvl002.010"), Achieved("Ch001Lvl002.015"), "activate_app {}");
        // The attempt number rises with each new start at the same progress: dying fails attempt 1
        // and starts 2, the restart ends 2 and starts 3. Reaching progress 121 begins again at 1.
        Expect("publisher",
            Level("start", 120, 1), Level("fail", 120, 1), Level("start", 120, 2), Level("restart", 120, 2),
            Level("start", 120, 3), Level("start", 121, 1), Level("start", 122, 1), Level("start", 123, 1));
        Expect("game", "initialize {}");
        Assert.Equal(123, LoadSaveGame.LoadGameData(player.Scene.Platform)!.playerProgressInt);
    }

    [Fact]
    public void MilestonesCarryTheirParameters()
    {
        using var game = new OnlineGame(server.Addresses);
        game.AwaitLog("Facebook Init");
        game.AwaitLog("Firebase ready to use");
        var analytics = game.Player.Scene.Single<AnalyticsManager>();
        // A starting version unlike the running one shows which events carry which: the conversion
        // event reports 0.9, the tutorial and review events the running version.
        game.Values.startingAppRev = "0.9";

        analytics.GameStarted();
        analytics.TutorialEvent();
        analytics.LevelConversionEvent("Ch002_Lvl001_Finish");
        analytics.ReviewEvent();

        Expect("publisher", "game_start {}");
        Expect("general",
            $$"""tutorial_complete {"tutorialPassResult":1,"value":0,"currency":"USD","version":"{{Version}}"}""",
            """Ch002_Lvl001_Finish {"value":0,"currency":"USD","startingVersion":"0.9"}""",
            $$"""reviewEvent {"result":"RatingGiven","value":0,"currency":"USD","version":"{{Version}}"}""");
        Expect("social", "activate_app {}",
            Social("fb_mobile_tutorial_completion", "complete"), Social("fb_mobile_rate", "rate"));
    }

    /// <summary>
    /// The first 20 events wait in the queue, which the log line at the end confirms. Once one of
    /// them has been sent, the main thread adds 20 more while the other thread is still sending, so
    /// a lost, doubled or overtaking event would show in the list. The test never completes the
    /// social service, yet that must receive all 40 too.
    /// </summary>
    [Fact]
    public void LevelEventsArriveOnceAndInOrderWhenReadinessRacesWithPlay()
    {
        var (general, social) = (new SlowService(), new SlowService());
        var player = new Player(new() { Services = new() { General = general, Social = social } });
        player.Frame();
        var analytics = player.Scene.Single<AnalyticsManager>();
        var readiness = new Thread(() => general.Completed(ServiceStatus.Available));

        for (var checkpoint = 0; checkpoint < 40; checkpoint++)
        {
            // The later half is made while the other thread is in the middle of sending the earlier half.
            if (checkpoint == 20)
            {
                readiness.Start();
                OnlineGame.Await(() => !general.Sent.IsEmpty);
            }

            analytics.LevelPassedEvent(1, 3, checkpoint);
        }

        readiness.Join();
        var expected = Enumerable.Range(0, 40).Select(checkpoint => $"Ch001Lvl003.{checkpoint:000}").ToList();
        Assert.Equal(expected, general.Sent);
        Assert.Equal(expected, social.Sent);
        Assert.Contains("Firebase queue length: 20", player.Logged);
    }

    [Fact]
    public void AServiceThatNeverBecomesReadyGetsNothingAndProgressWaitsForIt()
    {
        var general = new SlowService();
        var player = Player.Launch(Corridor.Level(1, 2), new() { Services = new() { General = general } });
        player.Frame();
        general.Completed(ServiceStatus.UnavailableStorage);
        player.AwaitLevel();

        Assert.Empty(general.Sent);
        Assert.Equal(0, player.Scene.Single<GameValues>().playerProgressInt);
        Assert.DoesNotContain("Remote data applied", player.Logged);
    }

    [Fact]
    public void AReplayedLevelSendsNoLevelEvents()
    {
        var (general, social) = (new SlowService(), new SlowService());
        var services = new OnlineServices { General = general, Social = social };
        var player = Player.Launch(Corridor.Level(1, 2), new() { Services = services });
        player.Frame();
        general.Completed(ServiceStatus.Available);
        player.AwaitLevel();

        // The level is marked as beaten only after it has loaded, which is why its opening event,
        // ending in .000, is still expected. The win that follows would otherwise add one ending
        // in .005.
        player.Scene.Single<GameValues>().levelsBeaten.Add((1, 2));
        player.AwaitStart();
        player.Win(Corridor.Winning);

        Assert.Equal(["Ch001Lvl002.000"], general.Sent.Where(value => $"{value}".StartsWith("Ch001")));
        Assert.Equal(["Ch001Lvl002.000"], social.Sent.Where(value => $"{value}".StartsWith("Ch001")));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void EachFinishOfTheFirstThreeLevelsOfChapterTwoIsReported(int level, bool reported)
    {
        var general = new SlowService();
        var player = Player.Launch(Corridor.Level(2, level), new() { Services = new() { General = general } });
        player.Frame();
        general.Completed(ServiceStatus.Available);
        // Marking the level as beaten beforehand shows that the finish event, unlike the level
        // events, is also sent for a replay.
        player.Scene.Single<GameValues>().levelsBeaten.Add((2, level));

        foreach (var stretch in LevelTables.RowsOf(2, level))
        {
            player.AwaitStart();
            player.Win(stretch.Push == South ? Corridor.WinningSouthward : Corridor.Winning);
        }

        Assert.Equal(reported, general.Names.Contains($"Ch002_Lvl00{level}_Finish"));
    }

    [Fact]
    public void WithoutAddressesTheNewestEventsAreKeptInAFileOfBoundedSize()
    {
        const string File = "events-publisher.jsonl";
        var data = new MemoryFolder();
        // Each old line takes 10 bytes, so the file starts at 1,000,000 bytes, well over the limit
        // of 262,144 checked below. The first line must still be a complete one after the cut.
        data.Write(File, Encoding.UTF8.GetBytes(string.Concat(Enumerable.Repeat("{\"old\":1}\n", 100_000))));
        using var game = new OnlineGame(new(), data);

        game.Player.AwaitStart();

        // The file ends with a line break, so the last element of the split is empty and the
        // newest event is the one before it.
        OnlineGame.Await(() => Lines()[^2].Contains("level_start"));
        Assert.Equal(Level("start", 120, 1), OnlineGame.Describe(Lines()[^2]));
        Assert.Equal("{\"old\":1}", Lines()[0]);
        Assert.InRange(data.Read(File)!.Length, 1, 256 * 1024);
        Assert.Contains("Rating not connected", game.Player.Logged);

        string[] Lines() => Encoding.UTF8.GetString(data.Read(File)!).Split('\n');
    }

    static string Passed(string level) =>
        $$"""level_end {"levelNumberString":"{{level}}","value":0,"currency":"USD","startingVersion":"{{Version}}"}""";

    static string Reached(int progress) =>
        $$"""checkpointReached {"checkpointNum":{{progress}},"startingVersion":"{{Version}}"}""";

    static string Achieved(string level) => Social("fb_mobile_level_achieved", level);

    static string Social(string name, string id) => $$"""{{name}} {"fb_content_id":"{{id}}","fb_success":"1"}""";

    static string Level(string what, int progress, int attempt) =>
        $$"""level_{{what}} {"levelNum":{{progress}},"attemptNum":{{attempt}}}""";

    /// <summary>
    /// Requests arrive in real time, so this waits until enough have come or a minute is over. The
    /// result of the wait is ignored on purpose: the comparison after it fails on missing, surplus
    /// or misplaced events and shows both lists.
    /// </summary>
    void Expect(string service, params string[] events)
    {
        SpinWait.SpinUntil(() => server.Received($"POST /{service}").Count >= events.Length, TimeSpan.FromMinutes(1));
        Assert.Equal(events, server.Received($"POST /{service}").Select(OnlineGame.Describe));
    }

    /// <summary>Becomes ready when the test says so, and keeps the name and first parameter of each event.</summary>
    sealed class SlowService : IEventService
    {
        public Action<ServiceStatus> Completed { get; private set; } = _ => { };
        public ConcurrentQueue<object> Sent { get; } = new();
        public ConcurrentQueue<string> Names { get; } = new();

        public void Start(Action<ServiceStatus> completed) => Completed = completed;

        public void Send(string name, params (string Name, object Value)[] parameters)
        {
            Names.Enqueue(name);
            Sent.Enqueue(parameters[0].Value);
            // The pause stretches the sending of a queue of 20 to at least about 20 ms, leaving
            // time for the other thread to add events meanwhile.
            Thread.Sleep(1);
        }
    }
}
