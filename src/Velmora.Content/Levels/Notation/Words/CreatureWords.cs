namespace Velmora.Content;

/// <summary>Words for goblins and skeletons. Each stands one on every cell that bears its letter.</summary>
public static class CreatureWords
{
    /// <summary>Walks its whole row of floor, there and back.</summary>
    public static void Goblin(this Stretch s, char letter, Vector3 facing)
    {
        foreach (var cell in s.All(letter)) Walker(cell, CreatureTemplates.Goblin(facing), facing, "Goblins");
    }

    /// <summary>Sleeps until the bexil comes onto one of the three cells that it faces, and then follows it.</summary>
    public static void Skeleton(this Stretch s, char letter, Vector3 facing)
    {
        foreach (var cell in s.All(letter)) Walker(cell, CreatureTemplates.Skeleton(facing), facing, "Skeletons");
    }

    /// <summary>Never wakes. On the floor it bars the way until it is shot; on a pedestal it is scenery.</summary>
    public static Piece[] IdleSkeleton(this Stretch s, char letter, Vector3 facing, bool onPedestal = false) =>
    [
        .. from cell in s.All(letter)
           select (onPedestal ? cell.Pedestal() : cell.Floor()).Place(CreatureTemplates.Skeleton(facing, idle: true)),
    ];

    // A walker belongs to no platform: it rides whichever tile it has come to.
    static void Walker(Cell cell, SceneObject creature, Vector3 facing, string group)
    {
        var piece = cell.Floor().Place(creature);
        creature.MoveUnder(cell.Stretch.Group(group));
        cell.Stretch.Finally(() =>
        {
            if (cell.Carrier is { StartsSunk: true } platform) piece.Sunk().SinkDepth = platform.SinkDepth;
            if (cell.Carrier is null && cell.Toward(facing) is not { IsFloor: true })
                throw cell.Mistake($"is a {creature.Name.ToLowerInvariant()} with no floor in front of it");
        });
    }
}
