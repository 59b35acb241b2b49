namespace Velmora.Engine;

/// <summary>
/// Takes finger events from the host at any moment and shows them frame by frame. Every phase is seen for a frame of
/// its own, so that no tap is too quick.
/// </summary>
public sealed class TouchScreen
{
    readonly List<Stroke> strokes = [];
    readonly List<Touch> current = [];
    float wheelPending;

    /// <summary>This frame's touches, oldest first.</summary>
    public IReadOnlyList<Touch> Current => current;

    /// <summary>Notches that the wheel turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public void Press(long finger, Vector2 position)
    {
        Cancel(finger);
        strokes.Add(new(finger, position));
    }

    public void Move(long finger, Vector2 position) => Open(finger)?.Latest = position;
    public void Release(long finger) => Open(finger)?.End = TouchPhase.Ended;
    public void Cancel(long finger) => Open(finger)?.End = TouchPhase.Cancelled;
    public void TurnWheel(float notches) => wheelPending += notches;

    internal void BeginFrame()
    {
        Wheel = wheelPending;
        wheelPending = 0;
        current.Clear();
        foreach (var stroke in strokes)
            if (!IsShowing(stroke.Finger)) current.Add(stroke.Next());
        strokes.RemoveAll(static stroke => stroke.Finished);
    }

    bool IsShowing(long finger)
    {
        foreach (var touch in current)
            if (touch.Finger == finger) return true;
        return false;
    }

    Stroke? Open(long finger)
    {
        foreach (var stroke in strokes)
            if (stroke.Finger == finger && stroke.End is null) return stroke;
        return null;
    }

    sealed class Stroke(long finger, Vector2 start)
    {
        Vector2? shown;

        public long Finger { get; } = finger;
        public Vector2 Latest { get; set; } = start;
        public TouchPhase? End { get; set; }
        public bool Finished { get; private set; }

        Vector2 Start { get; } = start;

        public Touch Next()
        {
            var phase =
                shown is null ? TouchPhase.Began : shown != Latest ? TouchPhase.Moved : End ?? TouchPhase.Stationary;
            shown = phase == TouchPhase.Began ? Start : Latest;
            Finished = phase == End;
            return new(Finger, phase, shown.Value);
        }
    }
}
