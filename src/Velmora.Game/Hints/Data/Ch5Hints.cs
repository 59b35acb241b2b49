/*
 * Supplies chapter 5's solution paths, some of which change height on the way. Letters move along
 * x and z only, so the height stays as the last bracket gave it, and a path that climbs or sinks
 * needs a new bracket at that point. GetHintData looks up the text and has HintPaths turn it into
 * target tiles.
 */
namespace Velmora.Game;

/// <summary>The recorded solutions of chapter 5, written as <see cref="HintPaths"/> explains.</summary>
public static class Ch5Hints
{
    public static List<HintRecord> GetHintData(int levelNum, int checkpointNum) =>
        HintPaths.Parse(Text(levelNum, checkpointNum));

    /// <summary>
    /// In (5, 5) the piece from (-7,-3,8) runs EEEESS at height -3 and ends at (-3,-3,6); the next
    /// bracket brings the path back to height 0, and the last one lifts it to 3. Where a path is
    /// joined from two strings, the parser sees one text, so the second half goes on from the tile
    /// that the first one reached.
    /// </summary>
    public static string Text(int levelNum, int checkpointNum) => (levelNum, checkpointNum) switch
    {
        (1, 0) => "(0,0,0) NNNWWWWNWW NEEEEEENNN NNWWWWWNNN WWWW",
        (1, 5) => "(-5,0,9) SSSSSWWWWW WWWWNNNNEE NNNNNN",
        (1, 10) => "(-20,0,9) EEESSSSSSW NENNNEENES EESENEENNN NNNESWWWWW WWWWNNNWWW WW",

        (2, 0) => "(-19,0,10) SEEENNNEEE ESSSWENNSS EEEEWWWWNN NWNNNN",
        (2, 5) => "(-5,0,9) SWWWNNWSSS SWNWWNNNWW WWWWWENNNW EWEEEENNNE EESSSEEEES SSSSSSSSSS SWW",
        (2, 10) => "(-18,0,25) SEEESSSSSS EEEEEEEEEN NNNNNWWWSS SSSSSSSWWW NNNNNNNNNN NNN",

        (3, 0) => "(-9,0,4) EEESSEEENN WWWNNNWNNN",
        (3, 5) => "(-2,0,9) SSSESWWWWS SWWWNNEEWW SSEEENNNNN WWWNNNNN",
        (3, 10) => "(-11,0,13) SWWWWSSWWW NNNNEEESSW WEENNWWWWW WSSSSEEENN EEENNWWWNN SSEEESSWWW NNWWWNNNNN N",

        (4, 0) => "(-5,0,17) SEESSSWWWW EENNSSWWWN NWWEESSSSS EEEEESNWWW WWSSNNNNNN NWWWWWNNNW NNNN",
        (4, 5) => "(-10,0,10) SWWSSSWNEN NEWSWWWWWE NNNWWWWWEE EEESSSWWNN NNNNNN (-18,4,16) WWW",
        (4, 10) => "(-16,0,18) ENNWNNEEES SEENNNNNWW SSSEWNNNEE SSSSSEEEES SWWWWNNNSW WNNNNSSEEE WNNNNNNNWW FWWWWWWW",

        (5, 0) => "(-5,0,13) SSSWWSESWW WWSWNNNNNN NNSSWWWWWW NNNNN",
        (5, 5) => "(-10,0,10) EEEEESNWWW NNEEWWNNN (-7,-3,8) EEEESS (-5,0,13) SSSSNEEEEE E (-10,3,17) WWW",
        (5, 10) => "(-25,0,22) SEEEENNNNE EEEEESSSSS WSSSSWWWWW EEEEEEEEEE ENNNNNWWWW WWWWWWWNNN NFNNNNNWWW WWW",

        (6, 0) => "(-15,0,8) EEEEESSSEE EEESENNSSS (-4,3,10) WWSENESSEE (-3,0,6) NNWSSESWWW WWWWSSS (-13,1,13) "
            + "EENNNWWWWW W",
        (6, 5) => "(-5,0,9) SWWWSSSWWW NNNEEENNNW WWSSWSESSS EEENNNWWWW WWNNNENNNW WWWWSSSWWE ESSSEEEEEE WWSSSEEENN "
            + "NNNNWWWWEE EEEENNNWWW WWWNNNNN",

        (7, 0) => "",

        (8, 0) => "",
        (8, 5) => "",

        _ => "",
    };
}
