/*
 * Plays a bexil past fans and checks where the stream kills, and how a touch, a blade or a
 * fireball ends it. Each map is a grid with north at the top, and play begins on the tile after S,
 * so a route can be traced letter by letter. Bench.Roll demands survival and a stop on the named
 * letter, while Die demands a death.
 */
namespace Velmora.Tests;

public sealed class FanTests
{
    static Bench Crossing(Timing timing) => new(timing, """
        . . # # # .
        . . # # f #
        . . # # # #
        S # # # # p
        . . # # # #
        """, s =>
    {
        s.Fan('f', South, reach: 2);
        s.Floor("p");
    });

    /// <summary>
    /// The first route passes beside the stream and, in the bottom row, just beyond its reach of 2.
    /// W from p then enters the second cell, and after the respawn EENE enters the first, so both
    /// must kill.
    /// </summary>
    [Theory, EveryTiming]
    public void TheMouthKillsOnItsCellsOnlyAndTheFanIsBackAfterTheRespawn(Timing timing)
    {
        var bench = Crossing(timing).Roll("EENNSSSEEN", 'p');
        bench.Die("W");
        bench.Player.AwaitStart();
        Assert.Equal(Vector3.One, bench.Player.Bexil.Owner.LocalScale);
        bench.Die("EENE");
    }

    /// <summary>
    /// The first route enters the fan's cell from the north, the second from the west. Both go on
    /// south through the two cells of the stream, which is survivable only with the fan off.
    /// </summary>
    [Theory, EveryTiming]
    public void ATouchFromBehindOrFromTheSideSwitchesItOff(Timing timing)
    {
        foreach (var moves in (string[])["EENNNESSSE", "EENNESSE"])
            Assert.Equal(1, Crossing(timing).Roll(moves, 'p').Audio.powerDown.TimesPlayed);
    }

    /// <summary>
    /// The blade starts three cells short of the fan and takes a step per move, so the fan is
    /// wrecked before the bexil passes below it on the sixth move.
    /// </summary>
    [Theory, EveryTiming]
    public void ABladeWrecksItSilently(Timing timing)
    {
        var bench = new Bench(timing, """
            . . . . b t t f t
            S # # # # # # # p
            """, s =>
        {
            s.Fan('f', South);
            s.Blade('b', East, track: "tf");
            s.Floor("p");
        });
        Assert.Equal(0, bench.Roll("EEEEEEE", 'p').Audio.powerDown.TimesPlayed);
    }

    /// <summary>
    /// The button slides the fan two cells south, into the bexil's row and facing it. Unshot, it
    /// kills on the way east; after F, the bexil can roll onto the fan's own cell and back to q.
    /// </summary>
    [Theory, EveryTiming]
    public void APlatformCarriesItIntoLineForAFireball(Timing timing)
    {
        var bench = new Bench(timing, """
            . . . . . . . f
            . . . . . . . .
            S # r a q # # .
            """, s =>
        {
            s.Fan('f', West);
            s.Fire('r');
            s.Button('a').Slides(s.Platform('f'), South * 2);
            s.Floor("q");
        });
        bench.Roll("EEE", 'q').Die("EE");

        bench.Player.AwaitStart();
        bench.Roll("EEEFEEEWWW", 'q');
    }

    [Fact]
    public void TheArmedPointerPulsesBesideAFlashingFanAndFadesWithIt()
    {
        var bench = new Bench(Timing.Usual, "S # r . . f", s =>
        {
            s.Fan('f', East);
            s.Fire('r');
        });
        var (player, fan) = (bench.Player, bench.Player.The<FanController>());
        var pointer = player.Ui("GameMenu/TutorialContainer/Pointer").Get<UiImage>();
        fan.ShowTap();

        player.Step('E');
        player.Expect("the pointer shows", 3, () => pointer.IsLive && pointer.Color.A == 1);
        // Both points are in screen pixels; dividing by the scale factor gives canvas units, so
        // the expected offset does not depend on the screen's size.
        var offset = pointer.Owner.Get<UiRect>().ScreenCenter
            - player.Scene.MainCamera.WorldToScreen(fan.Owner.Position);
        Assert.True(Vector2.Distance(offset / player.Canvas.ScaleFactor, new(155, -97)) < 1, $"{offset}");
        player.Expect("it dims", 1.1f, () => pointer.Color.A == 0);
        player.Expect("it comes back", 1.1f, () => pointer.Color.A == 1);

        player.Play("F.");
        Assert.Equal(0, pointer.Color.A);
        Assert.True(fan.Owner.IsDestroyed);
    }
}
