namespace Velmora.Tests;

/// <summary>A random walk from the player's start, with what the paper rules say will come of it.</summary>
sealed class PaperWalk
{
    const int Length = 40;
    const int CarefulMoves = 8;

    /// <summary>A careful walk survives. A reckless one gets caught when it can, and then tries to run on.</summary>
    public PaperWalk(Player player, Random dice, bool reckless)
    {
        var floor = Cells(player.Level.FindObjectsWithTag("FloorTile"));
        var track = Cells(player.Level.FindObjectsWithTag("BladeTrack"));
        var walls = Cells(player.Level.GetAllBelow<WallController>().Select(wall => wall.Owner));
        Bodies = player.Level.GetAllBelow<Pacer>().ConvertAll(pacer => pacer.Owner);
        Creatures = Bodies.ConvertAll(body => body.Tag == "RotatingBlade"
            ? new PaperCreature("Blade", body.Position.Flat(), -Grid.Facing(body.Yaw, 1), track)
            : new PaperCreature(body.Name, body.Position, Grid.Facing(body.Yaw, 1), floor));

        var (cell, last) = (player.Tile, East);
        while (Moves.Length < (CaughtAt + 2 ?? Length))
        {
            // Straight on is the likeliest, since only there does the bexil come up to speed.
            var ways = Grid.Directions.Append(last).Append(last)
                .Where(way => floor.Contains(cell + way) && (cell + way).X > player.Tile.X).ToList();
            var seeksDeath = reckless && Moves.Length > CarefulMoves;
            var wanted = ways.FindAll(way => After(way).Any(one => one.Caught) == seeksDeath);
            if (wanted.Count == 0 && !reckless) break;
            last = wanted.Count > 0 ? wanted[dice.Next(wanted.Count)] : ways[dice.Next(ways.Count)];
            (Creatures, cell) = (After(last), End(last));
            Moves += Footstep.LetterOf(last);
            if (Creatures.Any(one => one.Caught)) CaughtAt ??= Moves.Length;
        }

        Vector3 End(Vector3 way) => walls.Contains(cell + way) ? cell : cell + way;
        List<PaperCreature> After(Vector3 way) => Creatures.ConvertAll(one => one.AfterMove(cell + way, End(way)));
    }

    public string Moves { get; } = "";
    public int? CaughtAt { get; }
    public List<SceneObject> Bodies { get; }

    /// <summary>As they stand after the last move, in the order of <see cref="Bodies"/>.</summary>
    public List<PaperCreature> Creatures { get; } = [];

    static HashSet<Vector3> Cells(IEnumerable<SceneObject> things) =>
        [.. things.Select(thing => thing.Position.Flat())];
}
