namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 2, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch2Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "",
        (1, 5) => "",
        (1, 10) => "",

        (2, 0) => "",
        (2, 5) => "",

        (3, 0) => "",
        (3, 5) => "",

        (4, 0) => "",
        (4, 5) => "",
        (4, 10) => "",

        (5, 0) => "",
        (5, 5) => "",

        (6, 0) => "(-8,0,-4) ENNNNWWNNN....... WWWWWWNNN",
        (6, 5) => "",

        _ => "",
    };
}
