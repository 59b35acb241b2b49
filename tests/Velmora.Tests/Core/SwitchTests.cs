/*
 * Tests what switches do to a platform, and how mistakes in a drawn map are reported. Build lays
 * out one yard with switches a and b on the bexil's path and the platform A away from it, and each
 * test supplies only the wiring. The bexil starts one tile before a, so "E" presses a, "EE" goes
 * on to b, and "EW" presses and steps back.
 */
namespace Velmora.Tests;

public sealed class SwitchTests
{
    const string Yard = """
        . . . . . X
        A . . . . #
        . . . . . .
        . . . . . .
        S # a b . .
        """;

    static (Player Player, SceneObject Platform) Build(Action<Stretch, Piece> wire)
    {
        var player = Player.In(s =>
        {
            s.Map(Yard);
            s.Floor("ab");
            wire(s, s.Platform('A'));
        });
        return (player, player.Level.Child("Section1/0/Platform"));
    }

    [Fact]
    public void AButtonStepsThroughItsPosesAndComesRound()
    {
        var (player, platform) = Build((s, piece) => s.Button('a').Slides(piece, East, East * 3).Turns(piece, 90));
        var home = platform.Position;
        // Positions cycle through three poses, home included, and yaw through two. The third press
        // thus brings the platform home while the yaw is at 90 again.
        foreach (var (offset, yaw) in new[] { (East, 90), (East * 3, 0), (Vector3.Zero, 90) })
        {
            player.Play("EW");
            Assert.Equal((home + offset, yaw), (platform.Position, (int)platform.Yaw));
        }
    }

    [Fact]
    public void APlateHoldsOnlyWhileItIsPressed()
    {
        var (player, platform) = Build((s, piece) => s.Plate('a').Raises(piece));
        player.Play("E");
        Assert.Equal(0, platform.Height);
        player.Play("E");
        // Leaving the plate for the next tile lowers the platform back to its depth.
        Assert.Equal(-Piece.FogDepth, platform.Height);
    }

    [Fact]
    public void TheLaterOfTwoButtonsHasItsWay()
    {
        var (player, platform) = Build((s, piece) =>
        {
            // The slow sinking is still under way when the bexil reaches b. The slide takes over,
            // so the platform ends at height 0 instead of sunk.
            s.Button('a').Sinks(piece).Slowly();
            s.Button('b').Slides(piece, East);
        });
        player.Hold('E');
        player.Wait(6);
        Assert.Equal(0, platform.Height);
    }

    [Fact]
    public void ALineIsSaidOnceAndFadesByItself()
    {
        var (player, _) = Build((s, piece) => s.Cue('a').Raises(piece).Says("HM."));
        var box = player.Scene.Single<MessageBox>().Owner;
        player.Play("EW");
        Assert.Equal("HM.", box.GetBelow<UiLabel>()!.Text);
        // Gives the line time to fade, so a box seen after the second press would mean it had been
        // said again.
        player.Wait(7);
        player.Play("E");
        Assert.False(box.IsActive);
    }

    /// <summary>
    /// Rows and columns in the messages count from 1: in "S # ## X" the doubled mark is the third
    /// entry.
    /// </summary>
    [Theory]
    [InlineData("S # # ?", "'?' in row 1, column 4 is not explained")]
    [InlineData("S # ## X", "row 1, column 3 needs a space")]
    [InlineData("# # X", "hold one 'S'")]
    [InlineData("S # . X\n. . . #", "needs two floor tiles straight ahead")]
    [InlineData("S # # X", "'#' in row 1, column 3 is hidden behind the tower")]
    [InlineData("S # #", "neither an exit")]
    public void AMistakeInAMapSaysWhereItIs(string map, string message) => AssertRefused(s => s.Map(map), message);

    [Fact]
    public void AMistakeInAWordSaysWhereItIs()
    {
        AssertRefused(s => { s.Map(Yard); s.Button('a'); s.Gate('a'); }, "'a' in row 5, column 3 holds two things");
        // A slide without any offset leaves the platform only its home pose, which is too few to
        // move between.
        AssertRefused(s => { s.Map(Yard); s.Button('a').Slides(s.Platform('A')); }, "too few poses");
    }

    static void AssertRefused(Action<Stretch> drawing, string message)
    {
        var refusal = new Sketch(1, 2, drawing).Refusal();
        // The prefix comes from the chapter and level given to the sketch, so a message names the
        // stretch as well as the fault.
        Assert.StartsWith("Stretch 1-2-0", refusal);
        Assert.Contains(message, refusal);
    }
}
