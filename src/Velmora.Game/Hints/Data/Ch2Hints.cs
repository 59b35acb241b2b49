/*
 * Supplies chapter 2's solution paths, stored as text and parsed on request. HintPaths.Shipped
 * calls it for chapter 2 and gets one record for each move and one for each run of dots. Spaces
 * only group the letters for the eye, since the parser skips them, but a space within a run of
 * dots would split one wait into two.
 */
namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 2, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch2Hints
{
    /// <summary>
    /// Parses anew at each call, so the caller gets a list of its own.
    /// </summary>
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    /// <summary>
    /// Path (6, 0) makes ten moves from (-8,0,-4) to (-9,0,3), then its seven dots become one wait
    /// with the argument 7, and nine more moves end at (-15,0,6).
    /// </summary>
    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(5,0,-9) NNNENNNNNN WWWWWWNNNN NNSSSSSSEE EEEEWWWWWW WWWWWNWNNN NNWWWW",
        (1, 5) => "(10,0,-3) SWWWWWWNNN NNNWWWNNNN SSSSEEESSS SSSWWWWWWN NNNNNWWWNW NNNNNN",
        (1, 10) => "(-13,0,7) ENNNNWWWWW WWWNNNNWWW WNNNNNEEEE SSSSSEEEEE EEEEEEESSS SWWWWWWWNN NNNNNNNWWW WWNNNN",

        (2, 0) => "(5,0,-11) ENNNNNNWNS NWWWWWWWWW NNWWNNNNNW WWW (9,0,-6) WWWNNWWWWW WWEEEEEESN WNNNNNNNNW "
            + "WNNWWWWWWW WNNN",
        (2, 5) => "(0,0,-5) ENENNNNNWW WWWNNNSSSE EEEEEENNNN NWWWWNNNSS SSSWWWSSSW WWWNNNWWWE EEEEEENNNN WWWWWWW",

        (3, 0) => "(1,0,1) SWWWWEEESS SSSWWWWWNN NWWWWNNNN (-3,6,-4) NNEEE (-6,0,4) EEESSSSNNN NWWWW (-1,6,-2) "
            + "WWNNNWWWWW WNNNNN (-1,14,-2) NNN",
        (3, 5) => "(-25,0,18) ENNNNNNNWW WWWWW (-21,0,16) EEEENNNNWW WWN (-21,0,24) EEENNN (-28,0,28) SSSWWW "
            + "(-21,0,16) NNNNN (-21,0,24) NNNEEE (-28,0,28) WWWNNNNN",

        (4, 0) => "(12,0,-6) SSSSSWWWWW WWWWNNNWWW EEENNNNNWW WNN",
        (4, 5) => "(10,0,-3) SSSSNSSSNN NNWWWWWWNN NNNNWWW",
        (4, 10) => "(-4,0,-2) ENNNNNNNEE EEEESSSSSS SWWWEEESSS SWWWWWWNNN NNNNNNNNNN WWWWWW",

        (5, 0) => "(-10,0,9) SSSSEEEEES SSSSSSSEEE SSS..NNNWW WNNNNWWEEN NNNWWWWWWW WSSWWWWNNN",
        (5, 5) => "(1,0,-2) SSS..NS..S WWWWWWWWWE EEEEEEEENN NWWWWWNNNN NNNWWWWWWW WWWEENNNEE EEWWWWNNNN",

        (6, 0) => "(-8,0,-4) ENNNNWWNNN....... WWWWWWNNN",
        (6, 5) => "(-9,0,-7) SSSWWSSSSW WWWSSSNNNN NNNNNSSEEE ESSSSEEEWW WWWWWSSSNN NNNNNNNNNN NNSSSEEWWW "
            + "WWWNNNNNWW WW",

        _ => "",
    };
}
