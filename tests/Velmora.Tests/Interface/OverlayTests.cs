/*
 * Checks the full-screen transition overlay by stepping the game and reading the image, its
 * loading container and the waiting flags. One test counts frames of a sixteenth of a second; the
 * other measures seconds against a load that the test itself ends. xUnit builds a new instance for
 * each case, so the player in the field starts fresh.
 */
namespace Velmora.Tests;

public sealed class OverlayTests
{
    // Adds up without rounding, so that frames can be counted.
    const float Sixteenth = 1 / 16f;

    readonly Player player = MenuFixture.AtChapters();

    MenuManager Menus => player.Scene.Single<MenuManager>();

    /// <summary>
    /// One second is 16 frames, so cover is reported at 16 + 2 = 18; the image stays opaque through
    /// frame 22 and is gone 16 frames later, at 38. With the fade-out alone, the report comes at 3
    /// and the end at 7 + 16 = 23.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 18, 38)]
    [InlineData(false, 1.5f, 26, 54)]
    [InlineData(true, 1f, 3, 23)]
    public void CoverIsReportedOnTheExactFrame(bool fadeOutOnly, float seconds, int coverFrame, int goneFrame)
    {
        var image = player.Ui("TransitionImage").Get<UiImage>();
        player.Frame(Sixteenth);
        Menus.ExternalTransition(Color32.White, seconds, fadeOutOnly, 0);
        // Raised by hand, so that the frame on which the transition lowers them can be seen.
        Menus.waitingForCoroutine = player.Game.waitingForCoroutine = true;
        for (var frame = 1; frame <= goneFrame; frame++)
        {
            Assert.Same(image.Owner, player.Canvas.HitTest(player.Canvas.ScreenCenter));
            player.Frame(Sixteenth);
            Assert.Equal(frame < coverFrame, Menus.waitingForCoroutine);
            Assert.Equal(frame < coverFrame, player.Game.waitingForCoroutine);

            // Three frames of hold, and two in which the fade-out has not yet shown.
            Assert.Equal((fadeOutOnly || frame >= coverFrame - 1) && frame <= coverFrame + 4, image.Alpha == 1);
        }

        Assert.False(image.Owner.IsActive);
    }

    /// <summary>
    /// A load done after 0.5 seconds still leaves the screen up until 5; one of 6 seconds keeps it
    /// until 8, two seconds past its end.
    /// </summary>
    [Theory]
    [InlineData(0.5f, true, 5)]
    [InlineData(6f, false, 8)]
    public void ALoadingScreenStaysForItsTimeOrUntilTheLoadIsDone(float loadSeconds, bool saving, float seconds)
    {
        var (levels, began) = (player.Scene.Single<LevelManager>(), player.Now);
        Menus.TransitionToLoadingScreen(fadeOutOnly: false, 2, saving);
        levels.levelLoading = true;
        player.EachFrame = () => levels.levelLoading = player.Now - began < loadSeconds;
        player.Wait(2.5f);
        Assert.Equal(1, player.Ui("TransitionImage/LoadingContainer").Get<UiGroup>().Alpha);
        Assert.Equal(saving, player.Sees("TransitionImage/LoadingContainer/SavingText"));

        player.Expect("the overlay is gone", 10, () => !player.Sees("TransitionImage"));
        Assert.Equal(seconds, player.Now - began, 0.2);
        Assert.Equal(0, player.Ui("TransitionImage/LoadingContainer").Get<UiGroup>().Alpha);
    }
}
