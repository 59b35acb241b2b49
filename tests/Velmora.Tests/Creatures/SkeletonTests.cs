/*
 * Checks how a skeleton wakes, follows, falls asleep and is destroyed. It wakes when the bexil
 * comes into the three cells before it, walks those cells, and then treads the bexil's own trail
 * some moves behind. When the next cell of the trail is not a neighbour, it lies down again. The
 * tests play moves up to such a point, then read its state, cell or height, with S at (0, 0) and
 * the first move made from x 1.
 */
namespace Velmora.Tests;

public sealed class SkeletonTests
{
    /// <summary>
    /// The bexil comes to the breaker at 6 on its fifth move, when the skeleton is on 3. The warp
    /// stops it there; after a flipper's throw it walks the trail out to 6 before it sleeps.
    /// </summary>
    [Theory]
    [InlineData("w", "EEEEEEW", 3)]
    [InlineData("f", "EEEEEEEEEE", 6)]
    public void ABrokenPathPutsItToSleep(string breaker, string moves, int east) => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, $"S # # # # # {breaker} . . . p # # # # # #", ". . #", ". . #", ". . k").Skeleton('k', North);
            s.Floor("p");
            if (breaker == "w") s.Warp('w', 'p', push: East);
            else s.Flipper('f', East, 4);
        },
        player =>
        {
            var skeleton = player.The<SkeletonController>();
            player.Survive(moves);
            Assert.True(skeleton.IsAsleep);
            Assert.Equal((east, 0), player.CellOf(skeleton));
        });

    [Fact]
    public void ASleeperCanBeWokenAgainWhereItLies() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, ". . . . p", ". . . . #", "S # # # # # w", ". . #", ". . #", ". . k").Skeleton('k', North);
            s.Warp('w', 'p');
        },
        player =>
        {
            var skeleton = player.The<SkeletonController>();
            player.Survive("EEEEES");
            Assert.Equal(("Sleeping", (3, 0)), (skeleton.State, player.CellOf(skeleton)));
            // The warp's exit is at (4, 2), so the second S leads to (4, 0), right before the
            // skeleton, which lay down facing east. The W that follows is fatal because it is
            // awake by then; run over in its sleep, it would be destroyed instead.
            player.Survive("S");
            Assert.Equal("Idle", skeleton.State);
            player.Die("W");
        });

    [Fact]
    public void OneThatFallsAsleepTurningWakesForWhatItThenFaces() => Yard.AtEveryTiming(
        s => Yard.Draw(s, "S # # . . . .", ". # # . . . .", ". # # # # # #", ". . k . . . .").Skeleton('k', North),
        player =>
        {
            var skeleton = player.The<SkeletonController>();

            // Woken from the side, it walks out of its place, and finds the bexil's path far off to the south-east.
            player.Survive("SSE" + "EEEE");
            // It has walked (2, -2), (2, -1) and (2, 0). The next cell of the trail is (3, -2),
            // one east and two south, so it lies down turned to the greater distance: south, at
            // 180 degrees.
            Assert.Equal(("Sleeping", (2, 0), 180), (skeleton.State, player.CellOf(skeleton), (int)skeleton.Owner.Yaw));
            player.Survive("WWW");
            Assert.Equal("Sleeping", skeleton.State);
            // This W ends on (2, -2), two cells before it, where the three earlier ones stayed out
            // of its column.
            player.Survive("W");
            Assert.Equal("Idle", skeleton.State);
        });

    [Fact]
    public void FallingAsleepItDoesNotSeeTheCellThatTheBexilIsLeaving() => Yard.AtEveryTiming(
        s => Yard.Draw(s, ". . . # # # # k", ". . . # # % # #", "S # # # # # # #").Skeleton('k', West),
        player =>
        {
            // By the paper rules it ends on the wall's cell at (5, 1), as the next cell of the
            // trail, (4, 0), is diagonal to it. On that same move the bexil steps from (5, 0),
            // just south of it, to (6, 0).
            player.Survive("EEENN" + "WEWSSNEEESENE");
            Assert.True(player.The<SkeletonController>().IsAsleep);
        });

    [Fact]
    public void ItFallsThroughATileThatTheBexilHasCracked() => Yard.AtEveryTiming(
        s => Yard.Draw(s, "S # # * # # # # #", ". . #", ". . #", ". . k").Skeleton('k', North),
        player =>
        {
            var skeleton = player.The<SkeletonController>().Owner;
            player.Survive("EEEE");
            // Here it stands on 2, one step short of the cracked tile at 3, which it enters on the
            // next move.
            Assert.Equal(0, skeleton.Height);
            player.Survive("EEWW");
            Assert.True(skeleton.Height < -3);
            player.Expect("the skeleton is gone", 4, () => skeleton.IsDestroyed);
        });

    [Theory]
    [InlineData(-1, 0, "EEEE")]
    [InlineData(0, 1, "EEEEEE")]
    [InlineData(1, 0, "EEEEEE")]
    public void ACubeShattersItHeadOnOrInItsSleep(int x, int z, string moves) => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, ". . . . . . . . #", "S # c = = = = = k = = =").Skeleton('k', new(x, 0, z));
            s.Glaze("k");
            s.Cube('c');
        },
        player =>
        {
            var skeleton = player.The<SkeletonController>();
            // The last move is played apart, to pin the hit to it: the fourth when the skeleton
            // faces west, towards the cube, and the sixth when it faces north or east.
            player.Survive(moves[1..]);
            Assert.False(skeleton.IsDead);
            player.Survive("E");
            Assert.True(skeleton.IsDead);
        });

    [Fact]
    public void AnIdleOneBarsTheWayUntilItIsShot() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, "S # f # k # #").IdleSkeleton('k', West);
            s.Fire('f');
        },
        player =>
        {
            player.Survive("EEE");
            Assert.True(player.Trail[^1].Bounced);
            player.Survive("FEE");
            // The last but one is the first E after the shot, on to the cell that the skeleton had
            // barred.
            Assert.False(player.Trail[^2].Bounced);
            Assert.Empty(player.Level.GetAllBelow<SkeletonController>());
        });

    [Fact]
    public void ASleeperSinksWithItsTile() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, "S # a . . k #").Skeleton('k', East);
            s.Button('a').Sinks(s.Platform('k'));
        },
        player =>
        {
            player.Survive("E..");
            // The button sinks the platform alone, so an equal depth shows that the sleeper went
            // down with it.
            Assert.Equal(-Piece.FogDepth, player.The<SkeletonController>().Owner.Height);
        });
}
