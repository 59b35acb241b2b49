/*
 * Supplies the gallery with small maps that show hint markers, switches with what they move, and a
 * tower. Letters in a map get their meaning from the calls below it, so a letter and its call must
 * change together.
 */
namespace Velmora.Playtest;

/// <summary>Ground, walls, switches and towers.</summary>
static class WorldExhibits
{
    public static readonly Exhibit[] All =
    [
        new("hint", s =>
        {
            s.Map("""
                . . . . . X
                . . . . . #
                S # # o a #
                """);
            s.Floor("o");
            s.Button('a');
        })
        {
            Pose = root =>
            {
                var hints = root.Scene!.Single<HintMoveManager>();
                // Set before hint mode starts, so that the hint follows this path: four steps
                // east, then two north.
                hints.pathSource = (_, _, _) => HintPaths.Parse("(-5,0,1) EEEENN");
                hints.GoToHintMode();
            },
            Seconds = 4,
        },
        new("switches", s =>
        {
            Exhibit.Island(s, """
                a # g
                % o A
                p # B
                """);
            s.Floor("o");
            // One button works both the gate and platform A; the plate works platform B alone.
            s.Button('a').Sinks(s.Gate('g')).Sinks(s.Platform('A'));
            s.Plate('p').Sinks(s.Platform('B'));
        }),
        new("tower", s =>
        {
            s.Map("""
                . . . . o
                . . . . #
                S # # # #
                """);
            s.Exit('o');
        }) { Span = 8, Height = 2 },
    ];
}
