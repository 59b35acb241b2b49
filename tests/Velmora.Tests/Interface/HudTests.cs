/*
 * Watches the in-game interface over time: message lines, fold-out buttons, joystick, tutorial and
 * title card. Most tests trigger something, wait a measured time and check what shows, so the
 * waits stand just before or just after a change is due. Line is null while a message is still
 * fading, which lets a test tell a half-visible line from a finished one.
 */
namespace Velmora.Tests;

public sealed class HudTests
{
    /// <summary>
    /// xUnit creates the class anew for each test, so no test sees another's messages or moves.
    /// </summary>
    readonly Player player = Player.In(s => s.Map(". . . . X\nS # # # #"));

    InGameMenuManager Hud => player.Scene.Single<InGameMenuManager>();
    SceneObject Box => player.Ui("GameMenu/InGameMessage");

    /// <summary>The line that can be read in full, if any.</summary>
    string? Line => Box.IsActive && Box.Get<UiGroup>().Alpha == 1 ? Box.GetBelow<UiLabel>()!.Text : null;

    [Theory]
    [InlineData(0f)]
    [InlineData(0.02f)]
    [InlineData(0.5f)]
    [InlineData(0.99f)]
    [InlineData(1.5f)]
    public void ALineShownWhileTheLastFadesOutAppearsAndStays(float delay)
    {
        Say("OLD", 2);
        Hud.FadeOutMessage(false);
        player.Wait(delay);
        // The delays put the new line at different points of the old fade. Five seconds give a
        // fade that was not stopped the time to hide it.
        Say("NEW", 5);
        Assert.Equal("NEW", Line);
    }

    [Fact]
    public void AVisibleLineIsCrossFadedAndTheNewestLineWins()
    {
        Say("FIRST", 1.1f);
        Assert.Equal("FIRST", Line);
        Say("SECOND", 1.9f);
        // With a line already showing, the new one needs about 2 seconds, because the old one has
        // to go first: not yet at 1.9, but done at 2.1.
        Assert.Null(Line);
        player.Wait(0.2f);
        Assert.Equal("SECOND", Line);
        // The third line is replaced half a second into its change and must not come back later.
        Say("THIRD", 0.5f);
        Say("FOURTH", 3);
        Assert.Equal("FOURTH", Line);
    }

    [Fact]
    public void TheTalkLineFollowsItsSpeakerAndGoesWithIt()
    {
        Hud.DisplayInGameMessage("HELLO", player.Bexil.Owner, new(0, 50));
        // Walking after the line is shown makes it prove that it follows.
        player.Play("EE");
        var line = Box.Child("Line").Get<UiRect>();
        // The left end of the line, carried through its own rotation and scale, is the end that
        // touches the speaker. The offset of 50 units comes out as 25 pixels.
        var speakerEnd = Vector2.Transform(new(-line.Size.X / 2, 0), line.ToScreen);
        var above = player.Scene.MainCamera.WorldToScreen(player.Bexil.Owner.Position) + new Vector2(0, 25);
        Assert.Equal(0, Vector2.Distance(above, speakerEnd), 0.5f);

        Say("NOBODY", 2);
        Assert.False(line.Owner.IsActive);
    }

    [Fact]
    public void ACheckpointMessageComesAfterItsDelayAndComesBack()
    {
        Hud.ResetInGameUI(2, "LOOK");
        player.Wait(1.9f);
        // The delay is 2 seconds, so nothing may show at 1.9, while 3.2 leaves time to fade in.
        Assert.False(Box.IsActive);
        player.Wait(1.3f);
        Assert.Equal("LOOK", Line);
        Hud.FadeOutMessage(false);
        player.Wait(2.3f);
        Assert.Equal("LOOK", Line);
    }

    [Fact]
    public void ButtonsFoldOutAndInEvenWhenInterrupted()
    {
        var buttons = player.Ui("GameMenu/InGameButtons").Children.Skip(1).ToList();
        player.Press("Main Button");
        player.Wait(1);
        Assert.Equal([-175, -325, -475], buttons.Select(button => button.Get<UiRect>().Y));
        Say("A LINE FOLDS THEM IN", 1);
        Assert.DoesNotContain(buttons, button => button.IsActive);

        player.Press("Main Button");
        // The second press comes while the buttons are still unfolding, and they must end up
        // folded with the icon turned back.
        player.Wait(0.05f);
        player.Press("Main Button");
        player.Wait(1);
        Assert.DoesNotContain(buttons, button => button.IsActive);
        Assert.Equal(180, player.Ui("GameMenu/InGameButtons/Main Button/Icon").LocalEuler.Z);
    }

    [Fact]
    public void TheJoystickStandsUnderTheFingerUntilItIsSentHome()
    {
        var (stick, touches) = (player.Ui("GameMenu/TouchUI"), player.Scene.Touches);
        var (ring, knob) = (stick.Child("OuterRing").Get<UiRect>(), stick.Child("InnerCircle").Get<UiRect>());
        var home = ring.ScreenCenter;
        touches.Press(1, new(100, 400));
        touches.Move(1, new(160, 480));
        player.Wait(0.1f);
        Assert.Equal(0, Vector2.Distance(new(100, 400), ring.ScreenCenter), 0.01f);
        // The finger has moved by (60, 80), a direction of (0.6, 0.8). The knob follows that
        // direction but stops at 67 units.
        Assert.Equal(0, Vector2.Distance(67 * new Vector2(0.6f, 0.8f), knob.Position), 0.01f);

        // The finger is still down here, so the ring has to leave it. The knob is checked only
        // after the release.
        stick.Get<TouchUI>().PutJoystickHome();
        player.Wait(0.1f);
        Assert.Equal(home, ring.ScreenCenter);
        touches.Release(1);
        player.Wait(0.1f);
        Assert.Equal(home, knob.ScreenCenter);
    }

    [Fact]
    public void ACheckpointLeavesTheTutorialReadyForTheNextLesson()
    {
        var tutorial = player.Ui("GameMenu/TutorialContainer").SetActive(true).Get<UiGroup>();
        var pointer = tutorial.Owner.Child("Pointer").Get<UiRect>();
        var home = pointer.Position;
        (tutorial.Alpha, pointer.Position) = (0, new(300, 900));
        // The lesson is left faded out with its pointer astray, as if interrupted, and the restart
        // has to undo both.
        player.Restart();
        Assert.Equal((false, 1f, home), (tutorial.Owner.IsActive, tutorial.Alpha, pointer.Position));
    }

    [Fact]
    public void TheTitleCardIsReadOnWhiteAndThenTheChapterEnds()
    {
        Hud.ShowLogo(CanvasRig.LogoText());
        player.Wait(2.6f);
        var title = player.Ui("TransitionImage/LogoText").Get<UiGroup>();
        player.Wait(3.3f);
        Assert.Equal((Color.White, 1f), (player.Ui("TransitionImage").Get<UiImage>().Color, title.Alpha));
        // The card has been up for 5.9 seconds. Play must last beyond 6.9 and be over by 7.2.
        Assert.False(player.WaitUntil(() => !player.Game.InPlay, 1));
        Assert.True(player.WaitUntil(() => !player.Game.InPlay, 0.3f));
        Assert.Equal(0, title.Alpha);
    }

    void Say(string line, float thenWait)
    {
        Hud.DisplayInGameMessage(line, null, default);
        player.Wait(thenWait);
    }
}
