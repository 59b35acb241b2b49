/*
 * Checks how goblins patrol their row, leap, die and ride on platforms. Levels are drawn with
 * letters, then played by move strings counted from x 1, with z 0 for the row of S. A goblin takes
 * one step per move and turns at the end of its floor, so its final cell can be worked out by
 * counting moves.
 */
namespace Velmora.Tests;

public sealed class GoblinTests
{
    [Fact]
    public void AShotGoblinIsGoneAndHarmless() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, "S # f # # # g").Goblin('g', West);
            s.Fire('f');
        },
        player =>
        {
            var goblin = player.The<GoblinController>();
            Assert.Equal("Goblins", goblin.Owner.Parent!.Name);
            // E fetches the fire at 2, F shoots, and the last four moves end on 6, where the
            // goblin began.
            player.Survive("EFEEEE");
            Assert.True(goblin.Owner.IsDestroyed);
        });

    [Fact]
    public void OneThatLeapsAtTheEndOfItsRowNeitherDiesNorWalksOn() => Yard.AtEveryTiming(
        s => Yard.Draw(s, ". . g", "S # #").Goblin('g', South),
        player =>
        {
            var goblin = player.The<GoblinController>();
            player.Hold('E');
            player.Expect("the goblin leaps", 2, () => goblin.State == "Attack");
            // This comes in the middle of the leap, and must neither mark the goblin dead nor end
            // its attack.
            goblin.ExplodeGoblin();
            player.Expect("the bexil dies", 0.9f, () => player.Outcome == Outcome.Died);
            player.Wait(0.8f);
            Assert.Equal(("Attack", false, 0), (goblin.State, goblin.IsDead, goblin.Owner.Height));
            player.AwaitStart();
            // One sound means that the bexil died once, although the goblin went on attacking.
            Assert.Equal(1, player.Scene.Single<AudioManager>().bexilDead.TimesPlayed);
            Assert.Equal((2, 1), player.CellOf(player.The<GoblinController>()));
        });

    /// <summary>
    /// After EE the bexil is on 3 and the goblin on 4. With NS the bexil comes back to 3 just as
    /// the goblin is leaving it, and they meet; with NNSS the goblin has gone by.
    /// </summary>
    [Theory]
    [InlineData("EEEE", Outcome.Died)]
    [InlineData("EENNSSEE", Outcome.Stopped)]
    [InlineData("EENSEE", Outcome.Died)]
    public void ANicheMustBeTwoCellsDeep(string moves, Outcome outcome) => Yard.AtEveryTiming(
        s => Yard.Draw(s, ". . . #", ". . . #", "S # # # # # g").Goblin('g', West),
        player => Assert.Equal(outcome, player.Play(moves)));

    [Fact]
    public void ABridgeLengthensItsRow() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, ". . . g # B # #", ".", "S # a # # # #").Goblin('g', East);
            s.Button('a').Raises(s.Platform('B'));
        },
        player =>
        {
            // It has already turned away from the gap, so it goes back once before it crosses.
            player.Survive("E..EEEEW");
            // Over six moves it stands on 4, 3, 4, 5, 6 and 7.
            Assert.Equal((7, 2), player.CellOf(player.The<GoblinController>()));
        });

    [Fact]
    public void APlatformCarriesItToAnotherRow() => Yard.AtEveryTiming(
        s =>
        {
            Yard.Draw(s, ". . . . . # #", ".", ". . . g B", ".", "S # a # # # #").Goblin('g', East);
            s.Button('a').Slides(s.Platform("gB"), 2 * North);
        },
        player =>
        {
            // The platform comes to lie at 3 and 4 of row 4, against the tiles at 5 and 6. In five
            // moves the goblin stands on 4, 3, 4, 5 and 6.
            player.Survive("E..EEEE");
            Assert.Equal((6, 4), player.CellOf(player.The<GoblinController>()));
        });
}
