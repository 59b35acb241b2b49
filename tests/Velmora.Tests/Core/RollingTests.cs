/*
 * Specifies how the bexil rolls over tiles: holding, lifting, turning, reversing, bouncing, and
 * what one long frame may cover. Each test draws a small map, steers by touch through Player and
 * compares exact positions, since the bexil must come to rest precisely on a tile centre. Passing
 * moments, such as a stop or a departure, are caught by an EachFrame callback, because they would
 * be gone by the time a wait returns. Each placement is followed by one automatic roll, which
 * every expected position and move count includes.
 */
namespace Velmora.Tests;

public sealed class RollingTests
{
    /// <summary>
    /// The tile where the bexil rests after its opening roll, one east of the map's S. Positions of
    /// the bexil itself lie Grid.Up above the tile; player.Tile does not include that.
    /// </summary>
    static readonly Vector3 Start = new(-5, 0, 1);

    /// <summary>
    /// Counted from Start, the ways north open at 3 and 5 tiles east. The wall tile stands 6 east
    /// and has floor to its south, which the bounce test relies on.
    /// </summary>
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
        // Four moves are the automatic opening roll plus the three tiles rolled here.
        Assert.Equal((4, 0), (player.Bexil.bexilMoveNum, player.Bexil.currentSpeed));
    }

    [Fact]
    public void LiftingTheFingerFinishesTheTileUnderWay()
    {
        var player = Player.In(Crossroads);
        player.Hold('E');
        // Lifts once the second tile is under way, so the stop must come at 2 tiles, neither back
        // at 1 nor on at 3.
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
        // The turn is asked for long before an opening. The bexil must first stand still at the
        // opening, 3 tiles east, and only then roll north.
        Assert.True(player.WaitUntil(() => player.Bexil.currentSpeed == 0, 3));
        Assert.Equal(Start + East * 3 + Grid.Up, player.Bexil.Owner.Position);
        player.Wait(2);
        Assert.Equal(Start + East * 3 + North * 2, player.Tile);
    }

    [Fact]
    public void AReversedRequestStopsOnTheCentreAheadAndRollsBack()
    {
        var player = Player.In(Crossroads);
        player.Hold('E');
        player.WaitUntil(() => player.Bexil.Owner.Position.X > Start.X + 1.2f, 3);
        var (furthest, stoppedThere) = (float.MinValue, false);
        player.EachFrame = () =>
        {
            var at = player.Bexil.Owner.Position;
            furthest = MathF.Max(furthest, at.X);
            // The stop lasts briefly, so it is remembered once seen. Position and zero speed must
            // hold in the same frame.
            stoppedThere |= at == Start + East * 2 + Grid.Up && player.Bexil.currentSpeed == 0;
        };
        player.Hold('W');
        player.Wait(3);
        Assert.Equal((Start.X + 2, true), (furthest, stoppedThere));
        // Rolling back west runs past Start to the S tile, the end of the line.
        Assert.Equal(Start - East + Grid.Up, player.Bexil.Owner.Position);
    }

    [Fact]
    public void ARequestAtRestIsTakenAsSoonAsItsTileHasRisen()
    {
        var player = Player.In(s =>
        {
            s.Map("""
                . . . X
                . . . A
                . . . #
                S # a #
                """);
            s.Button('a').Raises(s.Platform('A')).Slowly();
        });
        player.PauseSeconds = 0;
        player.Play("EEN");
        var platform = player.Level.Child("Section1/0/Platform");
        // Guards the set-up: if the platform had already risen, the wait measured below would
        // prove nothing.
        Assert.True(platform.Height < -Grid.Tolerance, "the platform is up before it is asked for");

        // NaN stands for "not seen yet", so each time is taken only at its first occurrence.
        var (moves, risen, left) = (player.Bexil.bexilMoveNum, double.NaN, double.NaN);
        player.EachFrame = () =>
        {
            if (double.IsNaN(risen) && platform.Height >= -Grid.Tolerance) risen = player.Now;
            if (double.IsNaN(left) && player.Bexil.bexilMoveNum > moves) left = player.Now;
        };
        player.Hold('N');
        player.Expect("the bexil sets off", 30, () => !double.IsNaN(left));
        // The bexil may not leave before the tile is up, and must leave within 0.1 s plus three
        // frames at 60 per second.
        Assert.InRange(left - risen, 0, 0.1 + 3 / 60.0);
    }

    [Fact]
    public void APlacementRestsAQuarterSecondThenRollsOneCountedTile()
    {
        var player = Player.In(Crossroads);
        // Moves off the start first, so the restart's placement can be told from where the bexil
        // already stood.
        player.Play("EE");
        var (placed, moved) = (double.NaN, double.NaN);
        player.EachFrame = () =>
        {
            // The bexil must be active as well, so a hidden one already put in place does not
            // start the clock.
            var onStart = player.Bexil.Owner.IsActive && player.Bexil.Owner.Position == Start - East + Grid.Up;
            if (onStart && double.IsNaN(placed)) placed = player.Now;
            if (!onStart && !double.IsNaN(placed) && double.IsNaN(moved)) moved = player.Now;
        };
        player.Restart();
        Assert.InRange(moved - placed, 0.25, 0.25 + 3 / 60.0);
        Assert.Equal((Start, 1), (player.Tile, player.Bexil.bexilMoveNum));
    }

    [Fact]
    public void ALongFrameTakesEachCentreByItsRulesButNoMoreThanEleven()
    {
        string[] rows = [". . . X", .. Enumerable.Repeat(". . . #", 12), "S # # #"];
        var player = Player.In(s => s.Map(string.Join('\n', rows)));
        player.Hold('E');
        // Just past Start, the next centre is still ahead, so the long frame meets both the turn
        // and the straight run.
        player.WaitUntil(() => player.Bexil.Owner.Position.X > Start.X + 0.2f, 3);
        player.Hold('N');
        player.Frame();

        // No frame lasts longer than a tenth of a second, so only a fast bexil covers many tiles in one.
        (player.Bexil.maxMoveSpeed, player.Bexil.accelTime) = (220, 1e-4f);
        var moves = player.Bexil.bexilMoveNum;
        player.Frame(GameTime.LongestFrame);

        Assert.Equal(Start + East * 2 + North * 9 + Grid.Up, player.Bexil.Owner.Position);
        Assert.Equal(moves + 11, player.Bexil.bexilMoveNum);
        Assert.Single(player.Logged, line => line == "Too many bexil loops");
    }

    [Theory, EveryTiming]
    public void ABounceOffAWallNeverOpensTheWaysOfTheWallsTile(Timing timing)
    {
        var player = Player.In(Crossroads, timing);
        player.Hold('E');
        player.WaitUntil(() => player.Bexil.Owner.Position.X > Start.X + 5, 5);
        // The target falling back to 5 shows the bounce has begun. Asking for south now must not
        // let the bexil out through the wall tile's southern side; it has to settle 5 tiles east.
        player.WaitUntil(() => player.Bexil.targetFloorTile.X == Start.X + 5, 1);
        player.Hold('S');
        player.Wait(2);
        Assert.Equal(Start + East * 5 + Grid.Up, player.Bexil.Owner.Position);
    }

    /// <summary>
    /// A drag of 43 does nothing and 44 steers. Dragging right rolls east and dragging up rolls
    /// west; the map has one tile each way, so the roll ends there.
    /// </summary>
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
        // The hold was there first, yet a second finger on a button keeps it from steering for the
        // whole second.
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
