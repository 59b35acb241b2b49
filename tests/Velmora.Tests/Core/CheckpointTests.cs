/*
 * Plays small sketched levels and checks how checkpoints are entered, respawned at, saved and
 * ended. The shared level repeats the Bridge section three times, and ToExit is the route through
 * one of them. Tests play that route or call the game's checkpoint methods directly, then count
 * log lines and look at the scene. GateOpen tells when a checkpoint can be entered, so some tests
 * wait for it and others call on purpose while it is shut.
 */
namespace Velmora.Tests;

public sealed class CheckpointTests
{
    /// <summary>
    /// The bexil is first pushed one tile on from S, and the route starts there: E and S onto the
    /// button, N and E to the column of the exit, then N three times, over the raised platform, to
    /// X.
    /// </summary>
    const string ToExit = "ESNENNN";

    /// <summary>
    /// The only way to X leads over platform A, which carries nobody until button a has been
    /// pressed.
    /// </summary>
    static void Bridge(Stretch s)
    {
        s.Map("""
            . . . X
            . . . A
            . . . #
            S # # #
            . . a .
            """);
        s.Button('a').Raises(s.Platform('A'));
    }

    static Player InLevel() => Player.In(new Sketch(1, 2, Bridge, Bridge, Bridge));

    static int Count(Player player, string line) => player.Logged.Count(logged => logged.StartsWith(line));

    [Fact]
    public void ALevelIsPlayedThroughItsCheckpointsAndSaved()
    {
        var player = InLevel();
        foreach (var row in LevelTables.RowsOf(1, 2))
        {
            player.AwaitStart();
            player.Wait(3);
            Assert.Equal((row.State, row.StartTile + row.Push), (player.Game.levelState, player.Tile));
            Assert.Equal(row.ToStep().cameraPos, player.Scene.MainCamera.Owner.LocalPosition);
            player.Win(ToExit);
        }

        Assert.Equal([(1, 2)], LoadSaveGame.LoadGameData(player.Scene.Platform)!.levelsBeaten);
        Assert.False(player.Game.GateOpen);
    }

    [Fact]
    public void OneDeathGivesOneRespawnWithTheLevelAndColourOfTheCheckpoint()
    {
        var player = InLevel();
        player.Bexil.ChangeBexilColorPublic("Green", 0);
        player.Play(ToExit);
        player.AwaitStart();
        player.Play("ES");
        player.Bexil.ChangeBexilColorPublic("Red", 0);
        player.Bexil.BexilDead(explode: true, 1);
        player.Wait(0.9f);
        // This death comes 0.9 seconds into the 1 second delay of the first, and must not add a
        // failure.
        player.Bexil.BexilDead(explode: true, 1);
        player.Wait(8);

        // Green was the colour on entering this checkpoint; the Red taken on after that is lost
        // with the respawn.
        Assert.Equal((1, "Green"), (Count(player, "Zentrel Level Failed"), player.Bexil.bexilColor));
        Assert.Single(player.Scene.Root("Level").Children, child => child.Name == "Checkpoint");
        player.AwaitStart();
        // The button pressed before the death no longer counts, so a route that leaves it out ends
        // in front of the platform.
        Assert.Equal(Outcome.Stopped, player.Play("EENN"));
    }

    [Fact]
    public void ACheckpointEnteredTwiceInASecondCountsOnceAndAgainAfterIt()
    {
        var player = InLevel();
        var second = LevelTables.RowsOf(1, 2)[1];
        player.Game.CheckPointReached(5, respawn: false, fromBexilDeath: false);
        player.Wait(0.5f);
        // Only half a second after the first entry, so it must be ignored.
        player.Game.CheckPointReached(5, respawn: false, fromBexilDeath: false);
        player.AwaitStart();
        Assert.Equal(1, Count(player, "Zentrel Level Started: 121"));

        player.Play("E");
        player.Expect("a checkpoint can be entered", 1, () => player.Game.GateOpen);
        player.Game.CheckPointReached(5, respawn: false, fromBexilDeath: false);
        player.AwaitStart();
        // The step east is undone, which shows that the second entry placed the bexil anew.
        Assert.Equal((2, second.StartTile + second.Push), (Count(player, "Zentrel Level Started: 121"), player.Tile));
        Assert.Single(player.Scene.Root("Level").Children, child => child.Name == "Checkpoint");
    }

    [Fact]
    public void OnlyARespawnCoversTheFirstCheckpointAndSoundsItsLight()
    {
        var player = InLevel();
        var audio = player.Scene.Single<AudioManager>();
        Assert.Equal((0, 0), (audio.lightTransition.TimesPlayed, audio.darkTransition.TimesPlayed));

        var covered = false;
        // Gathered over the frames, because the cover may be gone again when Restart returns.
        player.EachFrame = () => covered |= player.IsCovered;
        player.Restart();
        Assert.Equal((true, 1, 0), (covered, audio.lightTransition.TimesPlayed, audio.darkTransition.TimesPlayed));
    }

