/*
 * Plays written moves past blades on small drawn tracks, at a range of frame rates and paces. Each
 * level is a drawing whose letters are then given pieces, and the blade's last argument names the
 * letters of its track. The bexil makes its first move from x 1. The last test plays nothing and
 * reads the complaint of a level that cannot be built.
 */
namespace Velmora.Tests;

public sealed class BladeTests
{
    [Theory]
    [InlineData("EE..EEEE", Outcome.Died)]
    [InlineData("EE..EWEEEEE", Outcome.Stopped)]
    public void ARaisedBladeForgivesEarlierMovesAndWrecksAFan(string moves, Outcome outcome) => Yard.AtEveryTiming(
        s =>
        {
            // EE presses the button at 3. The blade, raised at 2, then takes one cell a move:
            // after EEEE it is on 6, while the bexil meets the fan's column at 7. The detour EW
            // adds two moves, so the blade reaches the fan on the fifth and the bexil passes on
            // the sixth.
            Yard.Draw(s, ". . b r r r r f", "S # # a # # # # #");
            s.Fan('f', South, onFloor: false);
            s.Button('a').Raises(s.Blade('b', East, rail: "brf"));
        },
        player => Assert.Equal(outcome, player.Play(moves)));

    [Fact]
    public void ASunkenBladeRestsAndIsHarmless() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, "S # a # t t b #");
            s.Button('a').Sinks(s.Blade('b', West, "t"));
        },
        player =>
        {
            // The run crosses the track at 4 and 5 and the blade's own cell at 6.
            player.Survive("E..EEEEE");
            Assert.True(player.The<BladeController>().Owner.Height < -5);
        });

    [Fact]
    public void ItDipsAndKillsOnATerraceToo() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, "S # w");
            s.Map(". . . . . . p # # t t\n. . . . . . . . . . b", height: 3);
            s.Warp('w', 'p');
            s.Blade('b', North, "t");
        },
        player =>
        {
            player.Survive("EEE");
            // The terrace lies at 3, and the blade's owner one above it.
            Assert.Equal(4, player.The<BladeController>().Owner.Height);
            player.Survive("E");
            player.Die("E");
        });

    /// <summary>
    /// In the first map a plain tile lies west of b, where it faces; in the second, the t at 4 is
    /// cut off by the gap at 3.
    /// </summary>
    [Theory]
    [InlineData("S # b t", "no track in front")]
    [InlineData("S t b . t", "joins no other")]
    public void ABrokenTrackStopsTheBuild(string map, string complaint)
    {
        var level = new Sketch(1, 2, s => Yard.Draw(s, map).Blade('b', West, "t"));
        Assert.Contains(complaint, level.Refusal());
    }
}
