/*
 * Plays random walks in the real game and compares the end with what IceRules predicts, for each
 * timing and several seeds. The rules choose and apply the moves first, and the game then gets the
 * whole string at once. Frame rate and pauses vary, so a difference means that the result depended
 * on more than the moves.
 */
namespace Velmora.Tests;

public sealed class RandomWalkTests
{
    const int Walks = 4;
    const int Moves = 45;

    const string Rink = """
        . . . # # # # # # . . X
        S # # = = c = = # . . #
        . . # = c = = c # . . .
        . . # = = c = = # . . .
        . . # # # # # # # . . .
        """;

    const string Lake = """
        . . . n ~ ~ ~ = n . . X
        S # n = c ~ n c = . . #
        . . = c n ~ ~ ~ * . . .
        . . n = = n ~ * n . . .
        . . * ~ ~ = = * # . . .
        """;

    [Theory]
    [InlineData(Rink)]
    [InlineData(Lake)]
    public void TheMovesAloneDecideWhereEverythingEnds(string map)
    {
        foreach (var timing in Timing.All)
            for (var seed = 0; seed < Walks; seed++)
                Walk(map, timing, new(seed + 1000 * (int)timing.Rate));
    }

    static void Walk(string map, Timing timing, Random random)
    {
        Stretch? drawn = null;
        var player = Player.In(s => Draw(drawn = s, map), timing);
        // Pauses of up to 0.4 seconds are drawn from the same seed, so a failing walk can be
        // repeated.
        player.PauseSeconds = random.NextSingle() * 0.4f;
        // Player.In has to run first, because its callback is what sets drawn.
        var rules = new IceRules(drawn!.Cells, player.Tile);
        var moves = "";
        while (moves.Length < Moves && !rules.Dead)
        {
            // Mostly onward, for long pushes; and onto a crack a second time only at the end or for want of a choice.
            var wantsToFall = moves.Length >= Moves - 3;
            // The last direction is listed twice and so gets two draws, which favours long pushes.
            // The penalty of 1 exceeds any draw, so an unwanted way is taken only when no wanted
            // one is open.
            var letter = "NESW".Concat(moves.TakeLast(1)).Where(way => rules.IsOpen(HintPaths.StepOf(way)))
                .MinBy(way => random.NextSingle() + (rules.Kills(HintPaths.StepOf(way)) == wantsToFall ? 0 : 1));
            rules.Move(HintPaths.StepOf(letter));
            moves += letter;
        }

        player.Play(moves);
        player.Linger(1);

        var cubes = player.Level.GetAllBelow<IceCubeController>().Select(cube => cube.Owner.Position - Grid.Up);
        Assert.True(player.Obstacle is null, $"{timing} {moves}: {player.Report()}");
        Assert.Equal(
            Summary(rules.Dead, rules.Bexil, rules.HasIce, rules.Cubes),
            Summary(player.Outcome == Outcome.Died, player.Tile, player.Bexil.Ice.icePowerActive, cubes));

        // Adding zero turns -0 into 0, and sorting removes the order of the cubes, so equal states
        // give equal text. After a death only the cubes are compared.
        string Summary(bool dead, Vector3 bexil, bool ice, IEnumerable<Vector3> cubes) =>
            $"{timing} {moves}: {(dead ? "dead" : $"{bexil + Vector3.Zero} {ice}")} "
            + string.Concat(cubes.Select(cube => $"{cube + Vector3.Zero}").Order());
    }

    static void Draw(Stretch s, string map)
    {
        s.Map(map);
        s.Cube('c');
        if (!map.Contains('n')) return;
        s.Snow('n');
        s.Glaze("n");
    }
}
