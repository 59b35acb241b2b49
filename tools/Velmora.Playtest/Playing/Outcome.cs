namespace Velmora.Playtest;

/// <summary>How a stretch has ended so far.</summary>
public enum Outcome
{
    /// <summary>Still in the stretch, alive.</summary>
    Stopped,

    /// <summary>The next checkpoint was reached, or the finale has ended the chapter.</summary>
    Won,
    Died,
}
