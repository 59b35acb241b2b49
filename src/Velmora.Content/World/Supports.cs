namespace Velmora.Content;

/// <summary>
/// Stands legs under the fixed floor at its ends, corners and junctions, and springs arches between them.
/// </summary>
sealed class Supports(Stretch s, Style style)
{
    const int LongestSpan = 4;

    /// <summary>Whatever is seen through a gap must stand back from the floor.</summary>
    public const float Haze = 0.24f;

    static readonly Mesh Cube = Sculptor.Mesh(cube => cube.Box(0.26f, 0.26f, 0.26f));

    readonly List<Cell> legs = [];

    /// <summary>Whether a column under a cell would leave all lower floor in sight.</summary>
    public static bool HasRoomBelow(Cell cell) => !cell.Stretch.Cells.Any(other =>
    {
        var apart = cell.Position - other.Position;
        return apart.Y > 0 && other.IsFloor && MathF.Abs(apart.X + apart.Z) <= 1
            && apart.X - apart.Z >= -1 && apart.X - apart.Z <= 2 * apart.Y + 1;
    });

    /// <summary>Where a leg would hide the floor below, small cubes turn in the air instead.</summary>
    public static void AddFloatingCubes(Stretch s)
    {
        var corners = s.Cells.Where(cell => IsFixed(cell) && !IsMidRun(cell) && !HasRoomBelow(cell));
        foreach (var (index, cell) in corners.Index())
        {
            var leg = s.Root.AddChild($"SupportLeg0{index % 3}", cell.Position).With(new SupportLegController());
            leg.AddModel("Cube", Cube, s.Palette.Base, new(0, -0.45f, 0));
            if (index % 3 != 1) leg.AddModel("Cube", Cube, s.Palette.Base, new(0, -0.82f, 0)).LocalScale = new(0.6f);
        }
    }

    public void Build()
    {
        var candidates = s.Cells
            .Where(cell => IsFixed(cell) && !IsTower(cell) && HasRoomBelow(cell) && !CrossesTower(cell)).ToList();
        foreach (var cell in candidates.Where(cell => !IsMidRun(cell))) AddLeg(cell, clearance: 1.9f);
        foreach (var cell in candidates.Where(cell => !IsInner(cell))) AddLeg(cell, clearance: 2.9f);

        foreach (var terrace in legs.GroupBy(leg => leg.Position.Y))
        {
            var building = Stones.Build(stones =>
            {
                foreach (var leg in terrace) Stand(stones.At(leg.Position), leg);
            }).AddTo(s.Root, "Supports", s.Palette);
            foreach (var part in building.GetAllBelow<Drawable>())
            {
                part.Haze = Haze;
                part.FogRise = MathF.Max(terrace.Key, 0) * 0.8f;
            }
        }
    }

    void Stand(Stones stones, Cell leg)
    {
        style.Leg(stones, Style.Bottom - leg.Position.Y);
        foreach (var side in Grid.Directions)
            style.HalfArch(stones.Base.Turned(0, Grid.YawOf(side) - 90, 0), ReachOfArch(leg, side));
    }

    /// <summary>A high leg has turned to fog where a tower behind it has not, and would cut a stripe from it.</summary>
    bool CrossesTower(Cell cell) => cell.Position.Y > 0 && s.Cells.Where(IsTower).Any(tower =>
    {
        var apart = cell.Position - tower.Position;
        return MathF.Abs(apart.X + apart.Z) <= 1 && apart.X > apart.Z;
    });

    static bool IsFixed(Cell? cell) => cell is { HasSlab: true, Carrier: null, IsGirder: false };

    static bool IsTower(Cell cell) =>
        cell.Letter == Glyphs.Exit || (cell.Letter == Glyphs.Start && cell.Stretch.Row.Push != Vector3.Zero);

    static bool Runs(Cell cell, Vector3 way) => IsFixed(cell.Toward(way)) && IsFixed(cell.Toward(-way));
    static bool IsMidRun(Cell cell) => cell.SeemsToGoOn is not null || Runs(cell, North) || Runs(cell, East);
    static bool IsInner(Cell cell) =>
        IsFixed(cell.Toward(South)) && IsFixed(cell.Toward(East)) && Runs(cell, South + East);

    void AddLeg(Cell cell, float clearance)
    {
        if (legs.TrueForAll(leg => Vector3.Distance(leg.Position, cell.Position) > clearance)) legs.Add(cell);
    }

    /// <summary>Half the way to the next leg along the floor; a short bracket where there is none.</summary>
    float ReachOfArch(Cell leg, Vector3 side)
    {
        for (var distance = 1; distance <= LongestSpan; distance++)
        {
            var next = leg.Toward(side * distance);
            if (!IsFixed(next) || !HasRoomBelow(next!)) return distance > 1 ? 1 : 0;
            if (legs.Contains(next!)) return distance / 2f;
        }

        return 1;
    }
}
