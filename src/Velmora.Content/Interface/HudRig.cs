/*
 * Hangs two branches on the canvas: GameMenu, with what a player meets over a level, and DevMenu,
 * with the record button. Add is the entry point and calls the private helpers in turn; they
 * attach nodes to the parent they are given and keep no state. Later nodes lie over earlier ones,
 * so the buttons come over the message box. The tutorial, the message box and the rating star are
 * built inactive.
 */
namespace Velmora.Content;

/// <summary>Builds what lies over a level: joystick, tutorial pointer, message box and buttons.</summary>
static class HudRig
{
    const float Margin = 25;
    /// <summary>
    /// An argument of 360 degrees to Marks.OnInfinity is reached after about 5.1 seconds.
    /// </summary>
    const float TutorialDegreesPerSecond = 70;

    static readonly Vector2 ButtonSize = new(124);

    public static void Add(SceneObject canvas, IConnectivityProbe probe)
    {
        var hud = canvas.Sheet("GameMenu").With(new UiGroup());
        AddJoystick(hud);
        AddTutorial(hud);
        AddMessageBox(hud);

        var column = SafeContainer(hud, "InGameButtons").With(new FoldOutButtons());
        // ArrowUp has no disc of its own, unlike the icons below, so the button's own image
        // carries the disc and the arrow stays in the child "Icon".
        var main = AddButton(column, "Main Button", "Main", Icons.ArrowUp).Get<UiImage>();
        main.Picture = Icons.Disc;
        main.Color = Color.White;
        AddButton(column, "Restart", "Restart", Icons.Restart);
        AddButton(column, "Menu", "Menu", Icons.Levels);
        AddButton(column, "Settings", "Settings", Icons.Settings);

        // AddButton places a button for the fold-out column, at the top left; this one stands
        // alone, so anchor, pivot and position are all replaced.
        var hint = AddButton(SafeContainer(hud, "UpperRightContainer"), "Hint", "Hint", Icons.Hint).Get<UiRect>();
        hint.Anchor = Anchors.TopRight;
        hint.Pivot = Anchors.TopRight;
        hint.Position = new(-Margin, -Margin);

        // Starts unseen in two ways: the disc's image is disabled, and the star is inactive with
        // zero alpha.
        var rating = SafeContainer(hud, "RatingContainer")
            .Rect("RatingButton", ButtonSize, new(-Margin, Margin), Anchors.BottomRight)
            .With(new UiImage { Picture = Icons.Disc, Enabled = false })
            .Pressing(new RatingButton { Probe = probe }, button => button.RatingButtonPress());
        rating.Sheet("Icon").Showing(Icons.Star, Svg.White(0)).SetActive(false);

        var record = canvas.Sheet("DevMenu").Rect("RecordButton", ButtonSize, new(Margin), Anchors.BottomLeft)
            .With(new UiImage { Picture = Icons.Disc })
            .Pressing(new MoveRecorder(), recorder => recorder.RecordButtonPress());
        record.Sheet("Icon").Showing(Icons.Record);
    }

    /// <summary>
    /// Buttons are anchored to the corners of this container, not to those of the hud.
    /// </summary>
    static SceneObject SafeContainer(SceneObject hud, string name) =>
        hud.Rect(name, Canvas.ReferenceSize, anchor: Anchors.BottomLeft);

    /// <summary>
    /// ButtonPress takes no argument, so the type stored in the component is what tells one button
    /// from another.
    /// </summary>
    static SceneObject AddButton(SceneObject parent, string name, string type, Picture icon)
    {
        var button = parent.Rect(name, ButtonSize, FoldOutButtons.Gathered, Anchors.TopLeft)
            .Pressing(new InGameButton { buttonType = type }, pressed => pressed.ButtonPress());
        button.Sheet("Icon").Showing(icon);
        return button;
    }

    static void AddJoystick(SceneObject hud)
    {
        var stick = hud.Rect("TouchUI", Marks.JoystickRing.Size, anchor: Anchors.Bottom)
            .With(new UiGroup(), new TouchUI());
        stick.Figure("OuterRing", Marks.JoystickRing);
        stick.Figure("InnerCircle", Marks.JoystickKnob);
    }

    static void AddTutorial(SceneObject hud)
    {
        var tutorial = hud.Rect("TutorialContainer", default, anchor: Anchors.Bottom).SetActive(false);
        tutorial.Figure("InfSymbol", Marks.Infinity);

        // From this offset and at this slant, the fingertip is on the container's centre.
        var pointer = tutorial.Figure("Pointer", Marks.Hand, new(140, -87));
        pointer.LocalEuler = new(0, 0, 58);
        // The state finds its node by name, so "Pointer" here must match the name given to the
        // figure above.
        tutorial.With(new UiGroup(), new Animator([pointer], new AnimationState("Trace", static (pose, time) =>
        {
            var point = Marks.OnInfinity(time * TutorialDegreesPerSecond);
            pose.Shift("Pointer", point.X, point.Y);
        })));
    }

    static void AddMessageBox(SceneObject hud)
    {
        var box = hud.Sheet("InGameMessage").With(new UiGroup { Alpha = 0 }, new MessageBox()).SetActive(false);
        box.Band("Shade", Illustrations.Dusk.Size.Y, Anchors.Top).Showing(Illustrations.Dusk);
        box.Rect("Line", default).Showing(null).With(new TalkLine());

        // Narrow enough to clear the fold-out buttons.
        box.Rect("Message", new(770, 0)).Saying("", new(41, 0.11f) { Bold = true });
    }
}
