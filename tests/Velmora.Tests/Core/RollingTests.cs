namespace Velmora.Tests;

public sealed class RollingTests
{
    static readonly Vector3 Start = new(-5, 0, 1);

    static void Crossroads(Stretch s) => s.Map("""
        . . . . . . X .
        . . . . # . # .
        . . . . # . # .
        S # # # # # # %
        . . . . . . . #
        """);

    [Fact]
    public void AHeldDirectionRollsToTheEndOfTheLineAndCountsEachTile()
    {
        var player = Player.In(s => s.Map("S # # # # . X\n. . . . . . #"));
        player.Hold('E');
        player.Wait(3);
        Assert.Equal(Start + East * 3 + Grid.Up, player.Bexil.Owner.Position);
        Assert.Equal((4, 0), (player.Bexil.bexilMoveNum, player.Bexil.currentSpeed));
    }

    [Fact]
    public void LiftingTheFingerFinishesTheTileUnderWay()
    {
        var player = Player.In(Crossroads);
        player.Hold('E');
        player.WaitUntil(() => player.Bexil.Owner.Position.X > Start.X + 1.2f, 3);
        player.Lift();
        player.Wait(1);
        Assert.Equal(Start + East * 2 + Grid.Up, player.Bexil.Owner.Position);
    }

    [Fact]
    public void ATurnAskedForEarlyIsTakenFromRestAtTheFirstOpening()
    {
        var player = Player.In(Crossroads);
        player.Hold('E');
        player.Wait(0.2f);
        player.Hold('N');
        Assert.True(player.WaitUntil(() => player.Bexil.currentSpeed == 0, 3));
        Assert.Equal(Start + East * 3 + Grid.Up, player.Bexil.Owner.Position);
        player.Wait(2);
        Assert.Equal(Start + East * 3 + North * 2, player.Tile);
    }

    [Theory, EveryTiming]
    public void ABounceOffAWallNeverOpensTheWaysOfTheWallsTile(Timing timing)
    {
        var player = Player.In(Crossroads, timing);
        player.Hold('E');
        player.WaitUntil(() => player.Bexil.Owner.Position.X > Start.X + 5, 5);
        player.WaitUntil(() => player.Bexil.targetFloorTile.X == Start.X + 5, 1);
        player.Hold('S');
        player.Wait(2);
        Assert.Equal(Start + East * 5 + Grid.Up, player.Bexil.Owner.Position);
    }

    [Theory]
    [InlineData(43, 0, 0), InlineData(44, 0, 1), InlineData(0, 44, -1)]
    public void OnlyADragBeyondTheThresholdSteers(float right, float up, int tilesEast)
    {
        var player = Player.In(s => s.Map("S # # . X\n. . . . #"));
        player.Scene.Touches.Press(9, new(270, 300));
        player.Scene.Touches.Move(9, new(270 + right, 300 + up));
        player.Wait(2);
        Assert.Equal(Start + East * tilesEast, player.Tile);
    }

    [Fact]
    public void NoPressBeginsWhileAnyFingerIsOnAButton()
    {
        var player = Player.In(Crossroads);
        player.Hold('E');
        player.Scene.Touches.Press(9, player.Scene.Single<FoldOutButtons>().MainIcon.ScreenCenter);
        player.Wait(1);
        Assert.Equal(Start, player.Tile);
    }

    [Theory]
    [InlineData("Red", "Blue", "Purple"), InlineData("Blue", "Red", "Purple"), InlineData("Green", "Red", "Green")]
    public void OnlyRedAndBlueBeamsMix(string first, string second, string expected)
    {
        var player = Player.In(Crossroads);
        player.Bexil.LaserHit(first);
        player.Bexil.LaserHit(second);
        player.Wait(1);
        Assert.Equal(expected, player.Bexil.bexilColor);
    }
}
