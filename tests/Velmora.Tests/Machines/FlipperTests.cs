/*
 * Checks flippers in two ways: the colours given to their marks when a level is built, and the
 * throws themselves. The colour cases live in Crowds, from which the theory takes its names and
 * then looks up map, words and expected colours. The throw tests roll a bexil along a route that
 * succeeds only if the landing, the air and the linked machines behave, since Bench.Roll checks
 * survival and the final tile.
 */
namespace Velmora.Tests;

/// <summary>
/// In the first crowd f and g cross in the third column, while h is far enough away to share the
/// colour of f. In the second, f throws away from g until a half turn brings its landing from
/// column 11 to column 3, beside g. In the third, only the landing with air, 7 cells on, comes next
/// to g.
/// </summary>
public sealed class FlipperTests
{
    /// <summary>For each flipper, in the order of the words: the first colour worn, the second, or the third.</summary>
    static readonly Dictionary<string, (string Map, Action<Stretch> Words, int[] Colours)> Crowds = new()
    {
        ["arcs that cross, and one far off"] = ("""
            . . g . . . . . . . . . . h
            . . . . . . . . . . . . . .
            f . . . . . . . . . . . . .
            . . . . . . . . . . . . . .
            S # # . . . . . . . . . . .
            """, s =>
        {
            s.Flipper('f', East, 4);
            s.Flipper('g', South, 4);
            s.Flipper('h', East, 2);
        }, [0, 1, 0]),
        ["a turn that throws across"] = ("""
            . . g . . . . f
            . . . . . . . .
            S # # a . . . .
            """, s =>
        {
            s.Flipper('g', South, 2);
            s.Button('a').Turns(s.Flipper('f', East, 4), 180);
        }, [0, 1]),
        ["air that carries across"] = ("""
            f . . . . . . . g
            . . . . . . . . .
            S # # . . . . . .
            """, s =>
        {
            s.Flipper('f', East, 2, withAir: 7);
            s.Flipper('g', East, 2);
        }, [0, 1]),
    };

    public static TheoryData<string> CrowdNames => [.. Crowds.Keys];

    [Theory, MemberData(nameof(CrowdNames))]
    public void FlippersWhoseMarksComeNearWearDifferentColoursOnBoardArcAndLanding(string crowd)
    {
        var (map, words, colours) = Crowds[crowd];
        // The expected colours are matched by position, so the flippers must come back in the
        // order in which the words placed them.
        var flippers = new Bench(Timing.Usual, map, words).Player.Level.GetAllBelow<FlipperController>()
            .ConvertAll(flipper => flipper.Owner);
        var worn = flippers.ConvertAll(Wears);
        // Stands for a colour by the index of the first flipper that wears it. Three flippers of
        // which only the last differs would therefore give 0, 0, 2 and not 0, 0, 1.
        Assert.Equal(colours, worn.ConvertAll(look => worn.FindIndex(other => other.Glow == look.Glow)));
        Assert.Equal(colours.Distinct().Count(), worn.Select(look => look.Board).Distinct().Count());
    }

    // One material for every mark, and inside the blue ring of the landing with air as well.
    static (Material Glow, Mesh Board) Wears(SceneObject flipper)
    {
        var glow = flipper.Child("Landing").Get<MeshRenderer>().Material;
        var marks = flipper.Child("Arc").Children.Concat(flipper.Child("AirArc").Children).ToList();
        if (flipper.Find("AirLanding") is { } airLanding)
        {
            Assert.NotSame(glow, airLanding.Get<MeshRenderer>().Material);
            // Only the core has to match the flipper's colour; the ring around it was just
            // required to differ.
            marks.Add(airLanding.Child("Core"));
        }

        Assert.All(marks, mark => Assert.Same(glow, mark.Get<MeshRenderer>().Material));
        return (glow, flipper.Child("Board").Get<MeshRenderer>().Mesh);
    }

