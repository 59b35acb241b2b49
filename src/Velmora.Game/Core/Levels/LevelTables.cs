namespace Velmora.Game;

/// <summary>The rows of all five chapters, for whoever needs them without a running game.</summary>
public static class LevelTables
{
    /// <summary>Every stretch of the game, in playing order.</summary>
    public static IReadOnlyList<CheckpointRow> Rows { get; } =
    [
        .. new[] { World1.Rows, Chapter2.Rows, Chapter3.Rows, Chapter4.Rows, Chapter5.Rows }
            .SelectMany((rows, index) => rows.Select(row => row with { Chapter = index + 1 })),
    ];

    /// <summary>Empty for a level that does not exist.</summary>
    public static List<CheckpointRow> RowsOf(int chapter, int level) =>
        [.. Rows.Where(row => row.Chapter == chapter && row.Level == level)];
}
