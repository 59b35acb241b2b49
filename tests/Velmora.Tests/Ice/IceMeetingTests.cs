/*
 * Stages meetings of ice with lasers, fire, a skeleton and a witch on maps drawn as text. Each
 * test builds a small stretch, plays a string of moves and then reads what is left: the bexil's
 * colour, its spot, or whether the skeleton still exists. The colour serves as the beam detector,
 * since crossing a beam changes it.
 */
using static Velmora.Tests.IceFixture;

namespace Velmora.Tests;

/// <summary>Ice together with beams, skeletons and the witch.</summary>
public sealed class IceMeetingTests
{
    [Theory, EveryTiming]
    public void ACubeShieldsTheLaneBehindIt(Timing timing)
    {
        const string map = """
            . . . . l .
            S # # c = .
            . . # # # #
            """;
        // The beam comes down the fourth column. ESEEE walks round the cube and through the beam,
        // while EESEE first pushes the cube from column 3 to 4, where it cuts the beam off.
        Assert.Equal("Red", ColorAfter("ESEEE"));
        Assert.Equal("Gray", ColorAfter("EESEE"));

        string ColorAfter(string moves)
        {
            var player = Start(map, Words, timing);
            player.Play(moves);
            return player.Bexil.bexilColor;
        }

        static void Words(Stretch s)
        {
            s.Cube('c');
            s.Laser('l', "Red", South, reach: 3);
        }
    }

    [Fact]
    public void ACubeStackedOnAnotherCutsTheTerracesBeamUntilTheLowerOneIsShattered()
    {
        var player = Start(
            """
            . . . . l
            S # f c d
            . . # # #
            """,
            s =>
            {
                s.Map(".\n. . . . k", height: -1);
                s.Fire('f');
                s.Cube('c', fireTarget: false);
                s.Cube('k');
                s.Drop('d');
                s.Laser('l', "Green", South, reach: 3);
            });

        player.Play("EE.SE");
        // Red is the colour of the fire picked up on the way, so it shows that the green beam has
        // not arrived.
        Assert.Equal("Red", player.Bexil.bexilColor);

        player.Play("F");
        Assert.Equal("Green", player.Bexil.bexilColor);
    }

    [Theory, EveryTiming]
    public void AFollowerFallsThroughTheTileThatTheBexilCracked(Timing timing)
    {
        var player = Start(
            """
            . . k . . . . . . . .
            . . # . . . . . . . .
            . . # . . . . . . . .
            S # # # * # # # # # #
            """,
            s => s.Skeleton('k', South),
            timing);

        Assert.Equal(Outcome.Stopped, player.Play("EEEEEEEEE....WWWWWW"));

        Assert.Null(player.Level.GetBelow<SkeletonController>());
        // Nine steps east lead from 1 to 10, and six back would end on 4. The follower's fall has
        // taken that tile away, so the last step fails.
        Assert.Equal(new(5, 0, 0), player.Spot);
    }

    [Theory, EveryTiming]
    public void ACubePushedIntoASleepersBackDestroysIt(Timing timing)
    {
        var player = Start(
            "S # c = k # # #",
            s =>
            {
                s.Cube('c');
                // A cube slides only onto glazed floor, so the sleeper's tile needs it too.
                s.Glaze("k");
                s.Skeleton('k', East);
            },
            timing);

        Assert.Equal(Outcome.Stopped, player.Play("EE.."));

        Assert.Null(player.Level.GetBelow<SkeletonController>());
    }

    [Fact]
    public void TheWitchLeapsOffWaterAsItFreezes()
    {
        var player = Player.In(new Sketch(5, 8, s =>
        {
            s.Map("""
                S # n # . X
                . . . ~ . #
                . l . w . .
                """);
            s.Snow('n');
            s.WitchOnWater('w', North);
        }));
        var witch = player.The<SentientManager>().Owner;
        var perch = witch.Position;

        player.Play("EES");

        Assert.Equal((perch + West * 2).Rounded(), witch.Position.Rounded());
    }
}
