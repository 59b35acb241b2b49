/*
 * Covers what finishing levels leaves behind, in the save and in the reported events, and when a
 * review may be asked for. The first test plays the same level twice in one session and compares
 * the saved lists with the event notebook; the second sets the game's level and the last request
 * time by hand and reads both the answer and the logged reason.
 */
namespace Velmora.Tests;

public sealed class ProgressTests
{
    [Fact]
    public void AReplayAddsNothingToTheSaveButTheChapterEndReportsItAgain()
    {
        var general = new EventNotebook();
        var player = new Player(new()
        {
            StartLevel = (1, 3),
            StandIns = [Corridor.Level(1, 3), Corridor.Level(1, 4)],
            Services = new() { General = general },
        });
        player.Timing = Timing.Fastest;
        for (var round = 0; round < 2; round++)
        {
            // The second round enters the same level from the menu, which makes it a replay within
            // the same session.
            if (round > 0) player.Scene.Single<MenuButtonManager>().LevelButtonPress(1, 3);
            player.AwaitLevel();
            foreach (var _ in LevelTables.RowsOf(1, 3))
            {
                player.AwaitStart();
                // The winning route depends on which way the bexil was last travelling, so it is
                // chosen afresh for each stretch.
                var south = player.Bexil.previousTravelDirection == South;
                player.Win(south ? Corridor.WinningSouthward : Corridor.Winning);
            }

            player.Expect("the next level stands", Player.LoadPatience, () => player.Game.levelNumber == 4);
            player.AwaitStart();
            // Ends the chapter by a direct call, without playing level 4; that level still counts
            // as beaten in the save.
            player.Game.ChapterEnd(2);
            player.Expect("chapter 2 stands", Player.LoadPatience, () => player.Game.chapterNumber == 2);
        }

        var saved = LoadSaveGame.LoadGameData(player.Scene.Platform)!;
        Assert.Equal([(1, 3), (1, 4)], saved.levelsBeaten);
        Assert.Equal([1, 2], saved.chaptersUnlocked);
        // The tutorial event is sent once over both rounds, while the chapter's level_end goes out
        // once per round.
        Assert.Single(general.Names, "tutorial_complete");
        Assert.Equal(2, general.Sent.Count(sent => sent.Name == "level_end" && Equals(sent.First, "Ch001Lvl004.099")));
    }

    [Theory]
    [InlineData(1, 1, 0, "Rating NA: level"), InlineData(1, 2, 0, null), InlineData(3, 1, 25, null)]
    [InlineData(3, 1, 23, "Rating NA: time")]
    public void AReviewWaitsForTheSecondLevelAndADayAfterTheLastRequest(
        int chapter, int level, int hoursAgo, string? refusal)
    {
        var player = new Player();
        player.Frame();
        var game = player.Game;
        (game.chapterNumber, game.levelNumber) = (chapter, level);
        var now = player.Scene.Platform.Clock.GetLocalNow().DateTime;
        // Zero hours leaves the request time as the new game has it. The limit lies between the
        // two cases: 23 hours is refused, 25 is allowed.
        if (hoursAgo > 0) player.Scene.Single<GameValues>().ratingRequestTime = now.AddHours(-hoursAgo);
        Assert.Equal(refusal is null, game.AvailableForReview());
        Assert.Equal(refusal ?? "Rating available", player.Logged.Last());
    }
}
