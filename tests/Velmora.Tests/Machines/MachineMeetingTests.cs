/*
 * Checks what happens when several machines act on one move: how many steps a blade takes, and
 * where a skeleton stops once its prey is warped away. Both tests place the machines around one
 * path, play a route to a lettered tile and then compare the follower's position with a counted
 * one.
 */
namespace Velmora.Tests;

public sealed class MachineMeetingTests
{
    /// <summary>
    /// The second E is thrown by f and again by g, yet counts once. The third enters the warp,
    /// whose push adds a step, while coming out of the pair c and C adds none. The two moves
    /// refused by the red field count too, so 11 + 1 = 12.
    /// </summary>
    [Theory, EveryTiming]
    public void ABladeTakesOneStepPerMoveThroughThrowsWarpsAndRefusals(Timing timing)
    {
        var bench = new Bench(timing, """
            b t t t t t t t t t t t t t t t t t
            . . . . . . . . . . . . . . . . . .
            S # # f . g . . # a . A # # c . . .
            . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . r p # # C .
            """, s =>
        {
            s.Blade('b', East, track: "t");
            s.Flipper('f', East, 2);
            s.Flipper('g', East, 3);
            s.Warp('a', 'A', push: East);
            s.WarpPair('c', 'C');
            s.Field('r', "Red");
            s.Floor("p");
        });

        var blade = bench.Player.The<BladeController>().Owner;
        // Lets the level settle before the position is noted, so that only the steps of the route
        // are measured.
        bench.Player.Wait(1);
        var start = blade.Position.X;

        // Eleven moves, and the warp's push.
        bench.Roll("EEEEEWWWWEW", 'p');
        Assert.Equal(start + 12, blade.Position.X, 0.1f);
    }

    /// <summary>
    /// The first move and the wait bring the bexil under the skeleton's gaze. The four moves after
    /// it draw the skeleton three cells south and one east; the three moves beyond the portal must
    /// leave it there.
    /// </summary>
    [Theory, EveryTiming]
    public void AFollowerGoesNoFartherOnceTheBexilIsWarped(Timing timing)
    {
        var bench = new Bench(timing, """
            . . k . . . . . . . . .
            . . # . . . . . . . . .
            . . # . . . . . . . . .
            S # # # # # a . A # # p
            """, s =>
        {
            s.Skeleton('k', South);
            s.Warp('a', 'A');
            s.Floor("p");
        });
        var skeleton = bench.Player.The<SkeletonController>().Owner;

        bench.Roll("E..EEEE", 'A');
        var bed = skeleton.Position;
        // Its step for the move into the warp brings it round the corner, one cell toward the portal.
        Assert.True(Grid.Same(bench.Place('k') + East + 3 * South, bed), $"{bed}");
        bench.Roll("EEE", 'p');
        Assert.Equal(bed, skeleton.Position);
    }
}
