/*
 * Plays story scenes on a stage from Audience.Attend, which gives a player and the moves as a
 * string, and checks poses, spoken lines, heights and open ways at chosen moments. The tests cut
 * that string at a dot, at an F or after a count of letters to stop inside a scene, so a change to
 * the moves also changes where they stop. Tests that wait for a fixed number of seconds use
 * Timing.Fastest, while the escapes are tried at every timing. The last test breaks scenes off and
 * then demands a win from the same player.
 */
namespace Velmora.Tests;

public sealed class StorySceneTests
{
    [Fact]
    public void TheRescueUnmasksTheLureBeforeItOpensTheWay()
    {
        var (player, moves) = Audience.Attend("2-6-0", Timing.Fastest);
        var (stage, hologram) = (player.Level.Child("Section2/0"), player.Character("Hologram"));
        // The range ends before the first dot, so the dot itself is not played. Moves without a
        // dot would make IndexOf return -1, and the range would throw.
        player.Begin(moves[..moves.IndexOf('.')]);

        player.Wait(5.5f);
        Assert.True(hologram.Poses("Defeat"));
        Assert.Equal(
            HelperMethods.GetSentientColorsByString("Red")[2], hologram.Get<SentientManager>().BodyMaterial!.Right);
        Assert.True(stage.Child("WitchTower/Cage").IsActive);
        Assert.Equal(-12, stage.Child("WitchTower/Tower").Height);
        // Neither way may be open yet: the negated "or" fails as soon as one of them is.
        Assert.False(player.IsOpen('N') || player.IsOpen('W'));

        player.Begin("WWWWWW");
        player.Linger(2);
        // The figure counts as gone when it is squashed flat, below a hundredth of its height, and
        // not when it is inactive.
        Assert.True(hologram.Child("Char").LocalScale.Y < 0.01f);
        player.Win("NNN");
    }

    /// <summary>
    /// One run in three steps, each going on from the state the last one left: the wizard's death,
    /// the fall of the place while E is held, and the gray end with the way open.
    /// </summary>
    [Fact]
    public void TheWizardDiesThePlaceFallsAndTheBexilGoesOnGrayAndSlow()
    {
        var (player, moves) = Audience.Attend("3-6-10", Timing.Fastest);
        var (stage, wizard) = (player.Level.Child("Section1/10"), player.Character("Wizard"));
        player.Begin(moves[..moves.IndexOf('.')]);

        player.Wait(9);
        Assert.True(wizard.Poses("Dead"));
        Assert.StartsWith("I TIRE", player.Line());
        Assert.False(player.IsOpen('N') || player.IsOpen('W'));

        player.Begin("..WWWW");
        player.Hold('E');
        player.Wait(5);
        // Colour and place are compared as one pair. Even after five seconds of holding E, the
        // bexil must stand exactly two units of X from the wizard.
        Assert.Equal(("Red", wizard.Position.Rounded().X + 2), (player.Bexil.bexilColor, player.Tile.X));
        // Both bounds are included, so 7 and 15 fireballs pass. The count is a range because it is
        // taken at a moment in the middle of the scene.
        Assert.InRange(stage.GetAllBelow<RigidBody>().Count(body => body.Owner.Name == "Fireball"), 7, 15);
        foreach (var part in (string[])["Rise1/WitchSection", "Rise1/SkeletonSection", "SkeletonRise", "FalseEnding"])
            Assert.Equal(-14, stage.Child(part).Height, tolerance: 0.01f);

        player.Linger(3);
        // The three values are the colour, whether the bexil is slow, and whether it still has
        // fire.
        Assert.Equal(("Gray", true, false), (player.Bexil.bexilColor, player.Bexil.bexilSlow, player.HasFire));
        Assert.True(player.IsOpen('N') && stage.Child("FinalTileContainer/FX_GlowSpot_01").IsActive);

        // Going back over both cues starts neither scene again.
        player.Begin("EEEEWWWWNNWWWW");
        player.Linger(2);
        Assert.Equal("Gray", player.Bexil.bexilColor);
        // An alpha of 1 shows that the afterglow kept its full start colour through the second
        // crossing.
        Assert.Equal(1, stage.Child("Afterglow").Get<ParticleEmitter>().StartColor.From.A);
    }

