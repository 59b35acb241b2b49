/*
 * Checks that a force field turns back a bexil of another colour and lets its own through. The
 * tests share the map of Gate, whose field colour they choose, and whose side path leads to a red
 * laser for changing the bexil from Gray.
 */
namespace Velmora.Tests;

public sealed class ForceFieldTests
{
    static Bench Gate(Timing timing, string color) => new(timing, """
        . . . . . . .
        S # # p f q #
        . . # . . . .
        . . # r . . .
        """, s =>
    {
        s.Field('f', color);
        s.Laser('r', "Red", West, 1);
        s.Floor("pq");
    });

    /// <summary>
    /// Gray is stopped twice at p before a red field, then fetches Red and passes. A gray field is
    /// the mirror case: it is crossed both ways in Gray, then refuses Red.
    /// </summary>
    [Theory, EveryTiming]
    public void AFieldRefusesAnotherColourAndAdmitsItsOwn(Timing timing)
    {
        var bench = Gate(timing, "Red").Roll("EEE", 'p').Roll("EEE", 'p');
        Assert.NotEqual(0, bench.Audio.wallHit.TimesPlayed);
        bench.Roll("WSSNNEEE", 'q', "Red");
        Assert.Equal(1, bench.Audio.wallPass.TimesPlayed);

        Gate(timing, "Gray").Roll("EEEEWW", 'p').Roll("WSSNNEE", 'p', "Red");
    }

    /// <summary>
    /// Long frames make long steps, which is where a bexil could skip the field. Half a cell past p
    /// is the edge of the field's tile, and it must not be reached on any frame.
    /// </summary>
    [Theory]
    [InlineData(1f / 240)]
    [InlineData(1f / 60)]
    [InlineData(1f / 17)]
    [InlineData(GameTime.LongestFrame)]
    public void AHeldFingerNeverPushesThrough(float frame)
    {
        var bench = Gate(Timing.Usual, "Blue");
        bench.Player.Hold('E');
        for (var time = 0f; time < 10; time += frame)
        {
            bench.Player.Frame(frame);
            Assert.True(bench.Player.Bexil.Owner.Position.X < bench.Place('p').X + 0.5f);
        }

        // No moves are played here; the call only checks that the bexil is alive and at rest on p.
        bench.Roll("", 'p');
    }
}
