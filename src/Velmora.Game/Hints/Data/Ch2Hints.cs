namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 2, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch2Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(5,0,-9) NNNENNNNNN WWWWWWNNNN NNSSSSSSEE EEEEWWWWWW WWWWWNWNNN NNWWWW",
        (1, 5) => "(10,0,-3) SWWWWWWNNN NNNWWWNNNN SSSSEEESSS SSSWWWWWWN NNNNNWWWNW NNNNNNN",
        (1, 10) => "(-13,0,7) ENNNNWWWWW WWWNNNNWWW WNNNNNEEEE SSSSSEEEEE EEEEEEESSS SWWWWWWWNN NNNNNNNWWW WWNNNNN",

        (2, 0) => "(5,0,-11) ENNNNNNWNS NWWWWWWWWW NNWWNNNNNW WWW (9,0,-6) WWWNNWWWWW WWEEEEEESN WNNNNNNNNW "
            + "WNNWWWWWWW WNNN",
        (2, 5) => "(0,0,-5) EENENNNNNW WWWWWWNNNS SSEEEEEEEN NNNNWWWWNN NSSSSSWWWS SSWWWWNNNW WWEEEEEEEN NNNWWWWWWW",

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
