namespace Velmora.Content;

/// <summary>The far city: towers and arcades half lost in the fog, wherever the screen has room for them.</summary>
static class Scenery
{
    const int Attempts = 300;
    const float FloorClearance = 2.4f;
    const float ColumnClearance = 1.3f;
    const float Spacing = 4.6f;
    const float Haze = 0.5f;

    /// <summary>Wider than the screen, for the zooms and the opening's swing.</summary>
    static readonly Vector2 Reach = new(11, 19);

    public static void Build(Stretch s)
    {
        var row = s.Row;
        var style = Style.Of(s.Row.Chapter);
        var scenery = Stones.Build(stones =>
        {
            var dice = new Dice(row.Chapter * 1000 + row.Level * 100 + row.Checkpoint);
            List<Vector2> built = [];
            for (var attempt = 0; attempt < Attempts; attempt++)
            {
                var spot = new Vector2(dice.Range(-Reach.X, Reach.X), dice.Range(-Reach.Y, Reach.Y));
                if (built.Exists(other => Vector2.Distance(other, spot) < Spacing) || !IsClear(spot, s)) continue;
                built.Add(spot);

                // Deeper towards the top of the screen, where the story's lines are read.
                var eaves = dice.Range(-2.6f, -0.6f) - Math.Clamp(spot.Y - 5, 0, 5) * 0.35f;
                FarBuilding(stones.At(PointAt(row, spot, eaves)).Turned(90 * (attempt % 2)), style, built.Count);
            }
        }).AddTo(s.Root, "Scenery", s.Palette);
        scenery.GetAllBelow<Drawable>().ForEach(part => part.Haze = Haze);
    }

    /// <summary>Clear of the floor, of the legs that hang from it, and of the towers that rise from it.</summary>
    static bool IsClear(Vector2 spot, Stretch s) => s.Cells.All(cell =>
    {
        var apart = spot - s.Row.OnScreen(cell.Position);
        return MathF.Abs(apart.X) > (cell.IsFloor ? FloorClearance : ColumnClearance) || apart.Y is > 5.5f or < -5;
    });

    static Vector3 PointAt(CheckpointRow row, Vector2 spot, float height)
    {
        var offset = spot - row.OnScreen(Grid.Up * height);
        var (sum, difference) = (offset.X * MathF.Sqrt(2), offset.Y * MathF.Sqrt(6));
        return new((sum - difference) / 2, height, (sum + difference) / 2);
    }

    static void FarBuilding(Stones stones, Style style, int number)
    {
        const float depth = -8;
        const float bay = 1.5f;
        stones = stones.Scaled(0.62f + number % 3 * 0.11f);
        Tower(stones);
        if (number % 3 == 0) return;

        // An arcade runs from it, to a lower tower or to a monument.
        var deck = stones.At(0, -1.6f, 0);
        deck.Base.At(bay, 0.12f, 0).Box(2 * bay, 0.2f, 0.6f);
        for (var pier = 0; pier < 4; pier++)
            style.HalfArch(deck.Base.At((pier + 1) / 2 * bay, 0, 0).Turned(0, 180 * (pier % 2), 0), bay / 2);
        style.Leg(deck.At(bay, 0, 0), depth);
        if (number % 3 == 1)
        {
            Tower(deck.At(2 * bay, 0.6f, 0).Scaled(0.75f));
            return;
        }

        style.Leg(deck.At(2 * bay, 0, 0), depth);
        style.Ornament(deck.At(2 * bay - 0.1f, -0.3f, 0), number / 3);

        void Tower(Stones site)
        {
            Style.Shaft(site, 1.2f, 0.08f, depth);
            style.Roof(site);
        }
    }
}
