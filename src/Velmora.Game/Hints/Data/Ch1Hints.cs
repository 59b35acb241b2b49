/*
 * Holds chapter 1's solution paths as text, keyed by level and checkpoint, and turns one into
 * records when asked. Each path opens on the tile that the bexil reaches after the push in the
 * matching row of World1: (1, 5) is placed at (-4, -6) and pushed east, so its path opens at
 * (-3,0,-6). A change to a row's tile or push needs the same change here.
 */
namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 1, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch1Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    /// <summary>
    /// Path (1, 0) makes 15 records, one for each letter, and ends at (-14,0,11).
    /// </summary>
    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(-8,0,2) NNNNNWWWWN NNNWW",
        (1, 5) => "(-3,0,-6) EENNNNNNNN NNNSSSWWWW WWWWWWNWNN NNNNN",
        (1, 10) => "(-18,0,13) ENNNNWWWEE EEEEEEESSS SNNNNWWWWW WWWWEENENN NNNWWWWWWW WNNNNN",

        (2, 0) => "(-5,0,1) EEEEEESNSN NNNNNNWWWW WNNNNEWWES SSSWWWWWWW NWNNNNN",
        (2, 5) => "(0,0,-5) EEEEEE (-1,0,2) WWWWWWWNN (-4,0,10) WWWWWWW",
        (2, 10) => "(-22,0,17) EESEEEENNE EWEWEWWWW (-25,0,25) NNNN (-17,0,25) NESSSSSSSS EEWEWWWW (-25,0,25) SSSS "
            + "(-33,0,28) NENNNNN",

        (3, 0) => "(11,0,-5) SSSESEE (-1,6,-4) NNSESE (7,3,-5) WWWWWWSNEE EEEESS (11,0,-9) EEE (-1,6,-4) NNSESE "
            + "(7,3,-5) SS (11,0,-9) WWWWWWWW (6,3,0) SWWWWNNNN",
        (3, 5) => "(8,0,-11) EENNNNNNWW WWWWWWWWWS WSS (10,0,-11) NNNNNNNNNN WWWWWWWWWW WWNNNNNNNN NNN",

        (4, 0) => "(10,0,-3) SSSSEEESSS SNNNNWWWWW WWWSSNNWWW NNNNNEENNN NWWWWSWWW",
        (4, 5) => "(2,0,-8) SEEEENNNNE EEEEWWNNNW WWWWWWWWNN NSWWWWW (6,0,-9) EEEEEEEEEE E (-3,0,0) NNSSWW (6,0,-9) "
            + "NNNNNNNNNN NNNNWWWWWW WW",

        _ => "",
    };
}
