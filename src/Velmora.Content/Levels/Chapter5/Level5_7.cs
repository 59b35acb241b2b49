namespace Velmora.Content;

public sealed class Level5_7() : Level(5, 7)
{
    /// <summary>Deep enough for the fog to hide a bridge of the highest terrace.</summary>
    const float BridgeDepth = Piece.FogDepth + 6;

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
            . . . . . . . . . . . . . . . . . S . . . . .
            . . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . . # . . . . ^
            . . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . . # . . . . .
            . . . . . . . . . . . . . . C . . # . . . . .
            . . . . . . . . . # = = = = p . . # P P a . .
            . . . . . . . . . # # . . . = . . # . . . . .
            . . . . . . . . . . # # # # = = k = = q . . .
            . . . . . . . . . . . . P . = . . # . . . . .
            . . . . . . . . . . . . P P # # # # . . . . .
            """);
        s.Map("""
            .
            . . . . . . . . . . . . . U . .
            . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . = . .
            . . . . . . . . . ~ ~ ~ . . . .
            . . . . . . . . . ~ ~ ~ . . . .
            . . . . . . . . . . # . . . . .
            . . . . . . R . . . = . . # # b
            . . . . . . . . . . = . . # . .
            . . . . . . . . . . = . . # . .
            . . . . . . . # = k = # # # . .
            . . . . . . . A . . = . . . . .
            . . . . . . . # # # = . . . . .
            . . . . . . . . . . o . . . . .
            """, height: 3);
        s.Map("""
            . . . . . . . . . . # # # .
            . . . . . . . . . . # n # .
            . . . . . # # # . . . . # .
            . . . . . # f # . # # k = o
            . . . . . . # . . # . . . .
            . . . . . . r . . l . . . .
            X Q Q e u # # B # # . . . .
            . . . . . . . . . c . . . .
            """, height: 6);
        s.Cube('k');
        s.Drop('o');
        s.Warp('a', 'A');
        s.Warp('b', 'B');
        s.Warp('c', 'C');

        // The gallery's cube shuts off the red beam, and only ice gets behind it to push it out again.
        s.Laser('R', "Red", toward: East, reach: 7);
        s.Laser('U', "Blue", toward: South, reach: 6);

        // On the crown, the way to the snow drops a cube into the blue beam, and only fire takes that one out.
        s.Field('l', "Blue");
        s.Field('r', "Red");
        s.Field('u', "Purple");
        s.Snow('n');
        s.Fire('f');

        // In the court, the fallen cube relieves the one that holds the way up, freeing it for the exit's plate.
        var lastBridge = s.Platform('Q');
        lastBridge.SinkDepth = BridgeDepth;
        s.Plate('p').Raises(s.Platform('P'));
        s.Plate('q').Raises(lastBridge);

        s.Opens("THREE FLOORS, THREE DOORS.<br>ALL THIS TO KEEP ME OUT?");
        s.Cue('n').Says("EVERY LOCK IS ON THE INSIDE.<br>THIS CAGE IS <i>HERS</i>.");
        s.Cue('f').Says("THE LAST OF HIS FIRE.<br>I WAS SAVING IT FOR HER.");
        s.Cue('e').Says("I SPENT IT ON A DOOR.<br>HE WOULD HAVE LIKED THAT.");
    }
}
