namespace Velmora.Tests;

public sealed class FlipperTests
{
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
        Assert.Equal(1 + 2 + 8 + 6, bench.Player.Bexil.bexilMoveNum);
    }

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
        Assert.Equal(4, bench.Player.Bexil.bexilMoveNum);
    }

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

    [Theory, EveryTiming]
    public void ALandingPressesAButtonOnceHoweverItBounces(Timing timing)
    {
        foreach (var distance in (int[])[2, 6, 9, 13])
        {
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
