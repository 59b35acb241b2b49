namespace Velmora.Game;

/// <summary>Where a level stands against the furthest one beaten in its chapter.</summary>
public enum LevelStatus
{
    Passed,
    Next,
    Locked,
}
