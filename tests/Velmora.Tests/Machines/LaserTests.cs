/*
 * Checks lasers by their effect on a bexil's colour, by the strokes their beams leave on the
 * floor, and by the lines drawn. Maps put lasers, mirrors and cubes beside a path, and Bench.Roll
 * compares the tile and colour at the end of a route. Traced reads the floor strokes of one
 * source, and needs the beams to have settled, so its callers wait first.
 */
namespace Velmora.Tests;

public sealed class LaserTests
{
    /// <summary>
    /// Red reaches 2 cells and so touches the path; green reaches 1 and ends a row short. The bexil
    /// crosses under both and must stay Red.
    /// </summary>
    [Theory, EveryTiming]
    public void ABeamColoursOnlyTheCellsItReaches(Timing timing) => new Bench(timing, """
        . . r . g .
        . . . . . .
        S # # # # p
        """, s =>
    {
        s.Laser('r', "Red", South, 2);
        s.Laser('g', "Green", South, 1);
        s.Floor("p");
    }).Roll("EEEE", 'p', "Red");

    /// <summary>
    /// Red comes to o from the east and blue from the north. Leaving o to the east gives Red and to
    /// the north Blue, but to the south or west the bexil stays Purple.
    /// </summary>
    [Theory, EveryTiming]
    public void PurpleLastsOnlyByASideThatNoBeamComesFrom(Timing timing)
    {
        var corner = new Bench(timing, """
            . . . b . . .
            . . . n . . .
            S # # o p . r
            . . # s . . .
            """, s =>
        {
            s.Laser('r', "Red", West, 3);
            s.Laser('b', "Blue", South, 2);
            s.Floor("nops");
        });
        corner.Roll("EE", 'o', "Purple").Roll("E", 'p', "Red").Roll("WS", 's', "Purple").Roll("NN", 'n', "Blue");
        corner.Roll("SWSE", 's', "Purple").Roll("NE", 'p', "Red");
        corner.Roll("WWSE", 's', "Purple").Roll("WNES", 's', "Purple");

        // At reach 2 both beams just touch the crossing tile; at 4 each could run to the other's
        // source. The bexil leaves sideways in both cases, so it keeps Purple.
        foreach (var reach in (int[])[2, 4])
            new Bench(timing, """
                . . . b . .
                . . . . . .
                S # # # # p
                . . . . . .
                . . . r . .
                """, s =>
            {
                s.Laser('r', "Red", North, reach);
                s.Laser('b', "Blue", South, reach);
                s.Floor("p");
            }).Roll("EEEE", 'p', "Purple");
    }

    /// <summary>
    /// Red could reach d but the wall before it ends the trace, while the field at f does not.
    /// Green ends on h.
    /// </summary>
    [Fact]
    public void ABeamIsTracedOnTheTilesBelowItThroughAFieldUpToAWall()
    {
        var bench = new Bench(Timing.Usual, """
            S # # # # # # # #
            . . . . . . . . .
            r . a . b c f % d
            . . . . . . . . .
            . . . . . . . . .
            g . . e h . . . .
            """, s =>
        {
            s.Laser('r', "Red", East, 8);
            s.Field('f', "Blue");
            s.Laser('g', "Green", East, 4);
            s.Floor("abcdeh");
        });

        bench.Player.Wait(2);
        var (red, green) = (bench.Place('r'), bench.Place('g'));
        Assert.Equal([('a', 0.9f), ('b', 0.9f), ('c', 0.9f), ('f', 0.9f)], Traced(bench, red, "abcfd"));
        // A beam runs on to the middle of its last cell, so the stroke there is 0.4 long where a
        // fully crossed tile has 0.9.
        Assert.Equal([('e', 0.9f), ('h', 0.4f)], Traced(bench, green, "eh"));
    }

    /// <summary>
    /// Blue comes up from the south and leaves the mirror eastward over e and n. The quarter turn
    /// sends it west over v and w instead, and sinking the laser must clear the strokes although
    /// the mirror stays.
    /// </summary>
    [Theory, EveryTiming]
    public void TheTraceTurnsWithAMirrorAndGoesOutWithItsBeam(Timing timing)
    {
        var bench = new Bench(timing, """
            S # # # # # # # c
            . . # . . . . . .
            . . a . . . . . .
            . . w v m e n . .
            . . . . . . . . .
            . . . . b . . . .
            """, s =>
        {
            var laser = s.Laser('b', "Blue", North, 2);
            s.Button('a').Turns(s.Mirror('m', South, East, 2), 90);
            s.Button('c').Sinks(laser);
            s.Floor("vwen");
        });

        bench.Player.Wait(2);
        var mirror = bench.Place('m');
        Assert.Equal([('e', 0.9f), ('n', 0.4f)], Traced(bench, mirror, "vwen"));
        bench.Roll("ESS", 'a');
        bench.Player.Wait(3);
        Assert.Equal([('v', 0.9f), ('w', 0.4f)], Traced(bench, mirror, "vwen"));

        bench.Roll("NNEEEEEE", 'c');
        bench.Player.Wait(3);
        Assert.Empty(Traced(bench, mirror, "vwen"));
    }

    /// <summary>The lettered tiles that a source's beam is traced on, with the length of each stroke.</summary>
    static List<(char Tile, float Length)> Traced(Bench bench, Vector3 source, string tiles)
    {
        // Heights are dropped in the comparison, as source, stroke and tile need not be level with
        // one another. Single makes a wrong source fail at once.
        var strokes = bench.Player.Level.GetAllBelow<BeamSource>()
            .Single(beam => Grid.Same(beam.Owner.Position.Flat(), source.Flat()))
            .Owner.Child("FloorTrace").Children.Where(stroke => stroke.IsActive);
        // A stroke on a tile that the caller did not letter also fails here, so no stray stroke
        // goes unseen. The list runs outward from the source.
        return strokes.Select(stroke => (
                Tile: tiles.Single(tile => Grid.Same(bench.Place(tile).Flat(), stroke.Position.Flat().Rounded())),
                Length: MathF.Round(stroke.LocalScale.Z, 2)))
            .OrderBy(stroke => Vector3.Distance(bench.Place(stroke.Tile), source)).ToList();
    }

