/*
 * Shows a pulsing pointer beside the fan while it flashes, once ShowTap has allowed it. FlashMesh
 * passes each change of the flash to FollowFlash, which starts the routine or clears
 * fireTutBeingShown; the routine reads that flag each frame and fades out by itself.
 */
namespace Velmora.Game;

// The pointer that invites the first tap on a flashing fan.
public sealed partial class FanController
{
    static readonly Vector2 PointerOffset = new(155, -97);

    bool showFireTutorialTap;
    bool fireTutBeingShown;
    Routine? tutorial;

    /// <summary>From now on the pointer shows whenever the fan flashes.</summary>
    public void ShowTap() => showFireTutorialTap = true;

    void FollowFlash(bool flash)
    {
        if (!flash)
        {
            fireTutBeingShown = false;
        }
        else if (showFireTutorialTap && !fireTutBeingShown)
        {
            // An earlier pointer may still be fading out, and two routines would then write the
            // same colour.
            tutorial?.Stop();
            tutorial = Run(ShowFireTutorial());
        }
    }

    IEnumerable<Wait> ShowFireTutorial()
    {
        fireTutBeingShown = true;
        var container = Hud.Owner.Child("GameMenu/TutorialContainer").SetActive(true);
        container.Child("InfSymbol").SetActive(false);
        container.Get<Animator>().Enabled = false;

        var pointer = container.Child("Pointer").Get<UiImage>();
        var fanOnScreen = Scene.MainCamera.WorldToScreen(Owner.Position);
        pointer.Owner.Get<UiRect>().Position = container.Get<UiRect>().FromScreen(fanOnScreen) + PointerOffset;

        // Alpha moves by 1 a second, so a full pulse takes two seconds. Once the flag is cleared,
        // the loop runs on until alpha is back at 0.
        for (var (alpha, target) = (0f, 1f); fireTutBeingShown || alpha > 0;)
        {
            alpha = Ease.MoveToward(alpha, fireTutBeingShown ? target : 0, FrameTime);
            pointer.Color = Color.White with { A = alpha };
            if (alpha == target) target = 1 - target; // It pulses between full and nothing.
            yield return Wait.Frame;
        }
    }
}
