namespace Velmora.Playtest;

/// <summary>How a player gets from one move to the next.</summary>
public enum Pace
{
    /// <summary>Lifts the finger on every tile, and lets everything come to rest.</summary>
    Pausing,

    /// <summary>Keeps the finger down, and asks for each move as the one before it starts.</summary>
    Hurrying,
}
