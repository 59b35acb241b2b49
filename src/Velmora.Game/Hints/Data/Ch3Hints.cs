namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 3, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch3Hints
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
        (2, 10) => "",

        (3, 0) => "",
        (3, 5) => "",

        (4, 0) => "",

        (5, 0) => "",
        (5, 5) => "",
        (5, 10) => "",

        (6, 0) => "",
        (6, 5) => "",
        (6, 10) => "(-15,0,9) EENNNNNWWW NNNN............ WWWW....... NNWWWWWWNN WWW",

        _ => "",
    };
}
