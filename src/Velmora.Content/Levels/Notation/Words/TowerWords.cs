namespace Velmora.Content;

/// <summary>The towers at the start and the exit, and the rules that keep their doors and the floor in sight.</summary>
public static class TowerWords
{
    /// <summary>The cells that a tower stands in front of.</summary>
    static readonly Vector3[] Behind =
        [West, North, West + North, West * 2 + North, West + North * 2, (West + North) * 2];

    /// <summary>
    /// A tower whose lit door leads to the next checkpoint. An 'X' gets one by itself; a scene that wants to hold on
    /// to it, or wants one that leads nowhere, says this word.
    /// </summary>
    public static Piece Exit(this Stretch s, char letter, bool leadsOn = true)
    {
        var cell = s.One(letter).Floor();
        var tower = cell.Place(Towers.Exit(s, cell, leadsOn ? s.Row.Checkpoint + CheckpointRow.Spacing : null));
        if (leadsOn) s.Ending = cell;
        s.Finally(() => tower.Object.Yaw = DoorYaw(cell));
        return tower;
    }

    internal static void BuildTowers(this Stretch s)
    {
        if (s.Ending is null && s.Cells.Any(cell => cell.Letter == Glyphs.Exit)) s.Exit(Glyphs.Exit);

        var start = s.One(Glyphs.Start);
        var push = s.Row.Push;
        if (push == Vector3.Zero)
        {
            start.Place(Towers.Pad(s.Palette));
            return;
        }

        if (start.Toward(push) is not { IsFloor: true } || start.Toward(push * 2) is not { IsFloor: true })
            throw start.Mistake($"needs two floor tiles straight ahead, to the {(push == East ? "east" : "south")}");
        start.Place(Towers.Start(s)).Object.Yaw = DoorYaw(start);
    }

    static float DoorYaw(Cell tower)
    {
        if (Behind.Select(tower.Toward).FirstOrDefault(cell => cell is { IsFloor: true }) is { } hidden)
            throw hidden.Mistake($"is hidden behind the tower '{tower.Letter}'");
        return Array.FindAll([East, South], side => tower.Toward(side) is { IsFloor: true }) is [var door]
            ? Grid.YawOf(door)
            : throw tower.Mistake("is a tower, and needs floor on just one side: its east or its south");
    }
}
