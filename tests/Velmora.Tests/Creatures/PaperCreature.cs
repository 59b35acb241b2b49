namespace Velmora.Tests;

/// <summary>A blade, goblin or skeleton played by the rules in docs/pieces/creatures.md.</summary>
sealed record PaperCreature(string Kind, Vector3 Cell, Vector3 Heading, HashSet<Vector3> Ground)
{
    public bool Destroyed { get; init; }
    public bool Caught { get; init; }

    /// <summary>The cells that a skeleton has yet to walk; null while it sleeps.</summary>
    public Vector3[]? Path { get; init; }

    /// <summary>The bexil has made for one cell and ended on another; they differ when it has bounced.</summary>
    public PaperCreature AfterMove(Vector3 aim, Vector3 bexil)
    {
        if (Destroyed) return this;
        var asleep = Kind == "Skeleton" && Path is null;
        if (bexil == Cell) return asleep ? this with { Destroyed = true } : this with { Caught = true };
        var next = asleep ? Watch(bexil) : Kind == "Skeleton" ? Follow(aim, bexil) : Patrol();
        return next with { Caught = next.Cell == bexil };
    }

    PaperCreature Patrol()
    {
        var right = new Vector3(Heading.Z, 0, -Heading.X);
        Vector3[] ways = Kind == "Goblin" ? [Heading, -Heading] : [Heading, right, -right, -Heading];
        var way = ways.First(candidate => Ground.Contains(Cell + candidate));
        return this with { Cell = Cell + way, Heading = way };
    }

    PaperCreature Watch(Vector3 bexil)
    {
        Vector3[] gaze = [.. Enumerable.Range(1, 3).Select(i => Cell + Heading * i).Where(Ground.Contains)];
        return gaze.Contains(bexil) ? this with { Path = gaze } : this;
    }

    PaperCreature Follow(Vector3 aim, Vector3 bexil)
    {
        Vector3[] path = [.. Path!, aim];
        var way = path[0] - Cell;
        if (way == Vector3.Zero) return this with { Path = path[1..] };
        if (way.Length() == 1) return this with { Cell = path[0], Heading = way, Path = path[1..] };
        var towards = Grid.Directions.First(direction => Vector3.Dot(direction, way.Unit()) > 0.5f);
        return (this with { Heading = towards, Path = null }).Watch(bexil);
    }
}
