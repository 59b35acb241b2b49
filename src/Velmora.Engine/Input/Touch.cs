namespace Velmora.Engine;

/// <summary>One finger in one frame, in pixels from the screen's lower left corner.</summary>
public readonly record struct Touch(long Finger, TouchPhase Phase, Vector2 Position)
{
    public bool IsOver => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}
