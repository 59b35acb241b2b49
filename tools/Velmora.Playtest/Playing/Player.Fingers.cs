namespace Velmora.Playtest;

// Drags, taps and buttons.
public sealed partial class Player
{
    const long Finger = 0;
    const float ButtonPatience = 15;
    const int MostDrags = 8;
    const float DragSeconds = 0.4f;

    /// <summary>Low on the screen, where there is neither a button nor anything to throw at.</summary>
    static readonly Vector2 ThumbRest = new(0.5f, 0.1f);

    const float DragPerScreenWidth = 0.15f;

    bool fingerDown;

    /// <summary>Puts the finger down if need be, and drags it towards N, E, S or W. No time passes.</summary>
    public void Hold(char direction)
    {
        var screen = Scene.Platform.Screen;
        var step = HintPaths.StepOf(direction);
        var anchor = screen.Size * ThumbRest;
        var drag = new Vector2(step.X + step.Z, step.Z - step.X);
        if (!fingerDown) Scene.Touches.Press(Finger, anchor);
        Scene.Touches.Move(Finger, anchor + drag * screen.Width * DragPerScreenWidth);
        fingerDown = true;
    }

    public void Lift()
    {
        Scene.Touches.Release(Finger);
        fingerDown = false;
    }

    /// <summary>Taps a pixel, and plays on until the game has seen the finger lift.</summary>
    public void Tap(Vector2 pixel)
    {
        Lift();
        Scene.Touches.Press(Finger, pixel);
        Scene.Touches.Release(Finger);
        do Frame();
        while (!Scene.Touches.Current.Contains(new(Finger, TouchPhase.Ended, pixel)));
    }

    /// <summary>
    /// Taps the button whose path on the canvas ends with a name, as soon as it stands still and uncovered.
    /// The in-game buttons are folded out first where that is needed.
    /// </summary>
    public void Press(string name)
    {
        var buttons = Canvas.Owner.GetAllBelow<UiButton>(includeInactive: true)
            .FindAll(button => $"{button.Owner}".EndsWith($"/{name}"));
        if (buttons is [{ IsLive: false, Owner.Parent.Name: "InGameButtons" }]) Press("Main Button");
        Press(name, () => buttons.Find(button => button.IsLive));
    }

    /// <summary>Taps a button that may not be there yet.</summary>
    public void Press(string description, Func<UiButton?> find)
    {
        Lift();
        Expect($"the button {description} shows", ButtonPatience, () => find() is { IsLive: true } && !IsCovered);
        ScrollTo(find()!);
        var spot = Vector2.NaN;
        Expect($"the button {description} can be pressed", ButtonPatience, () =>
        {
            if (find() is not { IsLive: true, Interactable: true } button) return false;
            var before = spot;
            spot = button.Owner.Get<UiRect>().ScreenCenter;
            return Vector2.Distance(before, spot) < 1 && Canvas.Under<UiButton>(spot) == button;
        });
        Tap(spot);
    }

    /// <summary>Presses "Restart", and waits until the bexil can be steered again.</summary>
    public void Restart() => Respawn("Restart");

    /// <summary>Presses "Hint", and waits until the bexil can be steered again.</summary>
    public void AskForHint() => Respawn("Hint");

    void ScrollTo(UiButton button)
    {
        var middle = Scene.Platform.Screen.Size / 2;
        var rect = button.Owner.Get<UiRect>();
        for (var drags = 0; drags < MostDrags && Canvas.Under<UiButton>(rect.ScreenCenter) != button; drags++)
        {
            if (Canvas.Under<ScrollView>(middle) is null) return;
            Scene.Touches.Press(Finger, middle);
            Scene.Touches.Move(Finger, middle with { Y = middle.Y * (rect.ScreenCenter.Y < middle.Y ? 1.6f : 0.4f) });
            Wait(DragSeconds);
            Lift();
            Wait(DragSeconds);
        }
    }

    void Respawn(string button)
    {
        if (Outcome != Outcome.Stopped) AwaitStart();
        Press(button);
        Expect($"{button} covers the screen", ButtonPatience, () => IsCovered);
        AwaitStart();
    }
}
