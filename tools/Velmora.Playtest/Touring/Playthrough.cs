/*
 * Wins the checkpoints of LevelTables in order, with one player carried on from level to level.
 * For each level, Launch supplies a player if there is none, Win plays its checkpoints, and
 * CheckSave compares the save file with the wins so far. A PlayException from any of these steps
 * costs that level and its player, but the tour goes on.
 */
namespace Velmora.Playtest;

/// <summary>Plays the game as a new player would: from no save and the title, through every level.</summary>
public sealed class Playthrough(TextWriter output, bool hints)
{
    /// <summary>
    /// Shared by each player launched here, so the saved wins outlive a player dropped after a
    /// failure.
    /// </summary>
    readonly Platform platform = new();
    readonly List<(int Chapter, int Level)> won = [];

    public static int LevelCount => GameConstants.levelsPerChapter.Sum();

    public static int Run(Arguments arguments)
    {
        var hints = arguments.Flag("--hints");
        arguments.Rest(0, 0);
        return new Playthrough(Console.Out, hints).Play() == LevelCount ? 0 : 1;
    }

    /// <summary>Returns how many levels were won. After a lost one, the next is started directly.</summary>
    public int Play()
    {
        Player? player = null;
        foreach (var rows in LevelTables.Rows.GroupBy(row => (row.Chapter, row.Level)))
        {
            var level = rows.Key;
            var where = rows.First();
            try
            {
                player ??= Launch(level);
                // The assignment keeps the current checkpoint for the failure line and for the
                // last-row test below.
                foreach (var row in rows) Win(player, where = row);
                CheckSave(level);
                if (where == LevelTables.Rows[^1]) SeeTheEnd(player);
                won.Add(level);
                output.WriteLine($"{level.Chapter}-{level.Level} won");
            }
            catch (PlayException failure)
            {
                output.WriteLine($"{where.Name} FAILS: {failure.Message}");
                player = null;
            }
        }

        output.WriteLine($"{won.Count} of {LevelCount} levels won");
        return won.Count;
    }

    Player Launch((int Chapter, int Number) level)
    {
        var fromTitle = level == (1, 1);
        var player = fromTitle
            ? new Player(platform: platform)
            : Player.Launch(LevelCatalog.Of(level.Chapter, level.Number), platform: platform);
        player.Timing = new(FrameRate.Fps60, Pace.Hurrying);
        if (!fromTitle) return player;
        player.Expect("the title shows", 5, () => player.Sees("MainMenu/StartMenu"));
        player.EnterChapter(1);
        return player;
    }

    void Win(Player player, CheckpointRow row)
    {
        player.AwaitStart();
        var game = player.Game;
        var expected = row.Name;
        // The var pattern matches any string and only gives it a name; the comparison decides.
        if ($"{game.chapterNumber}-{game.levelNumber}-{game.activeCheckpoint}" is var found && found != expected)
            throw new PlayException($"the game went on to {found} instead");

        if (hints) player.AskForHint();
        // Either way null means the checkpoint was won; with hints, the path book is not read.
        var failure = hints ? new HintFollower(player).Follow()
            : player.Play(PathBook.TextOf(row)) == Outcome.Won ? null : player.Report();
        if (failure is not null) throw new PlayException(failure);
    }

    void CheckSave((int Chapter, int Level) level)
    {
        var saved = LoadSaveGame.LoadGameData(platform) ?? throw new PlayException("there is no save file");
        // This level joins the won list only after the check, so it is appended here. Order
        // counts: if 1-2 was lost, the file must list 1-1 and 1-3 once 1-3 is won.
        if (!saved.levelsBeaten.SequenceEqual([.. won, level]))
            throw new PlayException($"the save file lists the wins {string.Join(' ', saved.levelsBeaten)}");

        // A chapter counts as finished when its last level is beaten, and that opens the next one.
        // If the last level of chapter 1 was lost, 2 must be missing from the list even after 2-1
        // is won.
        var finished = saved.levelsBeaten
            .Where(beaten => beaten.Level == GameConstants.levelsPerChapter[beaten.Chapter - 1]);
        if (!saved.chaptersUnlocked.SequenceEqual([1, .. finished.Select(beaten => beaten.Chapter + 1)]))
            throw new PlayException($"the save file opens the chapters {string.Join(' ', saved.chaptersUnlocked)}");
    }

    static void SeeTheEnd(Player player)
    {
        player.Press("Chapter6");
        player.Expect("the sixth card says what is coming", 5,
            () => player.Sees("MessageMenu/Container/ContentContainer/Headline"));
        player.Press("Rating/Close");
        player.Expect("the message has gone", 5, () => !player.Sees("MessageMenu/Container"));
    }
}
