/*
 * Runs the chapter's opening as one routine that can be cut short, and its finale as a separate
 * call. The opening swings the camera half a turn while it zooms in, fades the interface up, then
 * waits for a press. If the remote setting asks for it, a pointer stands in for the joystick until
 * that press. StopOpening ends the routine at any point and sets the values it would have reached.
 */
namespace Velmora.Game;

/// <summary>The story of the first chapter: the camera's opening sweep, and the finale that shows the title.</summary>
public sealed class Ch1SpecialTriggers : FinaleScript
{
    const float WideCameraSize = 19.5f;
    const float StartYaw = -180;
    const float SweepSpeed = 25;
    const float SweepSmoothTime = 0.8f;
    const float ZoomSeconds = 6;

    static readonly Color32 PointerColor = new(254, 192, 188);
    static readonly Vector2 PointerOffset = new(0, 225);

    [Stored] public SceneObject? logoText;

    Routine? opening;

    UiGroup Interface => Menus.Owner.Child("GameMenu").Get<UiGroup>();
    UiGroup Tutorial => Interface.Owner.Child("TutorialContainer").Get<UiGroup>();
    UiGroup Joystick => Interface.Owner.Child("TouchUI").Get<UiGroup>();

    public void Chapter1Intro1()
    {
        // A second call restarts the opening, so two routines never steer the camera together.
        StopOpening();
        opening = Run(Opening());
    }

    /// <summary>Cuts the opening short, and puts camera and interface back as play needs them.</summary>
    public void StopOpening()
    {
        // With no opening under way nothing is touched, so a late call cannot jolt the camera or
        // interface during play.
        if (opening is not { IsRunning: true }) return;
        opening.Stop();
        Aim(0, GameConstants.standardCameraSize);
        (Interface.Alpha, Joystick.Alpha, Tutorial.Alpha) = (1, 1, 0);
    }

    public void Chapter1End(SceneObject finalTile)
    {
        Hud.FadeOutMessage(replacingExistingMessage: false);
        finalTile.Get<Animator>().SetBool("Ch1End", true);
        PlayFinale(chapter: 1, finalTile, logoText);
    }

    IEnumerable<Wait> Opening()
    {
        var (hud, tutorial, joystick) = (Interface, Tutorial, Joystick);
        Aim(StartYaw, WideCameraSize);
        yield return Wait.Seconds(1);

        hud.Alpha = 0;
        yield return Wait.For(Sweep());

        (tutorial.Alpha, joystick.Alpha) = (0, 1);
        if (Scene.Single<FirebaseRemoteConfig>().GetRemoteConfigBoolValue("show_joystick_tutorial")) ShowPointer();
        yield return Wait.For(hud.Fade(0, 1, 1));

        Bexil.ResetBexil(Vector3.Zero, moveBexil: false, manualMove: true, endMove: false);
        var touches = Owner.Get<TouchHandler>();
        while (!touches.activePress) yield return Wait.Frame;

        // Joystick alpha was set to 1 above, so a lower value here means that ShowPointer ran; the
        // two then cross-fade for one second.
        if (joystick.Alpha < 1)
            yield return Wait.For(Time.Over(1, share => (joystick.Alpha, tutorial.Alpha) = (share, 1 - share)));
    }

    IEnumerable<Wait> Sweep()
    {
        var yaw = StartYaw;
        // Starting at the speed limit makes the sweep begin at full pace and ease only at its end.
        var velocity = SweepSpeed;
        for (var time = 0f; MathF.Abs(yaw) > 0.1f; time += FrameTime)
        {
            // Every frame, because a restart places and frees the bexil just after the sweep has begun.
            Bexil.PreventPlayerMove(enablePhysics: false);
            yaw = Ease.SmoothDamp(yaw, 0, ref velocity, SweepSmoothTime, FrameTime, SweepSpeed);
            // The zoom is timed apart from the turn: 180 degrees at no more than 25 a second take
            // over 7 seconds, so the share passes 1 before the loop ends.
            Aim(yaw, Ease.Lerp(WideCameraSize, GameConstants.standardCameraSize, time / ZoomSeconds));
            yield return Wait.Frame;
        }

        // The loop stops within 0.1 degrees of 0, so the exact pose is set here.
        Aim(0, GameConstants.standardCameraSize);
    }

    void Aim(float rigYaw, float cameraSize)
    {
        var camera = Scene.MainCamera;
        camera.Owner.Above(1).Yaw = rigYaw;
        camera.Size = cameraSize;
    }

    /// <summary>
    /// Puts the pointer where the joystick is and hides the joystick, which Opening later reads as
    /// the sign to swap them back.
    /// </summary>
    void ShowPointer()
    {
        var tutorial = Tutorial.Owner.SetActive(true);
        tutorial.Child("InfSymbol").SetActive(true);
        tutorial.Child("Pointer").Get<UiImage>().Color = PointerColor;
        tutorial.Get<Animator>().Enabled = true;
        tutorial.Get<UiRect>().Position = Joystick.Owner.Get<UiRect>().Position + PointerOffset;
        (Tutorial.Alpha, Joystick.Alpha) = (1, 0);
    }
}
