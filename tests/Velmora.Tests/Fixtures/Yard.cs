namespace Velmora.Tests;

/// <summary>A map whose start pushes east, with an exit far out of the way.</summary>
static class Yard
{
    public static Stretch Draw(Stretch s, params string[] rows)
    {
        s.Map(string.Join('\n', ["X", "#", ".", ".", ".", ".", .. rows]));
        return s;
    }

    /// <summary>Plays a fixture afresh at every frame rate and pace.</summary>
    public static void AtEveryTiming(Action<Stretch> drawing, Action<Player> play) => Assert.All(Timing.All, timing =>
    {
        var player = Player.In(drawing, timing);
        player.PauseSeconds = 0.7f;
        play(player);
    });

    /// <summary>Where something stands, in cells east and north of the start.</summary>
    public static (int East, int North) CellOf(this Player player, Component thing)
    {
        var start = LevelTables.RowsOf(player.Game.chapterNumber, player.Game.levelNumber)[0].StartTile;
        var offset = thing.Owner.Position - start;
        Assert.True(Grid.Same(offset.Flat(), offset.Flat().Rounded()), $"{thing.Owner} is between cells, at {offset}");
        return ((int)MathF.Round(offset.X), (int)MathF.Round(offset.Z));
    }
}
