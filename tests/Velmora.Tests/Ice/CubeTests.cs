/*
 * Checks how cubes slide, fall, ride platforms and hold plates down. Each test draws a map, plays
 * a string of moves and compares where the cubes and the bexil end up. Dots in the moves give
 * falls and platforms time to finish, so they matter to the results.
 */
using static Velmora.Tests.IceFixture;

namespace Velmora.Tests;

public sealed class CubeTests
{
    [Fact]
    public void HoldingOnPushesACubeToTheEndOfTheIceAndNoFarther()
    {
        var player = Start("S # c = = = # #", s => s.Cube('c'));

        player.Hold('E');
        // The longest frames allowed make the biggest steps, where a cube would most easily slip
        // past the end of the ice.
        for (var frame = 0; frame < 60; frame++) player.Frame(GameTime.LongestFrame);
        player.Finish();

        Assert.Equal((new Vector3(4, 0, 0), new Vector3(5, 0, 0)), (player.Spot, player.CubeSpots.Single()));
    }

    [Fact]
    public void ACubeHoldsAPlateUntilItIsShattered()
    {
        var player = Start(
            """
            S # f c p
            . . A . .
            """,
            s =>
            {
                s.Fire('f');
                s.Cube('c');
                s.Plate('p').Raises(s.Platform('A'));
            });

        // The second E pushes the cube onto the plate, which raises A, so the S that follows can
        // be made.
        player.Play("EEWSN");
        Assert.Null(player.Obstacle);

        player.Play("F..");
        Assert.Empty(player.Cubes);
        Assert.False(player.IsOpen('S'));
    }

    [Fact]
    public void ACubeRidesOnlyThePlatformThatItStandsOn()
    {
        var player = Start(
            """
            S # # c =
            . . b . .
            """,
            s =>
            {
                s.Cube('c');
                s.Button('b').Toggles(s.Platform('c'));
            });

        player.Play("ES...");
        Assert.Equal(-Piece.FogDepth, player.CubeSpots.Single().Y);
        // The first S brings the platform back up. The E then pushes the cube off to column 4, so
        // the last press lowers the platform without it.
        player.Play("NS...NEWS...");
        Assert.Equal(new(4, 0, 0), player.CubeSpots.Single());
    }

    [Theory, EveryTiming]
    public void CubesDropOntoAPlateAndOntoEachOther(Timing timing)
    {
        var player = Start(
            """
            . . # # # #
            . . # . . c
            S # # # c d
            . . . A . .
            """,
            s =>
            {
                s.Map(".\n.\n. . . . . p", height: -2);
                s.Cube('c');
                s.Drop('d');
                s.Plate('p').Raises(s.Platform('A'));
            },
            timing);

        // The third E drops one cube onto the plate two below, which raises A for the S. The rest
        // walks round the north side and pushes the other cube south into the same gap, where it
        // lands on the first.
        player.Play("EEEWSNWNNEEES..");

        Assert.Null(player.Obstacle);
        Assert.Equal([new(5, -2, 0), new Vector3(5, -1, 0)], player.CubeSpots);
    }

    [Fact]
    public void ACubeWithNowhereToLandStaysAndIsReported()
    {
        var player = Start("S # c d A", s =>
        {
            s.Cube('c');
            s.Drop('d');
            s.Platform('A');
        });

        Assert.Contains("nowhere to land", Assert.Throws<PlayException>(() => player.Play("E..")).Message);
        // The extra second shows that the cube does not fall later either.
        player.Wait(1);
        Assert.Equal(new(3, 0, 0), player.CubeSpots.Single());
    }
}
