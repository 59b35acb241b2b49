/*
 * Checks the scripted player that other tests rely on: what its trail and report say, whether runs
 * repeat exactly, and how a trail is written into the path book. Obstacles supplies one small
 * course with a blocked tile, a warp and a flipper, on which most kinds of movement occur.
 */
namespace Velmora.Tests;

public sealed class PlayerTests
{
    /// <summary>
    /// For the input EENE..NN: the second E bounces off the blocked tile at (-3,0,1), N enters the
    /// warp, the small e is the warp's own push east, and the next E reaches the flipper, which
    /// throws the player two tiles north to (0,0,4).
    /// </summary>
    const string Recorded = "(-5,0,1) EE (-4,0,1) N (-2,0,2) eE (0,0,4) ..NN";

    [Fact]
    public void TheTrailTellsMovesFromBouncesPushesAndFlightsAtEveryTiming() => Assert.All(Timing.All, timing =>
    {
        var player = Player.In(Obstacles, timing);

        player.Win("EENE..NN");
        Assert.Equal(Recorded, $"{player.Trail}");
    });

    [Fact]
    public void TheSameSeedAndTouchesGiveTheSameRun()
    {
        Assert.Equal(Run(), Run());

        static List<Vector3> Run()
        {
            var player = Player.In(
                s => Yard.Draw(s, ". . . g # # #", ".", "S # # # #").Goblin('g', East),
                new(FrameRate.Uneven, Pace.Hurrying));
            List<Vector3> places = [];
            player.EachFrame = () => places.Add(player.The<GoblinController>().Owner.Position);
            player.Survive("EEEWW");
            return places;
        }
    }

    [Fact]
    public void TheReportSaysWhereAndWhyPlayStopped()
    {
        var player = Player.In(Obstacles);

        Assert.Equal(Outcome.Stopped, player.Play("EESN"));
        Assert.Equal(
            "stopped after move 2 (E) at (-4,0,1): there is no way S; move 2 bounced off (-3,0,1)",
            player.Report());
    }

    [Fact]
    public void TheLogCanBeReadWhileAServiceWritesToIt()
    {
        var player = new Player();
        player.Wait(0.1f);
        var before = player.Logged.Count;
        // The loop ends only because it walks the lines that were there at its start; if it saw
        // the added ones, it would feed itself.
        foreach (var _ in player.Logged) Parallel.Invoke(() => player.Scene.Platform.Log.Info("meanwhile"));
        Assert.Equal(before, player.Logged.Count(line => line == "meanwhile"));
    }

    [Fact]
    public void RecordingRewritesOneSlotWhateverItHeld()
    {
        const string source = "(1, 0) => \"A\",\n(1, 10) => \"\",\n(2, 10) => \"B\",";
        var stretch = Stretches.Named("1-1-10");

        var wrapped = PathBook.Rewrite(source, stretch, string.Join(' ', Enumerable.Repeat(Recorded, 5)));

        // The long trail is wrapped over three lines between two untouched ones. Rewriting must
        // then replace all three, not just the first.
        Assert.Equal(5, wrapped.Split('\n').Length);
        Assert.Equal(source.Replace("\"\"", "\"N\""), PathBook.Rewrite(wrapped, stretch, "N"));
    }

    static void Obstacles(Stretch s)
    {
        s.Map("""
            . . . . . . X
            . . . . . . #
            . . . . . . #
            . . . . . . .
            . . w . p # f
            S # # % . . .
            """);
        s.Warp('w', 'p', East);
        s.Flipper('f', North, 2);
    }
}
