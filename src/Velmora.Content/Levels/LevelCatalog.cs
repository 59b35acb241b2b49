namespace Velmora.Content;

/// <summary>Every level in this folder. Writing the class is all it takes to ship one.</summary>
public static class LevelCatalog
{
    public static IReadOnlyList<Level> Shipped { get; } =
    [
        .. typeof(Level).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Level)) && type.GetConstructor([]) is not null)
            .Select(type => (Level)Activator.CreateInstance(type)!),
    ];

    public static Level Of(int chapter, int number) =>
        Shipped.Single(level => level.Chapter == chapter && level.Number == number);
}