    [Fact]
    public void ACheckpointThatNoTableKnowsLeavesTheLevelAndTheBexilAsTheyStand()
    {
        var player = InLevel();
        var (sections, at) = (Sections(player), player.Bexil.Owner.Position);
        // An entry at a shut gate would be ignored, and the test would then say nothing about the
        // unknown checkpoint.
        player.Expect("a checkpoint can be entered", 1, () => player.Game.GateOpen);
        player.Game.CheckPointReached(7, respawn: false, fromBexilDeath: false);
        player.Wait(3);

        Assert.Equal(sections, Sections(player));
        Assert.Equal((null, 0), (player.Game.levelState, player.Game.activeFloorTiles.Count));
        Assert.Equal(at, player.Bexil.Owner.Position);

        // A respawn there hides the bexil with the level that it destroys, and places it nowhere.
        player.Game.RestartFromCheckpoint(bexilDeath: false);
        player.Wait(3);
        Assert.Equal(sections, Sections(player));
        Assert.False(player.Bexil.Owner.ActiveSelf);
        Assert.Single(player.Scene.Root("Level").Children, child => child.Name == "Checkpoint");

        static List<(string, bool)> Sections(Player player) =>
            [.. player.Level.Children.Select(section => (section.Name, section.ActiveSelf))];
    }

    [Fact]
    public void AShutGateStrandsNobody()
    {
        var player = InLevel();
        player.Game.CheckPointReached(0, respawn: false, fromBexilDeath: false);
        player.Wait(0.4f);
        player.Game.RestartFromCheckpoint(bexilDeath: false);
        Assert.False(player.Bexil.automaticMove);

        player.Bexil.BexilDead(explode: true, delay: 0);
        player.Wait(5);
        // The restart asked for at the shut gate leaves no trace, but the death has to lead to a
        // respawn all the same.
        Assert.Equal((0, 1), (Count(player, "Zentrel Level Restarted"), Count(player, "Zentrel Level Failed")));
        player.AwaitStart();
        player.Win(ToExit);
    }

    [Fact]
    public void ALevelEndsOnceWhateverIsPressedMeanwhile()
    {
        var player = Player.In(new Sketch(1, 2, Bridge));
        player.Game.CheckPointReached(15, respawn: false, fromBexilDeath: false);
        // Asks for a restart on each frame, and none of them may make the last entry count again.
        player.EachFrame = () => player.Game.RestartFromCheckpoint(bexilDeath: false);
        player.Wait(1.9f);
        Assert.Equal(1, Count(player, "Zentrel Level Started: 123"));
    }

    [Fact]
    public void ALevelThatFailsToLoadLeadsBackToTheMenus()
    {
        var player = Player.Launch(new Sketch(1, 2, s => s.Map("S ?")));
        // The wait throws to tell the test of the failure; the game itself carries on, and the
        // second wait gives it time to reach the menus.
        Assert.Contains("failed to load", Assert.Throws<PlayException>(() => player.Wait(5)).Message);
        player.Wait(6);
        Assert.True(player.Ui("MainMenu/WorldMenu").IsActive);
        Assert.False(player.Ui("TransitionImage").IsActive);
    }

    [Theory]
    [InlineData(1080, 1920, 750, 1333), InlineData(1200, 1200, 1200, 1200)]
    public void ALargeScreenIsCapped(int width, int height, int cappedWidth, int cappedHeight)
    {
        // 1080 by 1920 keeps its shape: 1920 * 750 / 1080 is 1333.3, cut to 1333. The square of
        // 1200 stays as it is, so the width alone does not decide.
        var player = new Player(platform: new() { Screen = new(width, height) });
        player.Wait(0.1f);
        Assert.Equal(new(cappedWidth, cappedHeight), player.Scene.Platform.Screen.Size);
    }

    [Theory]
    [InlineData(1, 1, 1000, "End"), InlineData(3, 4, 5, "End"), InlineData(3, 5, 10, "Dark")]
    [InlineData(1, 3, 15, null), InlineData(2, 7, 0, null), InlineData(5, 8, 99, null)]
    public void TheTablesKnowWhereLevelsEnd(int chapter, int level, int checkpoint, string? state)
    {
        var table = new Player().Game.Owner.GetAllBelow<ChapterTable>()[chapter - 1];
        // Level 4 of chapter 3 ends at checkpoint 5, while level 5 turns Dark at 10; null is
        // expected where the table gives no state.
        Assert.Equal(state, table.GetNextStep(level, checkpoint, null).levelState);
    }
}
