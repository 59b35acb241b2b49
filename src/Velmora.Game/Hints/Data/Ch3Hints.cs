/*
 * Supplies chapter 3's solution paths, many of which are broken into pieces by tiles in brackets.
 * Such a tile only resets the position from which the parser counts and adds no record, so the
 * jump shows solely as a gap between two neighbouring records. Each piece is counted from its own
 * tile, and a wrong letter shifts the targets only up to the next bracket.
 */
namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 3, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch3Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    /// <summary>
    /// In (1, 0) the first five moves end at (2,0,-7). The bracket then sets (2,0,-3), and the next
    /// N gives (2,0,-2) as the sixth record. A wait leaves the position alone: in (2, 10) the moves
    /// after the two dots go on from the tile before them.
    /// </summary>
    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(5,0,-9) NNWWW (2,0,-3) NNWN (1,0,4) SWWW (-6,0,-1) SWEEEE (1,0,-2) NN (1,0,4) NNNNWWW (-6,0,8) "
            + "SWWWWWW",
        (1, 5) => "(-4,0,-3) EN (-3,0,2) NW (-4,0,7) EWWWWSSSSE EE (-4,0,11) WWW",
        (1, 10) => "(-15,0,1) EEEESSS (-5,0,-2) NNNWW (-7,0,4) WWWWNNNNNN N (-16,0,11) NWNN",

        (2, 0) => "(-5,0,1) ENNNNNNN (0,0,8) SSNSNNWWWW (-8,0,8) WWESS (0,0,6) NSNNWWWW (-4,0,12) NWWWWWWNNW N",
        (2, 5) => "(-3,0,-1) ESSSEEEEEE NNNNWW (2,0,3) EESSSWW (2,0,3) WWWWNNNN (-7,0,7) WW",
        (2, 10) => "(-17,0,1) EENNEEEESS SS..WWWWNN NNNNNNNNNN NNWWWWSSSE EEESSSWWWW WWWWNNNNNN N",

        (3, 0) => "(-5,0,9) SWWWWWEEEE ESSSSWWWWN NNNWWWWWWW WWWNNNNEEE EENNNNNWWW",
        (3, 5) => "(-6,0,10) SSEEENSSSE ES (-1,0,1) WWWEEEEEN (1,0,6) NNWWWWNNNN NSSSSSSSEE S (-1,0,1) WWWWWWWWNN "
            + "NNN",

        (4, 0) => "(-3,0,2) EEEEWWWNN (-2,0,16) WS (-3,0,2) ENN (-2,0,10) EEEESE (3,0,2) WNWWSWWNN (-2,0,10) "
            + "EENENNW (-7,0,13) SSESEEEEEE EESE (3,0,2) WWNNNNNNNN WWWWWWWNWN NNNNNWW (-15,0,17) WW",

        (5, 0) => "(5,0,6) SWWWWWWWWW NNNNEEENNN NWWWNNNNSS SSWWWSSWWW WNNWN",
        (5, 5) => "(2,0,9) SWW (-5,0,8) SSSWWWNNNW WEENN (-8,0,17) WWWW",
        (5, 10) => "(-7,0,6) SSEEEEEENN NNNNSSSSSS EEEEN (4,0,3) SNNWWWWWNN NNNNWWS (-5,0,15) WW",

        (6, 0) => "(-4,0,4) EESEEEEEN (3,0,11) WWNSS (1,0,7) SSSSWWWNSE EENNNNWESS SSEEN (3,0,11) WWWWWSNWWW WW "
            + "(-7,0,16) NNN",
        (6, 5) => "(2,0,10) SSSSESSSWW WNNNWEEEES SSWWWNNNWN NNN (-7,0,10) NNNNNWWWSS SEEENNNWWW SSSSSSW (-1,0,9) N "
            + "(-1,0,16) N (-7,0,17) NN",
        (6, 10) => "(-15,0,9) EENNNNNWWW NNNN............ WWWW....... NNWWWWWWNN WWW",

        _ => "",
    };
}
