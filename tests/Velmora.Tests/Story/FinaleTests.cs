/*
 * Plays the chapter endings and checks the ride on the dais, its length, what moves along with it,
 * and that leaving early does not count as a win. Audience supplies the player and the moves for a
 * scene, while tests that need a special layout build their own rehearsal. Where a whole ride
 * matters, a hook on each frame records positions while Play runs, and the assertions follow once
 * the level is won. The others use Begin and look at the stage at a chosen moment.
 */
namespace Velmora.Tests;

public sealed class FinaleTests
{
    [Theory]
    [InlineData("1-4-5", 0, 15.5f)]
    [InlineData("2-6-5", 4, 8.5f)]
    [InlineData("3-6-10", 4, 14.5f)]
    [InlineData("4-6-5", 4, 9.5f)]
    [InlineData("5-8-5", 4, 9.5f)]
    public void TheBexilRidesTheDaisAndTheNextChapterOpens(string stretch, float lift, float seconds)
    {
        foreach (var timing in Timing.All)
        {
            var (player, moves) = Audience.Attend(stretch, timing);
            var (began, ride) = (double.NaN, Vector3.NaN);
            player.EachFrame = () =>
            {
                // The ride counts as begun once the bexil moves by itself and touch is blocked.
                if (double.IsNaN(began) && player.Bexil is { automaticMove: true, preventPlayerTouch: true })
                    began = player.Now;
                // Comparisons with NaN are false, so nothing is recorded before the ride begins.
                // After that the last offset within seven seconds stays, measured from the cell
                // where the final move ended.
                if (player.Now - began < 7) ride = player.Bexil.Owner.Position - player.Trail[^1].To;
            };

            Assert.True(player.Play(moves) == Outcome.Won, $"{timing}: {player.Report()}");
            // The bexil rides one unit above its cell, plus the lift: with a lift of 4 the offset
            // is 5.
            Assert.True(Vector3.Distance(ride, Grid.Up * (1 + lift)) < 0.05f, $"{timing}: the bexil rode at {ride}");
            Assert.InRange(player.Now - began, seconds - 0.05, seconds + 0.5);
            Assert.Contains(Stretches.Named(stretch).Chapter + 1, player.Scene.Single<GameValues>().chaptersUnlocked);
        }
    }

    [Fact]
    public void TheLastDaisLiftsTheBexilAsFarFromATerrace()
    {
        var player = new Rehearsal("5-8-5", "", s =>
        {
            s.Map("S\n#\n#\na");
            s.Map(". . . . .\n. . . . .\n. . b # F", height: 6);
            s.Warp('a', 'b');
            s.Finale('F');
        }).Arrive(Timing.Fastest);

        player.Begin("SSEE");
        player.Wait(5.5f);
        // Terrace, the bexil's own place above the floor, and lift add up to 11. A lift to a fixed
        // height would miss the terrace's 6.
        Assert.Equal(6 + 1 + 4, player.Bexil.Owner.Height, tolerance: 0.05f);
        Assert.Equal(Outcome.Won, player.Finish());
    }

    [Fact]
    public void TheWitchTurnsRoundAndRisesWithTheBexil()
    {
        var (edition, row) = (new Edition(), Stretches.Named("5-8-5"));
        var player = edition.Arrive(row, Timing.Fastest);
        var witch = player.Character("Witch");

        player.Begin(Trail.MovesOf(edition.PathOf(row)));
        player.Wait(5.5f);
        Assert.Equal(player.Bexil.Owner.Height - 1, witch.Height, tolerance: 0.05f);
        // Delta compares angles round the circle, so a yaw that differs by a full turn still
        // passes.
        Assert.Equal(0, Angles.Delta(135, witch.Yaw), tolerance: 1f);
    }

    /// <summary>The dais is still rising when it begins to spin; the glow neither lags behind nor jumps after it.</summary>
    [Fact]
    public void TheSecondFinalesGlowKeepsToTheRisingSeat()
    {
        var (player, moves) = Audience.Attend("2-6-5", Timing.Usual);
        var dais = player.Level.GetBelow<Ch2SpecialTriggers>()!.Owner.Get<Trigger>().moveObjects[0]!;
        var (glow, seat) = (dais.Child("FX_GlowSpot_01"), dais.Child("CenterFloorTile"));
        // The glow's offset at rest is the measure for the frames that follow.
        var lift = glow.Height - seat.Height;
        var drift = 0f;
        // Keeps the worst gap of any frame, so a brief lag counts even if the glow catches up
        // later.
        player.EachFrame = () => drift = MathF.Max(drift, MathF.Abs(glow.Height - seat.Height - lift));

        Assert.True(player.Play(moves) == Outcome.Won, player.Report());
        Assert.True(drift < 0.01f, $"the glow drifted {drift} from the seat");
    }

    [Fact]
    public void TheFourthFinaleBurstsTheGoblins()
    {
        var player = new Rehearsal("4-6-5", "", s =>
        {
            // The goblin stands in the far corner, off the path south to the dais, so the finale
            // and not the bexil's moves must kill it.
            s.Map("S . . g\n# . . #\n# . . #\nF . . #");
            s.Goblin('g', South);
            s.Finale('F');
        }).Arrive(Timing.Fastest);
        var goblin = player.The<GoblinController>();

        player.Begin("SS");
        Assert.False(goblin.IsDead);
        player.Wait(1);
        Assert.True(goblin.IsDead);
    }

    [Theory]
    [InlineData("Restart")]
    [InlineData("Menu")]
    public void AFinaleThatIsLeftAtTheLastMomentDoesNotEndTheChapter(string button)
    {
        var (player, moves) = Audience.Attend("2-6-5", Timing.Fastest);
        var music = player.Scene.Single<AudioManager>().audioMixer[AudioManager.MusicVolume];
        // Lets the music reach its normal level, which is compared again at the end.
        player.Wait(5);
        var loudness = music.Decibels;
        player.Begin(moves);
        player.Expect("the finale begins", 2, () => player.Bexil.preventPlayerTouch);
        var began = player.Now;
        player.Press("Main Button");
        // This finale lasts 8.5 s, so the button comes about half a second before the chapter
        // would end. The wait of 12 s afterwards runs well past that point.
        player.WaitUntil(() => player.Now - began > 8, 10);
        player.Press(button);
        player.Wait(12);

        Assert.Empty(player.Scene.Single<GameValues>().levelsBeaten);
        // A restart leads back to a playable stretch, the menu does not.
        Assert.Equal(button == "Restart", player.IsReady);
        Assert.Equal(loudness, music.Decibels, tolerance: 0.5f);
    }
}
