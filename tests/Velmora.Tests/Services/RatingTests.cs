/*
 * Checks when the game offers a rating, what the review sheet does to play, and when the store
 * page opens. Three kinds of time are involved: player.Wait runs game time, game.Pass moves the
 * wall clock behind the limits of a day and a minute, and AwaitLog waits in real time for the back
 * ends. The usual path is the rating button, then Rate, then a choice on the sheet; a player who
 * has already rated gets the sheet without the button.
 */
namespace Velmora.Tests;

public sealed class RatingTests : IDisposable
{
    const string Sheet = "ReviewSheet/Container";
    const string ToStore = Sheet + "/ContentContainer/ToStore";
    const string NotNow = Sheet + "/ContentContainer/NotNow";
    const long HeldFinger = 5;

    readonly LoopbackServer server = new();

    public void Dispose() => server.Dispose();

    [Fact]
    public void TheButtonLeadsToTheStoreAndThenLeavesThePlayerAloneForADay()
    {
        using var game = new OnlineGame(server.Addresses);
        var player = game.Player;
        Assert.False(IsShown(game));

        player.AwaitStart();
        game.AwaitLog("Rating connected");
        player.Wait(1.1f);
        Assert.Equal(1, Button(game).Child("Icon").Get<UiImage>().Alpha);

        player.Press("RatingButton");
        Assert.False(IsShown(game));
        Assert.NotEqual(default, LoadSaveGame.LoadGameData(player.Scene.Platform)!.ratingRequestTime);
        player.Press("Rate");
        player.Press(ToStore);
        Assert.Equal([new Uri(server.Addresses.StorePage)], game.Opened);

        // The settings panel preloads the review, so that only the rule stands in its way.
        player.Press("Settings");
        player.Press("ContentContainer/Close");
        // Exactly 24 hours are not enough, so the restart brings no sheet; the one second added
        // further down is what makes the offer due.
        game.Pass(TimeSpan.FromHours(24));
        player.Restart();
        player.Wait(5);
        Assert.Single(game.Opened);

        // A rated game offers the review four seconds after the checkpoint.
        game.Pass(TimeSpan.FromSeconds(1));
        player.Press("Restart");
        player.Wait(3.9f);
        Assert.False(player.Sees(Sheet));
        player.Wait(0.2f);
        Assert.True(player.Sees(Sheet));
        Assert.Single(game.Opened);
        player.Press(ToStore);
        Assert.Equal(2, game.Opened.Count);
        Assert.False(player.Game.AvailableForReview());
        // The restarts come long after the probe's limit of a minute, but once the rating is given
        // no further probe goes out.
        Assert.Single(server.Received("GET /probe"));
    }

    [Fact]
    public void ARatedPlayerIsOfferedTheReviewAtTheEndOfALevel()
    {
        using var game = new OnlineGame(server.Addresses);
        game.Values.ratingGiven = true;

        // Nothing has loaded the review before the level's end does.
        for (var stretch = 0; stretch < 3; stretch++)
        {
            game.Player.AwaitStart();
            Assert.Empty(game.Opened);
            game.Player.Win(Corridor.Winning);
        }

        game.Player.Wait(4.1f);
        Assert.Empty(game.Opened);
        game.Player.Press(ToStore);
        Assert.Equal([new Uri(server.Addresses.StorePage)], game.Opened);
    }

    [Fact]
    public void TheReviewIsASheetThatHoldsThePlayOffUntilThePlayerChooses()
    {
        using var game = new OnlineGame(server.Addresses);
        var (player, clicks) = (game.Player, game.Player.Scene.Single<AudioManager>().buttonClick);
        game.Values.ratingGiven = true;
        player.AwaitStart();
        player.Wait(4.1f);
        // Opening the settings loads the review, so that it is ready when the restart asks for it.
        player.Press("Settings");
        player.Press("ContentContainer/Close");
        game.Pass(TimeSpan.FromSeconds(1));
        player.Restart();

        // A finger that is down as the sheet comes steers no more, and neither does one put down on it.
        var (thumb, tile) = (player.Scene.Platform.Screen.Size * new Vector2(0.5f, 0.1f), player.Tile);
        // The finger goes down before the sheet comes and moves only once it is up. The same id
        // must be used for press, move and release, or they would not count as one touch.
        player.Scene.Touches.Press(HeldFinger, thumb);
        player.Expect("the sheet shows", 5, () => player.Sees(Sheet));
        player.Scene.Touches.Move(HeldFinger, thumb + new Vector2(80, -80));
        player.Wait(1);
        player.Scene.Touches.Release(HeldFinger);
        player.Wait(0.5f);
        player.Hold('E');
        player.Wait(1);
        player.Lift();
        // Taken once the sheet is up, so that the taps on the two buttons behind it are the only
        // ones that could raise the count.
        var played = clicks.TimesPlayed;
        foreach (var behind in new[] { "UpperRightContainer/Hint", "InGameButtons/Main Button" })
            player.Tap(player.Ui("GameMenu/" + behind).Get<UiRect>().ScreenCenter);
        player.Wait(1);

        Assert.Equal((tile, played, false), (player.Tile, clicks.TimesPlayed, player.IsCovered));
        Assert.Empty(game.Opened);
        // The launch has not ended yet, because its closing line is logged only after the player
        // chooses.
        Assert.Equal(0, game.Count("Showing rating window"));

        player.Press(ToStore);
        game.AwaitLog("Showing rating window");
        Assert.Equal([new Uri(server.Addresses.StorePage)], game.Opened);
        player.Wait(0.6f);
        Assert.False(player.Sees(Sheet));
        Assert.True(player.Step('E'));
    }

