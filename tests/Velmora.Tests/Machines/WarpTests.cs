/*
 * Checks that warps carry a bexil between heights, count moves rightly, light the proper portals
 * and, as an illusion, join two places that only look adjacent. Maps at two heights share one grid
 * of rows and columns, so the upper map is padded out to its place. Routes go through Bench, while
 * the portal tests read the start colours of the particle emitters.
 */
namespace Velmora.Tests;

public sealed class WarpTests
{
    /// <summary>
    /// A plain warp leaves the bexil on its target, b pushes it on from p to q, and the pair sets
    /// it down beside the far portal, so that E from q ends on e.
    /// </summary>
    [Theory, EveryTiming]
    public void WarpsLeadUpAndBackAndCountOnlyTheirPushes(Timing timing)
    {
        var bench = new Bench(timing, """
            S # # a # .
            . . . . . .
            p q c . . .
            . . . . . .
            """, s =>
        {
            s.Map("""
                . . . . . . A # b
                . . . . . . . . .
                . . . . . . d e C
                """, height: 3);
            s.Warp('a', 'A');
            s.Warp('b', 'p', push: East);
            s.WarpPair('c', 'C');
            s.Floor("qde");
        });

        bench.Roll("EE", 'A').Roll("EE", 'q');
        // The starting 1, four moves and the push from p to q.
        Assert.Equal(1 + 4 + 1, bench.Player.Bexil.bexilMoveNum);
        bench.Roll("E", 'e').Roll("WEE", 'q').Roll("EW", 'd');
        // Six more moves and nothing else: stepping out of a pair belongs to the move that went
        // in.
        Assert.Equal(6 + 6, bench.Player.Bexil.bexilMoveNum);
    }

    /// <summary>
    /// The portals are listed as a, then b. At the start only the lower one shows motes; once the
    /// bexil is up, only the upper one does.
    /// </summary>
    [Fact]
    public void APortalSparklesOnlyAtTheBexilsHeight()
    {
        var bench = new Bench(Timing.Usual, "S # # a", s =>
        {
            s.Map(". . . . . . b # #", height: 2);
            s.WarpPair('a', 'b');
        });
        var motes = bench.Player.Level.GetAllBelow<WarpTrigger>()
            .ConvertAll(warp => warp.Owner.Above(1).GetBelow<ParticleEmitter>()!);

        bench.Player.Wait(1);
        Assert.Equal([1, 0], motes.Select(emitter => emitter.StartColor.From.A));
        bench.Player.Play("EE");
        Assert.Equal([0, 1], motes.Select(emitter => emitter.StartColor.From.A));
    }

    /// <summary>
    /// Holding the key lets the test stop partway through the crossing. The alphas between 0.1 and
    /// 0.9 prove that the fade was really cut; the next move must then bring them to their ends.
    /// </summary>
    [Fact]
    public void APortalsFadeCutShortWhileItsSectionWasHiddenIsEndedByTheNextTile()
    {
        var bench = new Bench(Timing.Usual, "S # # a", s =>
        {
            s.Map(". . . . . . b # #", height: 2);
            s.WarpPair('a', 'b');
        });
        var player = bench.Player;
        var motes = player.Level.GetAllBelow<WarpTrigger>()
            .ConvertAll(warp => warp.Owner.Above(1).GetBelow<ParticleEmitter>()!);
        player.Hold('E');
        player.Expect("the bexil is up at the other portal", 5, () => player.Bexil.Owner.Height > 2);
        player.Wait(0.2f);

        // Hidden and shown again, as a checkpoint switches sections, while both portals fade.
        player.Level.Child("Section1").SetActive(false).SetActive(true);
        Assert.All(motes, emitter => Assert.InRange(emitter.StartColor.From.A, 0.1f, 0.9f));

        player.Survive("E");
        Assert.Equal([0, 1], motes.Select(emitter => emitter.StartColor.From.A));
    }

    /// <summary>
    /// On screen, b looks like the next tile after a, so p to q takes 8 moves. The last route turns
    /// round on a and again just beyond the crossing, and ends back on p.
    /// </summary>
    [Theory, EveryTiming]
    public void AnIllusionIsCrossedBothWaysWithoutAJumpOrAStumble(Timing timing)
    {
        var bench = new Bench(timing, """
            S . . . .
            # . . . .
            p # # # a
            """, s =>
        {
            s.Map(".\n.\n.\n.\n. . . . . . . b # # q", height: 2);
            s.Illusion('a', 'b');
            s.Floor("pq");
        }, chapter: 2, level: 3);
        var (player, bexil) = (bench.Player, bench.Player.Bexil);
        bench.Roll("S", 'p');

        var last = OnScreen();
        player.EachFrame = () =>
        {
            Assert.True(Vector3.Distance(last, OnScreen()) <= bexil.maxMoveSpeed * player.Scene.Time.FrameTime + 1e-3f);
            last = OnScreen();
            // When hurrying, the crossing must not cost speed either. Only the middle of the way
            // is checked, clear of the ends where the bexil starts and stops.
            if (timing.Pace == Pace.Hurrying && (last - bench.Place('p')).X is > 2 and < 6)
                Assert.Equal(bexil.maxMoveSpeed, bexil.currentSpeed);
        };
        bench.Roll("EEEEEEEE", 'q').Roll("WWWWWWWW", 'p');
        player.EachFrame = null;
        bench.Roll("EEEEWEEWWWWW", 'p');

        // Slides the bexil along the camera's line of sight to height 1, its height when resting
        // on the lower floor. Places that look alike give the same point, so the change of height
        // at the crossing does not show as a jump.
        Vector3 OnScreen() => bexil.Owner.Position - Grid.TowardCamera * (bexil.Owner.Height - 1);
    }
}
