namespace Velmora.Engine;

/// <summary>What a finger has done since the last frame.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Cancelled,
}
