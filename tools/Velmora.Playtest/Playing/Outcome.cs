namespace Velmora.Playtest;

public enum Outcome
{
    /// <summary>Still in the stretch, alive.</summary>
    Stopped,

    /// <summary>The next checkpoint was reached, or the finale has ended the chapter.</summary>
    Won,
    Died,
}
