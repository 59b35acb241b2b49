namespace Velmora.Game;

/// <summary>The joystick: a ring under the finger with a knob pushed towards the drag, or resting at home.</summary>
public sealed class TouchUI : GameComponent
{
    const float ballTravelRange = 67;
    const float HomeHeight = 150;
    const float RingInches = 0.5f;

    TouchHandler touchHandler = null!;
    Canvas canvas = null!;
    UiRect stick = null!;
    UiRect knob = null!;
    Vector2 homePosition;
    bool homingUI;

    /// <summary>Holds the joystick at home until the present press ends.</summary>
    public void PutJoystickHome() => homingUI = true;

    /// <summary>The anchored position that centres the ring on a pixel.</summary>
    public Vector2 TranslateTouchToUI(Vector2 touch) =>
        touch / canvas.ScaleFactor - new Vector2(canvas.Size.X, stick.Size.Y * Owner.LocalScale.X) / 2;

    protected override void OnCreate()
    {
        touchHandler = Scene.Single<TouchHandler>();
        canvas = Scene.Single<Canvas>();
        stick = Owner.Get<UiRect>();
        knob = Owner.Child("InnerCircle").Get<UiRect>();
    }

    protected override void OnStart() => Run(SetupTouchUI());

    protected override void OnFrame()
    {
        var pressed = touchHandler.activePress;
        stick.Position = pressed && !homingUI ? TranslateTouchToUI(touchHandler.startTouch) : homePosition;
        if (homingUI)
        {
            homingUI = pressed;
            return;
        }

        var pushed = pressed && touchHandler.activeSwipe;
        knob.Position = pushed ? Vector2.Normalize(touchHandler.swipeDelta) * ballTravelRange : Vector2.Zero;
    }

    IEnumerable<Wait> SetupTouchUI()
    {
        yield return Wait.Frames(Canvas.SettleFrames);
        var pixels = Scene.Platform.Screen.Density * RingInches * VolatileGameValues.pixelScale;
        var scale = pixels / canvas.ScaleFactor / Owner.Child("OuterRing").Get<UiRect>().Size.X;
        Owner.LocalScale = new(scale, scale, 1);
        stick.Position = homePosition = new(0, canvas.BottomInset + HomeHeight);
    }
}
