using System.Collections.Immutable;

namespace Velmora.Playtest;

/// <summary>The game to be played: as it is shipped, but for a level or some paths that stand in.</summary>
public sealed record Edition
{
    public Level? StandIn { get; init; }

    /// <summary>By the stretch's name.</summary>
    public ImmutableDictionary<string, string> Paths { get; init; } = [];

    /// <summary>Particles and poses are worked out, as a picture needs them.</summary>
    public bool Watched { get; init; }

    /// <summary>The screen's width in pixels; it keeps the game's 9:16.</summary>
    public int Width { get; init; } = 540;

    /// <summary>Hears of each stretch that had to be skipped on the way to a later one.</summary>
    public Action<string>? Skipped { get; init; }

    public Edition WithPath(string stretch, string path) => this with { Paths = Paths.SetItem(stretch, path) };

    public string PathOf(CheckpointRow stretch) => Paths.GetValueOrDefault(stretch.Name) ?? PathBook.TextOf(stretch);

    public List<HintRecord> RecordsOf(int chapter, int level, int checkpoint) =>
        Paths.TryGetValue($"{chapter}-{level}-{checkpoint}", out var path)
            ? HintPaths.Parse(path)
            : HintPaths.Shipped(chapter, level, checkpoint);

    public Level LevelOf(CheckpointRow stretch) =>
        StandIn is { } level && (level.Chapter, level.Number) == (stretch.Chapter, stretch.Level)
            ? level
            : LevelCatalog.Of(stretch.Chapter, stretch.Level);

    /// <summary>A new game at the start of a stretch, reached by playing the level's earlier paths.</summary>
    public Player Arrive(CheckpointRow stretch, Timing? timing = null)
    {
        var player = Player.Launch(LevelOf(stretch), platform: new() { Watched = Watched, Screen = new(Width, Width * 16 / 9) });
        player.Timing = Timing.Fastest;
        player.Scene.Single<HintMoveManager>().pathSource = RecordsOf;
        player.AwaitLevel();
        foreach (var earlier in LevelTables.RowsOf(stretch.Chapter, stretch.Level).TakeWhile(row => row != stretch))
            Pass(player, earlier);

        player.Timing = timing ?? Timing.Usual;
        player.Expect("the stretch is set up", Player.LoadPatience, () => player.Game.GateOpen);
        if (Grid.TileAt(player.Game.activeFloorTiles, stretch.StartTile) is null)
            throw new PlayException($"{stretch.Name} has not been drawn");
        player.AwaitStart();
        return player;
    }

    void Pass(Player player, CheckpointRow stretch)
    {
        var path = PathOf(stretch);
        if (path != "")
        {
            player.AwaitStart();
            if (player.Play(path) == Outcome.Won) return;
        }

        Skipped?.Invoke($"{stretch.Name} had to be skipped: {(path == "" ? "it has no path" : player.Report())}");
        player.SkipStretch();
    }
}
