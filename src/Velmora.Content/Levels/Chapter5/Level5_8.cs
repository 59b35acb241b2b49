namespace Velmora.Content;

public sealed class Level5_8() : Level(5, 8)
{
    /// <summary>Deep enough for the fog to hide what belongs on the summit.</summary>
    const float SummitDepth = Piece.FogDepth + 8;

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

    // A pair of scales: a weight on either pan lifts the other. Her cube must be given up, on the very pan that is the
    // way to her, to bring the bexil's up to her door. Then it takes the other's place below, and the way is clear.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . . . . . . ^ . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            ^ . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . r . S . . . .
            . . . . . . . . . . . . . . . = . # . . . .
            . . . . . . . . . . . . . . . t # # . . . ^
            . . . . . . . . . . . . . . . = . # . . . .
            . . . . . . . . . . B l v = = k # # . . . .
            . . . . . . . . . . # . . # . # # # . . . .
            . . . . . . . . . . # # # # # # # a . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . ^ . . . . . . . .
            """);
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
            . . . . . . . . . . . . . . . p .
            . . . . . . . . . . . # # # # . .
            . . . . . . . . . . . q . # . # .
            . . . . . . . . . . . = = k u # .
            . . . . . . . . . . . = . # A # .
            . . . . . . . . . c # . # # # # #
            . . . . . . . . . . . . . . . # b
            """, height: 4);
        s.Map("""
            .
            .
            .
            . . . . . . . . . . C
            . . . . . . . . . . #
            . . . . . . . . . . G
            . . . . . . . . w . #
            . . . . . . . . . . g
            . . . . . . F . . . P
            . . . . . . R . . . P
            . . . . . . i Q Q Q h
            """, height: 5);
        s.Cube('k');
        s.Glaze("tuv");
        s.Warp('a', 'A');
        s.Warp('b', 'B');
        s.WarpPair('c', 'C');
        var left = s.Plate('l').Slides(s.Platform('r'), Grid.Up * 4);
        s.Plate('r', like: left).Slides(s.Platform('l'), Grid.Up * 4);

        // She waits in a cage of her own, with her back to the door.
        var witch = s.Witch('w', North + West);
        var cage = Deep(new(s.One('w').Add(StageProps.Cage()), s.One('w')));
        cage.Object.LocalScale *= CageScale;
        s.Plate('p').Sinks(s.Gate('G'), cage).Says("THE WIZARD LOCKED NOTHING.<br>THAT IS WHY I STAYED.");
        s.Opens("WHO SAYS WE CAN'T?");
        s.Cue('t').Says(witch, "THEY ALL LEAVE, YOU KNOW.<br>UNLESS I LOCK THE DOOR.");
        s.Cue('u').Says(witch, "I KILLED YOUR WIZARD.<br>YOU CANNOT FORGIVE THAT.");
        s.Cue('q').Says("NO. NOT YET.<br>I'M COMING UP ANYWAY.");
        s.Cue('v').Says("A PAIR OF SCALES.<br>NEITHER CAN RISE ALONE.");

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