    /// <summary>
    /// Declining ends the launch with the same line as going to the store; only the number of
    /// opened pages tells them apart. When the page cannot be opened, the request is still recorded
    /// in Opened, but the error is logged in place of the usual line.
    /// </summary>
    [Theory]
    [InlineData(NotNow, false, "Showing rating window")]
    [InlineData(ToStore, false, "Showing rating window")]
    [InlineData(ToStore, true, nameof(ReviewError.PageNotOpened))]
    public void TheLaunchEndsWithWhatThePlayerChoseAndWhatCameOfIt(string button, bool openerFails, string logged)
    {
        using var game = new OnlineGame(server.Addresses) { OpenerFails = openerFails };
        game.Player.AwaitStart();
        game.AwaitLog("Rating connected");
        game.Player.Press("RatingButton");
        game.Player.Press("Rate");
        game.Player.Press(button);
        game.Player.Wait(0.6f);

        Assert.Equal(button == ToStore ? 1 : 0, game.Opened.Count);
        Assert.Equal([logged], game.Player.Logged.Where(line => line is "Showing rating window" or "PageNotOpened"));
        Assert.False(game.Player.Sees(Sheet));
    }

    /// <summary>
    /// Both launches share one sheet: a single press ends the two of them, giving two log lines but
    /// one opened page.
    /// </summary>
    [Fact]
    public void LaunchesThatComeWhileTheSheetIsUpEndWithItsOneAnswer()
    {
        using var game = new OnlineGame(server.Addresses);
        var reviews = game.Player.Scene.Single<GameReviewManager>();
        game.Player.AwaitStart();
        game.AwaitLog("Rating Window Loaded");
        reviews.ShowInAppReviewWindow(0);
        reviews.ShowInAppReviewWindow(0);
        game.Player.Press(ToStore);
        game.AwaitLog("Showing rating window", times: 2);

        Assert.Single(game.Opened);
    }

    /// <summary>
    /// No review service is connected in this menu, so the logged error serves as proof that
    /// loading was tried. It appears with six chapters unlocked and not with five.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void TheChapterMenuLoadsTheReviewOnceTheGameIsFinished(int unlocked, bool loads)
    {
        var player = MenuFixture.AtChapters(unlocked: unlocked);
        Assert.Equal(loads, player.Logged.Contains("Rating Window error"));
    }

    [Fact]
    public void TheStorePageCanBeOpenedWithoutAPreload()
    {
        using var game = new OnlineGame(server.Addresses);
        game.Player.Scene.Single<GameReviewManager>().BringToAppPageForReview();
        Assert.Equal([new Uri(server.Addresses.StorePage)], game.Opened);
    }

    [Fact]
    public void TheProbeGoesOutAtMostOnceAMinuteAndAFailureHidesTheButton()
    {
        using var game = new OnlineGame(server.Addresses);
        game.Player.AwaitStart();
        game.AwaitLog("Rating connected");
        Assert.True(IsShown(game));

        // The restarts at 60 and 61 seconds together add one probe to that of the start, and its
        // 503 hides the button again.
        server.Answer = LoopbackServer.Reply(503, "");
        game.Pass(TimeSpan.FromSeconds(60));
        game.Player.Restart();
        game.Pass(TimeSpan.FromSeconds(1));
        game.Player.Restart();
        game.AwaitLog("Rating not connected");

        Assert.False(IsShown(game));
        Assert.Equal(2, server.Received("GET /probe").Count);
    }

    [Fact]
    public void WithoutAStorePageRateOpensNothing()
    {
        using var game = new OnlineGame(server.Addresses with { StorePage = "" });
        game.Player.AwaitStart();
        game.AwaitLog("Rating connected");

        game.Player.Press("RatingButton");
        game.Player.Press("Rate");
        game.Player.Wait(1);

        Assert.Empty(game.Opened);
        Assert.Equal(1, game.Count(nameof(ReviewError.StoreNotFound)));
        // Pressing Rate counts as giving the rating even though no page could be opened.
        Assert.True(game.Values.ratingGiven);
    }

    [Fact]
    public void ThereIsNoButtonInTheFirstLevelAndNoProbeWithinAMinuteOfTheLast()
    {
        var probe = new CountingProbe();
        var clock = new ManualClock();
        GameOptions options = new() { Services = new() { Probe = probe } };
        var first = Player.Launch(Corridor.Level(1, 1), options);
        first.AwaitStart();
        first.Win("E" + Corridor.Winning);
        Assert.Equal(0, probe.Asked);
        Assert.Contains("Rating NA: level", first.Logged);

        var player = Player.Launch(Corridor.Level(1, 2), options, new() { Clock = clock });
        player.AwaitStart();
        var button = player.Scene.Single<RatingButton>();
        List<int> asked = [probe.Asked];
        // The limit must be exceeded, not just met: at 60 seconds the count stays at 1, and a
        // millisecond later it becomes 2. The probe reports being offline each time, so a failed
        // probe starts the minute as well.
        foreach (var seconds in new[] { 60, 0.001 })
        {
            clock.Now += TimeSpan.FromSeconds(seconds);
            button.EnableReviewButtonRequest();
            asked.Add(probe.Asked);
        }

        Assert.Equal([1, 1, 2], asked);
    }

    static SceneObject Button(OnlineGame game) => game.Player.Scene.Single<RatingButton>().Owner;

    /// <summary>
    /// Either the button's image or its icon counts as shown, so a false result means that both are
    /// off.
    /// </summary>
    static bool IsShown(OnlineGame game) =>
        Button(game).Get<UiImage>().Enabled || Button(game).Child("Icon").IsActive;

    sealed class CountingProbe : IConnectivityProbe
    {
        public int Asked { get; private set; }

        public Task<bool> IsOnline()
        {
            Asked++;
            return Task.FromResult(false);
        }
    }
}