    /// <summary>
    /// The first throw goes 2 cells, from f to p. The second route passes the tornado, so the throw
    /// goes 4 cells, to q, and leaves the bexil Gray. The third enters f from the other side and is
    /// back to 2 cells.
    /// </summary>
    [Theory, EveryTiming]
    public void AirLengthensOneThrow(Timing timing)
    {
        var bench = new Bench(timing, """
            S # # f # p . q
            . . t . . # # #
            . . # # # # . .
            """, s =>
        {
            s.Flipper('f', East, 2, withAir: 4);
            s.Tornado('t');
            s.Floor("pq");
        });

        bench.Roll("EE", 'p').Roll("SSWWWNNE", 'q', "Gray").Roll("SWWNWW", 'p');
        Assert.Equal(3, bench.Audio.flipperHit.TimesPlayed);
        // The count stands at 1 before any move is played. The rest are the moves of the three
        // routes; throws add nothing.
        Assert.Equal(1 + 2 + 8 + 6, bench.Player.Bexil.bexilMoveNum);
    }

    /// <summary>
    /// With air, f throws 5 cells onto g, g throws 2 south onto h, and h throws 3 west onto p; the
    /// last move steps down to q. Without the air, f would drop the bexil into a gap.
    /// </summary>
    [Theory, EveryTiming]
    public void AFlipperHandsTheBexilToTheNextAndTheAirIsSpentOnTheFirst(Timing timing)
    {
        var bench = new Bench(timing, """
            S # t f . . . . g
            . . . . . . . . .
            . . . . # p # # h
            . . . . . q . . .
            """, s =>
        {
            s.Flipper('f', East, 2, withAir: 5);
            s.Flipper('g', South, 2);
            s.Flipper('h', West, 3);
            s.Tornado('t');
            s.Floor("pq");
        });

        bench.Roll("EES", 'q');
        // The starting 1 and three moves; the three throws are not counted.
        Assert.Equal(4, bench.Player.Bexil.bexilMoveNum);
    }

    /// <summary>
    /// Only two moves lie between pressing the button and entering f. Unless the half turn is done
    /// by then, the throw does not go south to p.
    /// </summary>
    [Theory, EveryTiming]
    public void AButtonTwoCellsAwayTurnsAFlipperInTime(Timing timing) => new Bench(timing, """
        S # # # a # f . #
        . . . . . . . . .
        . . . . . . p . .
        """, s =>
    {
        s.Button('a').Turns(s.Flipper('f', North, 2), 180);
        s.Floor("p");
    }).Roll("EEEEE", 'p');

    /// <summary>
    /// A is missing until f has thrown. The first route goes straight to g and falls; the second is
    /// thrown by f on its second move, walks round and then finds A in place.
    /// </summary>
    [Theory, EveryTiming]
    public void AFlipperCanRaiseAnothersLandingAndWithoutOneTheBexilFalls(Timing timing)
    {
        Bench Chasm() => new(timing, """
            S # # # # # # g . A
            . . f . . # . . . .
            . . . . . # . . . .
            . . # # # # . . . .
            """, s =>
        {
            s.Flipper('g', East, 2);
            s.FlipperSwitch(s.Flipper('f', South, 2)).Raises(s.Platform('A'));
        });

        Chasm().Die("EEEEEE");
        Chasm().Roll("ESEEENNNEE", 'A');
    }

    /// <summary>
    /// The button toggles a platform that starts sunk, so a second press by a bounce would sink it
    /// again and the roll to A would fail.
    /// </summary>
    [Theory, EveryTiming]
    public void ALandingPressesAButtonOnceHoweverItBounces(Timing timing)
    {
        foreach (var distance in (int[])[2, 6, 9, 13])
        {
            // One gap fewer than the distance, so that the button lies exactly on the landing
            // cell: a distance of 2 gives "f . a".
            var gap = string.Concat(Enumerable.Repeat(". ", distance - 1));
            var bench = new Bench(timing, $"S # # f {gap}a # # A", s =>
            {
                s.Flipper('f', East, distance);
                s.Button('a').Toggles(s.Platform('A').Sunk());
            });
            bench.Roll("EEEEE", 'A');
        }
    }
}
