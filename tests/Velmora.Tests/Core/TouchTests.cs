namespace Velmora.Tests;

public sealed class TouchTests
{
    // On the standard screen a density-independent pixel is 1.35 pixels: a drag steers beyond 43.2 pixels, and a
    // following anchor trails the finger by 75.6.
    const float FollowRadius = 75.6f;

    static readonly Vector2 Anchor = new(100, 300);

    Player player => field ??= Player.In(s => s.Map("S # # . X\n. . . . #"));

    TouchHandler Handler => player.Scene.Single<TouchHandler>();
    TouchScreen Touches => player.Scene.Touches;

    [Theory]
    [InlineData(50, 50, 'N'), InlineData(50, 0, 'E'), InlineData(50, -50, 'E'), InlineData(0, 50, 'W')]
    [InlineData(-50, 50, 'W'), InlineData(0, -50, 'S'), InlineData(-50, 0, 'S'), InlineData(-50, -50, 'S')]
    public void TheQuadrantOfTheDragGivesTheDirection(float right, float up, char direction)
    {
        Touches.Press(9, Anchor);
        Touches.Move(9, Anchor + new Vector2(right, up));
        player.Wait(0.1f);
        Assert.Equal(HintPaths.StepOf(direction), player.Bexil.requestedPlayerDirection);
    }

    [Theory]
    [InlineData(false, false), InlineData(true, false), InlineData(false, true)]
    public void AFollowingAnchorTrailsTheFingerAtItsRadius(bool byRemote, bool byDesigner)
    {
        Handler.forceJoystickFollow = byDesigner;

        // Only once the game has started, since it sets the constants afresh.
        GameConstants.joystickFollowsTouch = byRemote;
        var follows = byRemote || byDesigner;
        Touches.Press(9, Anchor);
        player.Frame();
        Touches.Move(9, Anchor + new Vector2(300, 0));
        player.Frame();

        // The frame's drag is measured before the anchor follows.
        Assert.Equal(new Vector2(300, 0), Handler.swipeDelta);
        Assert.Equal(Anchor.X + (follows ? 300 - FollowRadius : 0), Handler.startTouch.X, 0.01f);

        // Up and a little back: north of where the finger went down, but west of an anchor that has followed it.
        Touches.Move(9, Anchor + new Vector2(220, 50));
        player.Wait(0.1f);
        Assert.Equal(follows ? West : North, player.Bexil.requestedPlayerDirection);
    }

    [Fact]
    public void AFingerThatAPlacementLetGoOfSteersOnlyOnceItIsPutDownAgain()
    {
        Touches.Press(9, Anchor);
        Touches.Move(9, Anchor + new Vector2(60, 0));
        player.Wait(0.1f);
        player.Bexil.ResetBexil(default, moveBexil: false, manualMove: false, endMove: true);
        Touches.Move(9, Anchor + new Vector2(90, 0));
        player.Wait(0.2f);
        Assert.Equal((false, Vector3.Zero), (Handler.activePress, player.Bexil.requestedPlayerDirection));

        Touches.Release(9);
        player.Wait(0.1f);
        Touches.Press(9, Anchor);
        Touches.Move(9, Anchor + new Vector2(60, 0));
        player.Wait(0.1f);
        Assert.Equal(East, player.Bexil.requestedPlayerDirection);
    }

    [Theory]
    [InlineData(540, 960), InlineData(1080, 1920), InlineData(720, 1560)]
    public void TheJoystickRingIsHalfAnInchAcrossOnAnyScreen(int width, int height)
    {
        var player = new Player(platform: new() { Screen = new(width, height) });
        player.Wait(0.2f);
        var ring = player.Ui("GameMenu/TouchUI/OuterRing").Get<UiRect>();
        var across = Vector2.Distance(
            Vector2.Transform(ring.Corner, ring.ToScreen), Vector2.Transform(ring.Corner + ring.Size, ring.ToScreen));
        var side = 0.5f * player.Scene.Platform.Screen.Density * VolatileGameValues.pixelScale;
        Assert.Equal(side * MathF.Sqrt(2), across, 0.01f);
    }
}
