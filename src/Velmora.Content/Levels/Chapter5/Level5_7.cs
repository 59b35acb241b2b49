namespace Velmora.Content;

public sealed class Level5_7() : Level(5, 7)
{
    /// <summary>Deep enough for the fog to hide a bridge of the highest terrace.</summary>
    const float BridgeDepth = Piece.FogDepth + 4;

    // Three climbs through one crossing of beams, which the cubes make blue, then red, then purple for the three doors.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            .
            .
            .
            .
            .
            .
            .
            .
            .
            .
            .
            . . . . . . . . . . . . . . . . . . . S . . . . . . .
            . . . . . . . . . . . . . . . . . . . # . . . . . . .
            . . . . . . . . . . . . . . . . . . # # # # # . . ^ .
            . . . . . . . . . . . . . . . . . . # . . . m . . . .
            . . . . . . . . . . # # . . . # n # # . . # # # . . .
            . . . . . . . . # = = = . B # # * * * . . ~ . ~ . . ^
            . . . . . . . . # # # = # # . * ~ ~ * . . ~ . ~ . . .
            . . . . . . . . . . . p . P . * * * * * * ~ . ~ . . .
            . . . . . . . . . . . . . P . . . . ~ . a # # # . . .
            . . . . . . . . . . . . . f # # v J . # # . . . . . .
            . . . . . . . . . . . . . # . . # . . . . . . . . . .
            . . . . . . . . . . . . . # # # # . . . . . . . . . .
            """);
        s.Map("""
            .
            . . . . . . . . . . . . . U . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . = . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . #
            . . . . . . . . . . . . . . . #
            . . . . . . . . . . . c # # # #
            . . . . . . . . . . . . . . . #
            . . . ^ . . . . . . . . . . . #
            . . . . . . . . # # # A . . . g
            . . . . . . # = = = = = = = # #
            . . . . . . # k . = . # . . D .
            . . . . . . # # # = b # . . . .
            . . . . . . . . . Q . . . R . .
            . . . . . . . . . o . . . . . .
            """, height: 2);
        s.Map("""
            . . . . . . . . # # # # . .
            . . . . X . . . ~ . . # . .
            . . . . E . . . ~ . # j . .
            . . . . E . . . ~ . # = . .
            . . q . # e # . # . # = = o
            . . # . . . u . l . d . . .
            * # # # . . # # # . . . . .
            # . . # . . # C # . . . . .
            K # # # # r # # d . . . . .
            """, height: 4);
        s.Drop('o');
        s.Warp('a', 'A');
        s.Warp('b', 'B');
        s.Warp('c', 'C');
        s.Warp('d', 'D');
        var (causeway, ledge, lastBridge) = (s.Platform('P'), s.Platform('Q'), s.Platform('E'));
        ledge.SinkDepth = lastBridge.SinkDepth = BridgeDepth;

        // The lake is crossed once for each climb: by the water that would steal the second snow, by the cracks
        // with that snow in hand, and by the flipper with fire.
        s.Cracks("m");
        s.Snow('m');
        s.Snow('n');
        s.Plate('p').Raises(causeway, lastBridge);
        s.Fire('f');
        s.Fan('v', mouth: West, reach: 2);
        s.Flipper('J', toward: East, distance: 2);

        // The gallery's cube shuts off the red beam, and the way with it: only ice gets through.
        s.Cube('k', fireTarget: false);
        s.Laser('R', "Red", toward: North, reach: 7);
        s.Laser('U', "Blue", toward: South, reach: 7);
        s.Goblin('g', South);
        s.Glaze("Q");

        // The crown's cube falls into the blue beam, and nothing but fire takes it out again.
        s.Cube('j');
        s.Field('l', "Blue");
        s.Field('r', "Red");
        s.Field('u', "Purple");
        s.Skeleton('K', East);
        s.Button('q').Raises(ledge).Says("EVERY LOCK IS ON THE INSIDE.<br>THIS CAGE IS <i>HERS</i>.");

        s.Opens("THREE FLOORS, THREE DOORS.<br>ALL THIS TO KEEP ME OUT?");
        s.Cue('f').Says("THE LAST OF HIS FIRE.<br>I WAS SAVING IT FOR HER.");
        s.Cue('e').Says("I SPENT IT ON A DOOR.<br>HE WOULD HAVE LIKED THAT.");
    }
}
