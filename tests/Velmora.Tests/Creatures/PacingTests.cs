/*
 * Checks that creatures keep step with the bexil's moves and not with the clock. The long test
 * adds up how far three walkers travel, frame by frame, while the bexil runs laps with random
 * pauses. The shorter ones count which events make up a move, and check that a restart brings back
 * the same rhythm. Cells are counted from S, which stands at (0, 0).
 */
namespace Velmora.Tests;

public sealed class PacingTests
{
    [Theory]
    [InlineData(FrameRate.Fps30)]
    [InlineData(FrameRate.Fps60)]
    [InlineData(FrameRate.Fps144)]
    [InlineData(FrameRate.Uneven)]
    public void EachTakesOneStepPerMoveThroughRunsAndPauses(FrameRate rate)
    {
        var player = Player.In(
            s =>
            {
                Yard.Draw(s, """
                    . . # # # # # . b t t
                    . . # . . . # . . . t
                    S # # # # # # . g # #
                    . . # . . . . . . . .
                    . . # . . . . . . . .
                    . . k . . . . . . . .
                    """);
                s.Blade('b', East, "t");
                s.Goblin('g', East);
                s.Skeleton('k', North);
            },
            new(rate, Pace.Hurrying));
        // This move brings the bexil to (2, 0), in sight of the skeleton, and wakes it. It must
        // come before the measuring starts, or the skeleton would be one step short of the others.
        player.Survive("E");

        var walkers = player.Level.GetAllBelow<Pacer>().ConvertAll(pacer => pacer.Owner);
        var (places, travelled) = (walkers.ConvertAll(walker => walker.Position), new float[walkers.Count]);
        // Distance is summed along x and z from frame to frame, so walking back adds to it, where
        // start and end alone would hide it. Changes of height do not count.
        player.EachFrame = () =>
        {
            for (var i = 0; i < walkers.Count; i++)
            {
                var step = Vector3.Abs(walkers[i].Position - places[i]);
                (travelled[i], places[i]) = (travelled[i] + step.X + step.Z, walkers[i].Position);
            }
        };

        // The fixed seed gives the same pauses in each run.
        var dice = new Random(1);
        for (var move = 0; move < 204; move++)
        {
            // Twelve moves make one lap, through (6, 0), (6, 2) and (2, 2) back to (2, 0); 204
            // moves are 17 whole laps.
            Assert.True(player.Step("EEEENNWWWWSS"[move % 12]), player.Report());
            if (dice.Next(4) != 0) continue;
            var pause = dice.NextSingle();
            player.Linger(pause);

            // Given time to creep on to their tiles, they are level with the bexil: never a step ahead or behind.
            if (pause > 0.5f) Assert.All(travelled, distance => Assert.Equal(move + 1, distance, 0.05f));
        }

        player.Finish();
        Assert.Equal(3, walkers.Count);
        Assert.All(travelled, distance => Assert.Equal(204, distance, 0.5f));
        // The skeleton trails by three cells, and the bexil came home through (3, 2), (2, 2) and
        // (2, 1). With the first move there were 205: the goblin's beat of 4 and the blade's of 6
        // both leave 1, so each is one cell east of its start at 8.
        Assert.Equal((3, 2), player.CellOf(player.The<SkeletonController>()));
        Assert.Equal((9, 2), player.CellOf(player.The<BladeController>()));
        Assert.Equal((9, 0), player.CellOf(player.The<GoblinController>()));
    }

    [Fact]
    public void BouncesAndPushesOfWarpsCountAsMovesButThrowsDoNot() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, ". . . g # # # # # # # #", ".", "S # f . # # w . p # %");
            s.Goblin('g', East);
            s.Flipper('f', East, 2, withAir: 2);
            s.Warp('w', 'p', push: East);
        },
        player =>
        {
            player.Survive("EEEEW");
            // Five moves are asked for, the fourth of them a bounce off the wall at 10, and the
            // warp's push makes six. The flipper's throw from 2 to 4 adds none.
            Assert.Equal((3 + 6, 2), player.CellOf(player.The<GoblinController>()));
        });

    [Fact]
    public void ARestartPutsEveryoneBackInTheSameRhythm() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, ". . . g # # # . b t t t", ".", "S # # # #");
            s.Goblin('g', East);
            s.Blade('b', East, "t");
        },
        player =>
        {
            // Two moves take the goblin from 3 to 5 and the blade from 8 to 10. The second attempt
            // must give the same cells, so no step or heading may outlast the restart.
            for (var attempt = 0; attempt < 2; attempt++)
            {
                player.Survive("EE");
                Assert.Equal((5, 2), player.CellOf(player.The<GoblinController>()));
                Assert.Equal((10, 2), player.CellOf(player.The<BladeController>()));
                player.Restart();
            }
        });
}
