/*
 * Run brings a player to a place chosen by the seed, lets Antics loose for two minutes of game
 * time and then checks that the game can still be played. Watch runs after each frame from the
 * start of the antics through the recovery, and looks for an overlay that stays and for lost
 * progress. Every failure travels as a PlayException, which Run turns into a line with the seed,
 * time and place.
 */
namespace Velmora.Playtest;

/// <summary>A few minutes of random touches somewhere in the game, after which it must still be playable.</summary>
public sealed class Monkey(int seed)
{
    public const int MinutesPerRun = 2;

    const float LongestCover = 40;

    /// <summary>
    /// Begin and Antics share this generator, so one draw more or less changes everything that
    /// follows for a seed.
    /// </summary>
    readonly Random random = new(seed);
    Player player = null!;
    double lastUncovered;
    byte[]? lastSave;

    /// <summary>What went wrong; null when nothing did. The same seed repeats it.</summary>
    public string? Run()
    {
        try
        {
            var path = Begin();
            // Set before Watch is attached; from zero, the time spent on the path would count as
            // covered if the first watched frame is.
            lastUncovered = player.Now;
            player.EachFrame = Watch;
            var antics = new Antics(player, random, path);
            for (var end = player.Now + MinutesPerRun * 60; player.Now < end;) antics.DoOne();
            antics.LetGo();
            Recover();
            return null;
        }
        catch (PlayException failure)
        {
            // The player is still null if Begin failed while arriving, and the place is then left
            // blank.
            var game = player?.Game;
            var where = $"{game?.chapterNumber}-{game?.levelNumber}-{game?.activeCheckpoint}";
            return $"seed {seed}, {player?.Now:0.00} s, {where}: {failure.Message}";
        }
    }

    /// <summary>At the title, or part of the way along some stretch's path. Returns the rest of that path.</summary>
    string Begin()
    {
        // One more than there are rows: the remainder equal to the count finds no row and means
        // the title.
        var row = LevelTables.Rows.ElementAtOrDefault(seed % (LevelTables.Rows.Count + 1));
        player = row is null ? new() : new Edition().Arrive(row, Timing.Fastest);
        var moves = row is null ? "" : Trail.MovesOf(PathBook.TextOf(row));

        // Scenes and finales lie at the far ends of paths.
        var played = random.Next(2) == 0 ? random.Next(moves.Length) : Math.Max(0, moves.Length - random.Next(4));
        // Of 20 moves, either 0 to 19 are played, or 17 to 20. At the title there are none, and
        // both ways give 0.
        foreach (var letter in moves[..played]) player.Step(letter);
        player.Lift();
        player.Timing = new(FrameRate.Uneven, Pace.Hurrying);
        return moves[played..];
    }

    void Watch()
    {
        if (!player.IsCovered) lastUncovered = player.Now;
        if (player.Now - lastUncovered > LongestCover) throw new PlayException("the overlay never lifts");

        var save = player.Scene.Platform.Data.Read(LoadSaveGame.FileName);
        // Arrays are compared by reference, so a save is parsed only when Read hands out another
        // array. The first save, or the first after a deletion, has nothing to be held against.
        if (save != lastSave && lastSave is not null && !KeepsProgress(GameData.FromBytes(lastSave)!, save))
            throw new PlayException("progress was lost from the save file");
        lastSave = save;
    }

    bool KeepsProgress(GameData before, byte[]? save)
    {
        // Only the title's hidden button may delete the file.
        if (save is null) return player.Sees("MainMenu/StartMenu");
        // A save that cannot be read counts as lost progress. Gains are fine, but each level and
        // chapter held before must still be there.
        return GameData.FromBytes(save) is { } after && after.playerProgressInt >= before.playerProgressInt
            && !before.levelsBeaten.Except(after.levelsBeaten).Any()
            && !before.chaptersUnlocked.Except(after.chaptersUnlocked).Any();
    }

    /// <summary>
    /// Goes from wherever the antics ended to a start, by way of chapter 1 if on the main menu,
    /// then rolls once after a restart and once in a level entered from the menu. Open panels are
    /// closed first.
    /// </summary>
    void Recover()
    {
        player.Wait(2);
        foreach (var panel in new[] { "MessageMenu", "SettingsMenu" }.Where(panel => player.Sees($"{panel}/Container")))
        {
            player.Press($"that closes {panel}", () => player.Ui(panel).GetAllBelow<UiButton>()
                .Find(button => button.Owner.Name == "Close"));
            player.Wait(2);
        }

        player.Expect("the game settles in a level or on a menu", Player.LongestScene,
            () => player.IsReady || (player.Sees("MainMenu") && !player.IsCovered));
        if (player.Sees("MainMenu")) player.EnterChapter(1);

        player.AwaitStart();
        player.Restart();
        ExpectToRoll();
        player.Press("Menu");
        player.EnterLevel(1);
        ExpectToRoll();
    }

    void ExpectToRoll()
    {
        // With no way open it tries N, so that Step fails and the report says why.
        if (!player.Step(HintPaths.Letters.FirstOrDefault(player.IsOpen, 'N')))
            throw new PlayException(player.Report());
        player.Finish();
        player.AwaitStart();
    }
}
