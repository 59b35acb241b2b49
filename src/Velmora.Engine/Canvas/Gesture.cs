namespace Velmora.Engine;

/// <summary>Follows the one finger that works the interface, and tells a tap from a drag.</summary>
sealed class Gesture
{
    /// <summary>Canvas units that a finger may wander on a list and still tap.</summary>
    const float Slop = 28;

    long? finger;
    UiButton? button;
    ScrollView? list;
    Vector2 last;
    bool dragging;

    public void Follow(Touch touch, Canvas canvas)
    {
        if (touch.Phase == TouchPhase.Began && finger is null) Begin(touch, canvas);
        if (touch.Finger != finger) return;
        if (list is not null) Drag(touch.Position, canvas.ScaleFactor);
        if (touch.IsOver) End(touch, canvas);
    }

    void Begin(Touch touch, Canvas canvas)
    {
        button = canvas.Under<UiButton>(touch.Position) is { Interactable: true } hit ? hit : null;
        list = canvas.Under<ScrollView>(touch.Position) is { Range: > 0 } scrollable ? scrollable : null;
        if (button is null && list is null) return;
        finger = touch.Finger;
        last = touch.Position;
        dragging = false;
        button?.Sink();
        list?.Grab();
    }

    void Drag(Vector2 position, float scaleFactor)
    {
        var travel = (position - last) / scaleFactor;
        if (!dragging && travel.Length() <= Slop) return;
        button?.Rise();
        button = null;
        dragging = true;
        last = position;
        list!.Drag(travel.Y);
    }

    void End(Touch touch, Canvas canvas)
    {
        finger = null;
        list?.LetGo();
        if (button is null) return;
        button.Rise();

        // Asked again, because the finger may have slid off, or something may have covered the button meanwhile.
        if (touch.Phase == TouchPhase.Ended && button.Interactable && canvas.Under<UiButton>(touch.Position) == button)
            button.Pressed?.Invoke(button.Owner);
    }
}
