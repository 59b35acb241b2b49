namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 1, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch1Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(-8,0,2) NNNNNWWWWN NNNWW",
        (1, 5) => "(-3,0,-6) EENNNEEEEN NEESSNNWWN NWWWWWWWWN NNNN",
        (1, 10) => "(-18,0,13) EENNNNNSSE ENNEEESSSN NNWWWSSWWN NSSWWNNNNW WWWNNNNN",

        (2, 0) => "",
        (2, 5) => "",
        (2, 10) => "",

        (3, 0) => "",
        (3, 5) => "",

        (4, 0) => "",
        (4, 5) => "",

        _ => "",
    };
}
