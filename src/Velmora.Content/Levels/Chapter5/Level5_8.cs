namespace Velmora.Content;

public sealed class Level5_8() : Level(5, 8)
{
    /// <summary>Deep enough for the fog to hide what belongs on the summit.</summary>
    const float SummitDepth = Piece.FogDepth + 4;

    const float CageScale = 1.35f;

    // Every canal holds more than one bridge, and the west one is frozen long before it is needed.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . X # # # # # # . . . . . . . . . . . . . . .
            . . . . . . . . # . . . . . . . . . . . . . . .
            . . . . . . . . ~ . . . . . . . . . . . . . . .
            . . . . . . l . w . . . . . . . . . . . . . . .
            . . . . . . . . ~ . . . . ^ . . . . . . . . . .
            ^ . . . . # # . ~ . . . . . . . . . . . . . . .
            . . . . . # # ~ ~ ~ ~ ~ ~ # # . . . . . . . . .
            . . . . . . ~ . . . . # . # # . . . . . . . . .
            . . . . . . ~ . . . . # . . ~ . . . . . . . . .
            . . ^ . . . ~ . . # n # . . ~ . . . . . . . . .
            . . . . . . ~ # # # # # . . ~ . . . . . . . . .
            . . . . . . ~ . . . . . . . ~ . . . . . . . . .
            . . . . . . ~ . . . . . . . ~ # # # # . . . . .
            . . . . . . # . . . . . . . ~ . . . # . . . . .
            . . . . . . # # # # # # # # ~ . . # # # . . . .
            . . . . . . . . . # . # . . ~ # # # n # . . . .
            . . . . . . . . . # n # c # ~ . . # # # . . . .
            . . . . . . . . . . . . . . ~ . . . . . . . . .
            . . . . . . . . . . . . . . ~ . . . . . . . . .
            . . . . . . . . . . . . . . ~ . . . . . . . . ^
            . . . . . . . . . . . S # # # # . . . . . . . .
            . . . . . . . . . . . . . # # n . . . . . . . .
            . . . . . . . . . . . . . # # # . . . ^ . . . .
            """);
        s.Snow('n');
        var witch = s.WitchOnWater('w', South);
        s.Opens(witch, "NO FIRE LEFT, BEXIL?<br>THEN WHY ARE YOU HERE?");
        s.Cue('c').Says("ONLY TO TALK.<br>PLEASE HOLD STILL.");
    }

    // The lift goes up empty first, as a bridge; then it brings the cube that holds her door open.
    protected override void Stretch5(Stretch s)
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
            . . . . . . . . . . . . . . . . S . . . . . .
            . . . . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . . . . . . . # . . . . . .
            . . . . . . . . . . T . . . . . # . . a . . ^
            . . . . . . . . . . t . . . . . # # b # . . .
            . . . . . . . . . . = # # # # # # . . . . . .
            . . . . . . . . . . = . . # . # . . . . . . .
            . . . . . . . . . # = = = k # # . . . . . . .
            . . . . . . . . . # # # . . . . . . . . . . .
            . . . . . . . . . . . . . . . ^ . . . . . . .
            """);
        s.Map("""
            .
            .
            .
            .
            .
            .
            .
            . . . . . . . . . . . . c . .
            . . . . . . . . . . . . # . .
            . . . . . . . . # H H H # . .
            . . . . . . . . # . . . # # A
            . . . . . . . . q . . . u . .
            . . . . . . . . # # . = = p .
            """, height: 2);
        s.Map("""
            . . . . . . . . . . ^ . .
            . . . . . . . . . . . . .
            . . . . . . . w . . . . .
            . . . . F . . . . . # # C
            . . . . R . . . . . G . .
            . . . . R . . . . . g . .
            ^ . . . i . . . . . P . .
            . . . . Q Q Q h P P P . .
            """, height: 4);
        s.Cube('k');
        s.Glaze("Tt");
        s.WarpPair('a', 'A');
        s.WarpPair('c', 'C');
        s.Button('b').Slides(s.Platform('T'), Grid.Up * 2);
        s.Button('q').Raises(Deep(s.Platform('H'))).Says("NO. NOT YET.<br>I'M COMING UP ANYWAY.");

        // She waits in a cage of her own, with her back to the door.
        var witch = s.Witch('w', North + West);
        var cage = Deep(new(s.One('w').Add(StageProps.Cage()), s.One('w')));
        cage.Object.LocalScale *= CageScale;
        s.Plate('p').Sinks(s.Gate('G'), cage).Says("THE WIZARD LOCKED NOTHING.<br>THAT IS WHY I STAYED.");
        s.Opens("WHO SAYS WE CAN'T?");
        s.Cue('u').Says(witch, "I KILLED YOUR WIZARD.<br>YOU CANNOT FORGIVE THAT.");
        s.Cue('t').Says(witch, "THEY ALL LEAVE, YOU KNOW.<br>UNLESS I LOCK THE DOOR.");

        // The way rises as it did when the bexil woke, and this time its first words get an answer.
        s.Cue('g').Raises(Deep(s.Platform("Ph"))).Slowly()
            .Says(witch, "IT'S OPEN. SO YOU'VE GONE,<br>LIKE ALL THE REST.");
        s.Cue('h').Raises(Deep(s.Platform("Qi"))).Slowly().Says(witch, "...HELLO?<br>IS ANYONE THERE?");
        s.Cue('i').Raises(Deep(s.Platform('R'))).Slowly().Says("I'M HERE.<br>AND I'M STAYING.");
        s.Cue('i').Turns(witch, 180);
        s.Finale('F').Says(witch, "THEN COME IN, <i>FRIEND</i>.<br>LEAVE THE DOOR OPEN.");
        witch.Object.With(new DaisEscort());
    }

    static Piece Deep(Piece piece)
    {
        piece.SinkDepth = SummitDepth;
        return piece;
    }
}
