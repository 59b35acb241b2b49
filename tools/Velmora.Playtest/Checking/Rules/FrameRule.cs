namespace Velmora.Playtest;

/// <summary>All floor that ever stands is clear of the screen's edges, and is this stretch's own.</summary>
static class FrameRule
{
    const float Side = 7.7f;
    const float Bottom = -9.5f;
    const float Top = 10.5f;

    /// <summary>Whether a bexil on this tile is clear of the edges, the joystick and the message box.</summary>
    public static bool Holds(CheckpointRow stretch, Vector3 tile) =>
        stretch.OnScreen(tile + Grid.Up) is { X: >= -Side and <= Side, Y: >= Bottom and <= Top };

    public static string? Test(Trial trial)
    {
        // What lies lower than the path ever goes is waiting in the fog.
        var lowest = trial.Survey.Trail.Min(step => MathF.Min(step.From.Y, step.To.Y));
        var floor = trial.Survey.Stations.SelectMany(at => at.Floor.Tiles).Where(tile => tile.Y >= lowest).Distinct();
        if (floor.Where(tile => !Holds(trial.Stretch, tile)).ToList() is [_, ..] outside)
            return $"{outside.Count} tiles lie outside the frame: "
                + string.Join(", ", outside.Take(4).Select(Trail.Show));

        var tiles = trial.Arrive(Timing.Fastest).Game.activeFloorTiles.FindAll(tile => tile.IsActive);
        var own = RootOf(Grid.TileAt(tiles, trial.Stretch.StartTile)!);
        return tiles.Find(tile => RootOf(tile) != own && Holds(trial.Stretch, tile.Position)) is { } foreign
            ? $"the floor of another stretch stands within reach, at {Trail.Show(foreign.Position.Rounded())}"
            : null;
    }

    static SceneObject RootOf(SceneObject tile) => tile.Parent!.Name.StartsWith("Section") ? tile : RootOf(tile.Parent);
}
