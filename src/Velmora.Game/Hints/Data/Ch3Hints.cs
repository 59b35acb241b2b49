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

        (3, 0) => "(-5,0,9) SWWWWWEEEE ESSSSWWWWN NNNWWWWWWW WWWNNNNEEE EENNNNNWWW",
        (3, 5) => "(-6,0,10) SSEEENSSSE ES (-1,0,1) WWWEEEEEN (1,0,6) NNWWWWNNNN NSSSSSSSEE S (-1,0,1) WWWWWWWWNN "
            + "NNN",

        (4, 0) => "",

        (5, 0) => "(5,0,6) SWWWWNNNWW WWWWWWWNNN NEENSWWNNN NSSSSEESSS SNNEEENNNN NNN",
        (5, 5) => "(2,0,9) SWW (-5,0,8) SSSWWWNNNW WEENN (-8,0,17) WWWW",
        (5, 10) => "(-7,0,6) SSS (2,0,2) WWNNNNNNSS NSSE (2,0,2) WWNNNNNNNN NNNSSSWWWN NWNN",

        (6, 0) => "(-4,0,4) EESEEEEEN (3,0,11) WWNSS (1,0,7) SSSSWWWNSE EENNNNWESS SSEEN (3,0,11) WWWWWSNWWW WW "
            + "(-7,0,16) NNN",
        (6, 5) => "(2,0,10) SWWSWWWNNN EEESSSWWWN SNNNWWWWW (-11,0,11) NNNEWSSSSS SEEEEEEEEN NNWWWWW (-8,0,14) "
            + "NNNNN",
        (6, 10) => "(-15,0,9) EENNNNNWWW NNNN............ WWWW....... NNWWWWWWNN WWW",

        _ => "",
    };
}
