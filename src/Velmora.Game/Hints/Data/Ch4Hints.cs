/*
 * Supplies chapter 4's solution paths, where F marks the points at which the player must wait for
 * a fireball. The parser turns F into a command record between the moves and keeps the position.
 * Only a capital F is known: a small one is taken for a move and throws a FormatException, and not
 * before that checkpoint's hint is asked for.
 */
namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 4, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch4Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    /// <summary>
    /// In (1, 0) 25 moves lead from (5,0,-9) to (-5,0,0), F is record 26, and the next N heads for
    /// (-5,0,1).
    /// </summary>
    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(5,0,-9) NNNWWWNNNE EENNNWWWWW WWWWWFNNNN NNNWWNN",
        (1, 5) => "(10,0,-3) SWWWSWWWWN NNNNWWWEEE NNNSSSFWWW WWWWWWNNN",
        (1, 10) => "(2,0,5) EENNNNWWNN NWWWFEEENN EEEEESSSSS WWWWWNNNWW FEENNNNNNN WWWWW",

        (2, 0) => "(2,0,8) SSSSSEEESS NNSNWWWWWW WNFNSNSSWW WWNNNNFNEE EENNNWWWWW WNN",
        (2, 5) => "(-2,0,1) EEEENSEENN NNNNNSFSSW WWWWWNNNNW WWW",
        (2, 10) => "(-11,0,8) EEEEEENSES NWNNNNNNNN NWWWWFWWWW WW",

        (3, 0) => "(5,0,5) SSSSSSSSWW WWWNNNNEEF EEENNNWWWW WWWWNNNNN",
        (3, 5) => "(-2,0,0) EEEEENNNNS NNNWWWWWWN NFSSEEENNN NNNWWWWWWW",
        (3, 10) => "(-14,0,10) EEEENNNNNE EEEENNNWWE E..WWWSSSW WSSWWWNNNN NNNNNFWWWW WW",

        (4, 0) => "(-3,0,15) SSWWWWW..E W..ESSSSSS SSSWWNNWWN SEESSEENNN NNNNNNW... WFEENNNNNN NWWWSSWWWW WNWWWW",

        (5, 0) => "(0,0,4) SEEESSESSW SSWWWNWWWW SSSSEENNWW NNEEEESEEE NNNNESNWNN WWWSWWWNNS SWWWNNNNNF WWWWW",
        (5, 5) => "(3,0,-7) ENNNNWWWWN NNNN (0,0,1) .SSWWWWWWN NNNNNEEEEE ENNNWWWW",

        (6, 0) => "(-8,0,-4) ENNNNEEEES SSSWWWWNNN NWWWWWWWNN EF....EEEE NNNNNNNNNW WWNNWWWSSW WWNNNN",
        (6, 5) => "(-2,0,3) SSSSWWWWWW NNSSWWWWEE EENNNNNNFS SSEEEWWWNN NNNNFWWWWW WWWNNNN",

        _ => "",
    };
}
