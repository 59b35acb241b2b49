/*
 * Plays seeded walks in the game and compares the end with a prediction. For one yard at a time,
 * the test starts a fresh player for each seed and timing. PaperWalk first plans the whole walk
 * and where the creatures will be; Compare then plays its moves and returns null, or a sentence
 * that tells what differed. The sentences are gathered, so one failure shows which timings
 * disagree.
 */
namespace Velmora.Tests;

/// <summary>Random walks among creatures must end as they do on paper, whatever the frame rate and the pace.</summary>
public sealed class GridRuleTests
{
    /// <summary>
    /// Seeds 0 to 5 give three careful walks, from the even ones, and three reckless ones.
    /// </summary>
    const int WalksPerYard = 6;

    static readonly Dictionary<string, Action<Stretch>> Yards = new()
    {
        ["blade on a winding track"] = s =>
            Field(s, "# t t t #", "# t # t t", "# b t # t", "# # t # #").Blade('b', North, "t"),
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
        ["blade among walls"] = s =>
            Field(s, "# % # t %", "# t t t #", "% b # % #", "# # # # #").Blade('b', North, "t"),
        ["skeleton among walls"] = s =>
            Field(s, "# # # # #", "# % # % #", "# # # # k", "# # % # #").Skeleton('k', West),
        ["skeleton"] = s => Field(s, "# # # # #", "# . # . #", "# # # # k", "# # # . #").Skeleton('k', West),
    };

    /// <summary>
    /// The test data carries the names alone, and the test looks up the builder by its name.
    /// </summary>
    public static TheoryData<string> YardNames => [.. Yards.Keys];

    [Theory]
    [MemberData(nameof(YardNames))]
    public void TheGameAgreesWithThePaperRules(string yard)
    {
        List<string> faults = [];
        // A hurrying timing is played twice per seed, the second time with pauses thrown in; the
        // others are played once.
        for (var seed = 0; seed < WalksPerYard; seed++)
            foreach (var timing in Timing.All)
                foreach (var dither in timing.Pace == Pace.Hurrying ? new[] { false, true } : [false])
                    if (Compare(Player.In(Yards[yard], timing), seed, dither) is { } fault)
                        faults.Add($"{timing}{(dither ? ", dithering" : "")}: {fault}");
        Assert.True(faults.Count == 0, $"{faults.Count} faults\n{string.Join('\n', faults.Take(25))}");
    }

    /// <summary>
    /// Moves the rows three cells east, to x 3 to 7, and lays a run of floor along their southern
    /// edge. The bexil can thus start clear of the creatures and enter from below.
    /// </summary>
    static Stretch Field(Stretch s, params string[] rows) =>
        Yard.Draw(s, [.. rows.Select(row => ". . . " + row), "S # # # # # # #"]);

    static string? Compare(Player player, int seed, bool dither)
    {
        // This must come before the first step, since it reads the creatures' starting places from
        // the level.
        var walk = new PaperWalk(player, new(seed), reckless: seed % 2 == 1);
        // A source of its own, so that the pauses do not alter the walk, which the same seed gives
        // with and without them.
        var hesitation = new Random(seed);
        player.PauseSeconds = 0.6f;
        foreach (var move in walk.Moves)
        {
            if (!player.Step(move)) break;
            // About one move in three is followed by a pause of up to 0.8 seconds.
            if (!dither || hesitation.Next(3) > 0) continue;
            player.Lift();
            player.Wait(hesitation.NextSingle() * 0.8f);
        }

        // A hurrying bexil may have begun one more move by the time that it is caught.
        var (outcome, made) = (player.Finish(), player.Trail.AskedMoves);
        // If the fatal move is the 12th, a death after 12 or 13 moves passes; the plan itself runs
        // on to 14.
        if (walk.CaughtAt is { } fatal)
            return outcome == Outcome.Died && made - fatal is 0 or 1
                ? null
                : $"{walk.Moves} ends at {fatal}, but {player.Report()}";
        if (outcome != Outcome.Stopped || made != walk.Moves.Length)
            return $"{walk.Moves} is safe, but {player.Report()}";
        // Bodies and Creatures share one order, which is what lets them be paired. A destroyed
        // creature has no cell to compare, so its death is checked instead.
        foreach (var (body, paper) in walk.Bodies.Zip(walk.Creatures))
            if (paper.Destroyed ? !body.Get<CreatureController>().IsDead : !Grid.Same(body.Position.Flat(), paper.Cell))
                return $"{walk.Moves} leaves the {paper.Kind} on {body.Position}, not {paper.Cell}";
        return null;
    }
}
