namespace Velmora.Content;

/// <summary>The far city: towers and arcades half lost in the fog, wherever the screen has room for them.</summary>
static class Scenery
{
    const int Attempts = 160;
    const float Clearance = 2.2f;
    const float Spacing = 4.2f;

    /// <summary>Wider than the screen, for the zooms and the opening's swing.</summary>
    static readonly Vector2 Reach = new(11, 19);

    public static void Build(Stretch s)
    {
        var (row, style) = (s.Row, Style.Of(s.Row.Chapter));
        Stones.Build(stones =>
        {
            var dice = new Dice(row.Chapter * 1000 + row.Level * 100 + row.Checkpoint);
            List<Vector2> play = [.. s.Cells.Select(cell => row.OnScreen(cell.Position))];
            List<Vector2> built = [];
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var spot = new Vector2(dice.Range(-Reach.X, Reach.X), dice.Range(-Reach.Y, Reach.Y));
                if (built.Exists(other => Vector2.Distance(other, spot) < Spacing) || !IsClear(spot, play)) continue;
                built.Add(spot);

                // Deeper towards the top of the screen, where the story's lines are read.
                var eaves = dice.Range(-4.6f, -3.7f) - Math.Clamp(spot.Y - 6, 0, 5) * 0.22f;
                FarBuilding(stones.At(PointAt(row, spot, eaves)).Turned(90 * (attempt % 2)), style, built.Count);
            }
        }).AddTo(s.Root, "Scenery", s.Palette);
    }

    /// <summary>Clear of the floor, of the legs that hang from it, and of the towers that rise from it.</summary>
    static bool IsClear(Vector2 spot, List<Vector2> play) => play.TrueForAll(tile =>
        MathF.Abs(tile.X - spot.X) > Clearance || spot.Y > tile.Y + 5.5f || spot.Y < tile.Y - 5.5f);

    static Vector3 PointAt(CheckpointRow row, Vector2 spot, float height)
    {
        var offset = spot - row.OnScreen(Grid.Up * height);
        var (sum, difference) = (offset.X * MathF.Sqrt(2), offset.Y * MathF.Sqrt(6));
        return new((sum - difference) / 2, height, (sum + difference) / 2);
    }

    static void FarBuilding(Stones stones, Style style, int number)
    {
        const float depth = -3.4f;
        var scale = 0.7f + number % 3 * 0.12f;
        if (number % 4 != 3)
        {
            Style.Shaft(stones, 1.2f * scale, 0.08f, depth);
            style.Roof(stones.Scaled(scale));
        }

        if (number % 2 == 0) return;

        // A ruined arcade, with or without its tower.
        stones.Base.At(1.5f, -0.55f, 0).Box(3.4f, 0.25f, 0.6f);
        for (var i = 1; i <= 3; i++) style.Leg(stones.At(i, -0.65f, 0).Scaled(0.7f), depth);
        style.Ornament(stones.At(2.8f, -0.8f, 0).Scaled(0.75f), number / 2);
    }
}