    /// <summary>
    /// The red and blue sources in the bottom row are 7 cells apart and meet at 3.5; a beam starts
    /// half a cell out from its source, which leaves about 3. The crossing pair reach 4 cells each
    /// and measure 4 - 0.5 = 3.5, so neither cuts the other.
    /// </summary>
    [Fact]
    public void FacingBeamsMeetHalfwayAndCrossingBeamsPass()
    {
        var player = new Bench(Timing.Usual, """
            S # # . . . . .
            . . . c . . . .
            . . . . . . . .
            . d . . . . . .
            . . . . . . . .
            . . . . . . . .
            a . . . . . . b
            """, s =>
        {
            s.Laser('a', "Red", East, 6);
            s.Laser('b', "Blue", West, 6);
            s.Laser('c', "Red", South, 4);
            s.Laser('d', "Blue", East, 4);
        }).Player;

        player.Wait(2);
        var lengths = player.Level.GetAllBelow<LineRenderer>().ConvertAll(beam => Vector3.Distance(beam.From, beam.To));
        // The slices rely on the beams coming in the order of the words, with the facing pair
        // first.
        Assert.All(lengths[..2], length => Assert.InRange(length, 2.8f, 3.2f));
        Assert.All(lengths[2..], length => Assert.Equal(3.5f, length, 0.001f));
    }

    /// <summary>
    /// Blue goes up to m and east to n, which at first does not send it down. One press turns n so
    /// that blue runs 3 cells south and meets red on the path, giving Purple; the next press takes
    /// it away again.
    /// </summary>
    [Theory, EveryTiming]
    public void TwoMirrorsBringBlueToMeetRedOnceOneIsTurned(Timing timing)
    {
        var bench = new Bench(timing, """
            . . . . . . . . . .
            . . . . . m . . n .
            . . . . . . . . . .
            . . . . . b . . . .
            S # # # # # # # # p
            . . a . . . . . . .
            . . . . . . . . r .
            """, s =>
        {
            s.Laser('b', "Blue", North, 2);
            s.Laser('r', "Red", North, 2);
            s.Mirror('m', South, East, 3);
            s.Button('a').Turns(s.Mirror('n', West, North, 3), 90);
            s.Floor("p");
        });

        bench.Roll("EEEEEEEE", 'p', "Red").Roll("WWWWWWWSNEEEEEEE", 'p', "Purple");
        bench.Roll("WWWWWWWSNEEEEEEE", 'p', "Red");
    }

    /// <summary>
    /// The mirror starts two cells north of the green beam, so the first pass stays Gray. Once slid
    /// down it throws green 2 cells south onto the path. The two dots wait on the button to give
    /// the slow slide time.
    /// </summary>
    [Theory, EveryTiming]
    public void ASlowMirrorSlidesIntoTheBeam(Timing timing) => new Bench(timing, """
        . . . . . . m .
        . . . . . . . .
        . . . g . . . .
        . . . . . . . .
        S # # # # # # p
        . . a . . . . .
        """, s =>
    {
        s.Laser('g', "Green", East, 3);
        s.Button('a').Slides(s.Mirror('m', West, South, 2), South * 2).Slowly();
        s.Floor("p");
    }).Roll("EEEEEE", 'p', "Gray").Roll("WWWWWS..NEEEEE", 'p', "Green");

    /// <summary>
    /// The green laser is sunk on the first pass and colours the second only after its button. The
    /// red one starts facing west and must be turned north by the plate to reach the bexil standing
    /// on it.
    /// </summary>
    [Theory, EveryTiming]
    public void ALaserIsDarkWhileSunkOrTurning(Timing timing)
    {
        var bench = new Bench(timing, """
            . . . . . . g .
            S # # # # # # p
            . . a . b . . .
            . . . . r . . .
            """, s =>
        {
            s.Button('a').Raises(s.Laser('g', "Green", South, 1));
            s.Plate('b').Turns(s.Laser('r', "Red", West, 1));
            s.Floor("p");
        });
        bench.Roll("EEEEEE", 'p', "Gray").Roll("WWWWWS..NEEEEE", 'p', "Green");

        var (player, red) = (bench.Player, bench.Player.Level.GetAllBelow<LaserController>()[1].Owner);
        // Looks only between 110 and 160 degrees, so a beam seen close to either end of the turn
        // is allowed.
        player.EachFrame = () => Assert.False(red.Yaw is > 110 and < 160 && red.Child("Laser").IsActive);
        bench.Roll("WWWS.", 'b', "Red");
    }

    /// <summary>
    /// The detour pushes the cube one cell east, into the red column and above the path. The beam
    /// then no longer reaches the crossing, so the same tile leaves the bexil Gray.
    /// </summary>
    [Theory, EveryTiming]
    public void ACubeShieldsTheWayFromABeam(Timing timing)
    {
        Bench Beam() => new(timing, """
            . . . . r .
            . . # c = .
            . . # . . .
            S # # # # p
            """, s =>
        {
            s.Laser('r', "Red", South, 3);
            s.Cube('c');
            s.Floor("p");
        });

        Beam().Roll("EEEE", 'p', "Red");
        Beam().Roll("ENNEWSSEEE", 'p', "Gray");
    }
}
