namespace Velmora.Game;

/// <summary>The player's lasting state. Whoever changes it saves it at once.</summary>
public sealed class GameValues : Singleton<GameValues>
{
    public int gameDataRevision;

    /// <summary>The furthest progress number that has been reported.</summary>
    public int playerProgressInt;

    public bool soundDisabled;
    public bool vibrationDisabled;

    /// <summary>6 stands for the finished game.</summary>
    public List<int> chaptersUnlocked = [];

    public List<(int Chapter, int Level)> levelsBeaten = [];
    public bool ratingGiven;
    public DateTime ratingRequestTime;
    public string? startingAppRev;

    /// <summary>The last write failed; a run of failures is worth one line in the log.</summary>
    internal bool savesFailing;
}
