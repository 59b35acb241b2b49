namespace Velmora.Tests;

/// <summary>Random walks among creatures must end as they do on paper, whatever the frame rate and the pace.</summary>
public sealed class GridRuleTests
{
    const int WalksPerYard = 4;

    static readonly Dictionary<string, Action<Stretch>> Yards = new()
    {
        ["blade on a winding track"] = s => Field(s, "# t t t #", "# t # t t", "# b t # t", "# # t # #").Blade('b', North, "t"),
        ["blades on short tracks"] = s =>
        {
            Field(s, "# # # c #", "# b # u #", "# t # u #", "# # # # #").Blade('b', South, "t");
            s.Blade('c', South, "u");
        },
        ["goblins"] = s =>
        {
            Field(s, "# # # # #", "# . h # .", "# # # # #", "# # g # #").Goblin('g', North);
            s.Goblin('h', East);
        },
        ["skeleton"] = s => Field(s, "# # # # #", "# . # . #", "# # # # k", "# # # . #").Skeleton('k', West),
    };

    public static TheoryData<string> YardNames => [.. Yards.Keys];

    [Theory]
    [MemberData(nameof(YardNames))]
    public void TheGameAgreesWithThePaperRules(string yard)
    {
        var walks = int.Parse(Environment.GetEnvironmentVariable("WALKS") ?? $"{WalksPerYard}");
        List<string> faults = [];
        for (var seed = 0; seed < walks; seed++)
            foreach (var timing in Timing.All)
                foreach (var dither in timing.Pace == Pace.Hurrying ? new[] { false, true } : [false])
                    if (Compare(Player.In(Yards[yard], timing), seed, dither) is { } fault)
                        faults.Add($"{timing}{(dither ? ", dithering" : "")}: {fault}");
        Assert.True(faults.Count == 0, $"{faults.Count} faults\n{string.Join('\n', faults.Take(25))}");
    }

    static Stretch Field(Stretch s, params string[] rows) =>
        Yard.Draw(s, [.. rows.Select(row => ". . . " + row), "S # # # # # # #"]);

    /// <summary>Odd seeds end by being caught, and then try to run on; even ones survive if they can.</summary>
    static string? Compare(Player player, int seed, bool dither)
    {
        var (dice, hesitation) = (new Random(seed), new Random(seed));
        var floor = player.Level.GetAllBelow<FloorTileController>().Select(tile => tile.Owner.Position).ToHashSet();
        var bodies = player.Level.GetAllBelow<Pacer>().ConvertAll(pacer => pacer.Owner);
        var track = player.Level.FindObjectsWithTag("BladeTrack").Select(tile => tile.Position.Flat()).ToHashSet();
        var paper = bodies.ConvertAll(body => body.Tag == "RotatingBlade"
            ? new PaperCreature("Blade", body.Position.Flat(), -Grid.Facing(body.Yaw, 1), track)
            : new PaperCreature(body.Name, body.Position, Grid.Facing(body.Yaw, 1), floor));

        var (cell, last, edge, moves, caughtAt) = (player.Tile, East, player.Tile.X, "", int.MaxValue);
        player.PauseSeconds = 0.6f;
        while (moves.Length < 40 && moves.Length - 2 < caughtAt)
        {
            var ways = Grid.Directions.Append(last).Append(last).Where(way => floor.Contains(cell + way) && (cell + way).X > edge).ToList();
            var wanted = ways.FindAll(way => paper.Any(one => one.AfterMoveTo(cell + way).Caught) == (seed % 2 == 1 && moves.Length > 8));
            if (wanted.Count == 0 && seed % 2 == 0) break;
            last = wanted.Count > 0 ? wanted[dice.Next(wanted.Count)] : ways[dice.Next(ways.Count)];
            cell += last;
            moves += Footstep.LetterOf(last);
            paper = paper.ConvertAll(one => one.AfterMoveTo(cell));
            if (paper.Any(one => one.Caught)) caughtAt = Math.Min(caughtAt, moves.Length);
        }

        foreach (var move in moves)
        {
            if (!player.Step(move)) break;
            if (!dither || hesitation.Next(3) > 0) continue;
            player.Lift();
            player.Wait(hesitation.NextSingle() * 0.8f);
        }

        var (outcome, made) = (player.Finish(), player.Trail.AskedMoves);
        if (caughtAt <= moves.Length)
            return outcome == Outcome.Died && made - caughtAt is 0 or 1 ? null : $"{moves} is caught at {caughtAt}, but {player.Report()}";
        if (outcome != Outcome.Stopped || made != moves.Length) return $"{moves} is safe, but {player.Report()}";
        foreach (var (body, expected) in bodies.Zip(paper))
            if (expected.Destroyed ? !body.Get<CreatureController>().IsDead : !Grid.Same(body.Position.Flat(), expected.Cell))
                return $"{moves} leaves the {expected.Kind} on {body.Position}, not {expected.Cell}";
        return null;
    }
}