    [Theory, EveryTiming]
    public void TheWitchEscapesFireAndIceAndLeavesTheWayOpen(Timing timing)
    {
        (string Stretch, Vector3 Leap, string Taunt)[] escapes =
            [("4-6-0", North, "NOT SO FAST"), ("5-8-0", West * 2, "NICE TRY")];
        foreach (var (stretch, leap, taunt) in escapes)
        {
            var (player, moves) = Audience.Attend(stretch, timing);
            // The last dot splits the moves. In EENNNNF....NNNN it has index 10, so EENNNNF... is
            // played first and .NNNN is left for the win.
            var (witch, lastWait) = (player.Character("Witch"), moves.LastIndexOf('.'));
            // Read before anything is played, since the leap is measured from here.
            var perch = witch.Position;

            player.Play(moves[..lastWait]);
            Assert.Equal(perch + leap, witch.Position);
            Assert.False(witch.Poses("Defeat"));
            Assert.StartsWith(taunt, player.Line());
            player.Win(moves[lastWait..]);
        }
    }

    [Fact]
    public void OnlyAFireballMakesTheWitchOpenThePath()
    {
        var (player, moves) = Audience.Attend("4-6-0", Timing.Fastest);
        // Taking out each F leaves the walk and the waits as they were, so the missing throw is
        // the only difference. The player must then end up stopped, neither dead nor through.
        Assert.Equal(Outcome.Stopped, player.Play(moves.Replace("F", "")));
        Assert.True(player.Character("Witch").Poses("Defeat"));
    }

    [Fact]
    public void TheFanTeachesUntilItIsShot()
    {
        var (player, moves) = Audience.Attend("4-1-0", Timing.Usual);
        // Stops just short of the throw, when the lesson's line must still be showing.
        player.Play(moves[..moves.IndexOf('F')]);
        Assert.EndsWith("TAP FOR FIREBALL", player.Line());
        player.Play("F..");
        Assert.Equal("", player.Line());
    }

    /// <summary>
    /// The scene begins with the last of so many letters of the path, and is cut short at each of the times.
    /// </summary>
    [Theory]
    [InlineData("2-6-0", 10, 0.5, 2.5, 6.5)]
    [InlineData("3-6-10", 14, 3.2, 5.5, 12.0)]
    [InlineData("3-6-10", 30, 1.5, 4.6, 5.2, 11.0)]
    [InlineData("4-1-0", 3, 0.5)]
    [InlineData("4-6-0", 7, 0.0, 1.0)]
    [InlineData("5-8-0", 4, 0.3)]
    [InlineData("1-4-5", 14, 1.0, 6.0)]
    [InlineData("5-8-5", 14, 1.0, 6.0)]
    public void ADeathOrARestartInASceneLeavesAStretchThatCanBeWon(
        string stretch, int letters, params double[] times)
    {
        // Each time is tried twice, once with a death and once with a restart. The row with 0.0
        // and 1.0 thus makes four runs, each with a new player.
        foreach (var (seconds, dies) in times.SelectMany(time => new[] { (time, true), (time, false) }))
        {
            var (player, moves) = Audience.Attend(stretch, Timing.Fastest);
            player.Begin(moves[..letters]);
            player.Wait((float)seconds);
            if (dies) player.Bexil.BexilDead(explode: true, delay: 1);
            else player.Restart();
            // Both ways of breaking off meet here. Without this wait the checks below could still
            // see the old attempt.
            player.AwaitStart();

            // A scene can leave the bexil slow or in another colour, so both must be back to
            // normal before the moves are played again.
            Assert.Equal((false, "Gray"), (player.Bexil.bexilSlow, player.Bexil.bexilColor));
            // The message names the time and the kind of break, since the loop hides which of its
            // runs failed.
            Assert.True(player.Play(moves) == Outcome.Won, $"cut at {seconds} s, by death {dies}: {player.Report()}");
        }
    }
}
