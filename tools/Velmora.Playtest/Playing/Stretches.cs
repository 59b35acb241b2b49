namespace Velmora.Playtest;

/// <summary>Finds stretches by what is typed on the command line.</summary>
public static class Stretches
{
    public static CheckpointRow Named(string name) => LevelTables.Rows.FirstOrDefault(row => row.Name == name)
        ?? throw new UsageException($"there is no stretch {name}; they are named like 2-4-10");

    /// <summary>Those of a chapter ("2"), a level ("2-4") or just one ("2-4-10"); without a name, all.</summary>
    public static List<CheckpointRow> Matching(string? name) =>
        LevelTables.Rows.Where(row => name is null || $"{row.Name}-".StartsWith($"{name}-")).ToList() is [_, ..] found
            ? found
            : throw new UsageException($"there is no chapter, level or stretch {name}");
}
