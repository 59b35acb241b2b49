namespace Velmora.Content;

public sealed partial class Level3_6() : Level(3, 6)
{
    // No blue survives the flight to the field. Take the air, then ferry the tornado across to wait on the far side.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . . . . . . X . . . . . . . . . . . . . . .
            . . . . . . . # . . . . . . . . . . . . . . .
            ^ . . . . . # # # . . . . . . . . . . . . . .
            . . . . . . # # # . . . ^ . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . w . . . . . . . . . . . b . . . . . . .
            . . . . . . . g d z # # # # # # # # . . . . .
            . . . . . . . . . . . . . . . r . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . c # # # # # . . .
            . . . . . . . . . . . . . . . B . . . m . . .
            . . . . . . . . . . . . . . . B . . . . . . .
            . . . . . . . . . S # # t . . B . f . . . . ^
            . . . . . . . . . . . # # # # # # # # # . . .
            . . . . . . . . . . . . . . . # # # # # . . .
            . . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . ^ . . . . . . . . . .
            """);
        s.Tornado('t');
        s.Field('z', "Blue");
        s.Flipper('f', toward: North, distance: 3, withAir: 7);
        s.Flipper('m', toward: South, distance: 3, withAir: 3);
        s.Flipper('r', toward: South, distance: 3, withAir: 3);
        s.Flipper('g', toward: North, distance: 5, withAir: 5);
        s.Button('b').Raises(s.Platform('B'));
        s.Button('c').Slides(s.Platform('t'), North * 6);

        var wizard = s.Wizard('w', East);
        s.Opens(wizard, "SOME THINGS YOU CANNOT<br>TAKE WITH YOU, PEBBLE.");
        s.Cue('d').Says(wizard, "SO YOU PASS THEM ON.<br>REMEMBER THAT ONE.");
    }

    // The flipper points the right way, but the lap that turns the skeleton round turns the flipper too. Allow for it.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            i . . . . X . . . . . . . . . . . . .
            . . . . . # . . . . . . . . . . . . .
            . . . . . # . . . w . . . . . . . . .
            . . . . . # . . . . . . . . . . . . .
            . . . . . d . . . . . . . . . . . . .
            . . # n . # . . . . . . . . . . . . .
            . . c . . . . . . . . . . . . . . . .
            . . # . . . . . . . . . . . . . . . .
            . . # . . f k # # # # # # # . S . . ^
            . . # . . . . . . . # . . # . # . . .
            . . # . . . . . . . # . . # # # . . .
            . . j # # # # # # # a # # # . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . i
            . . . . . . . ^ . . . . . . . . . . .
            . . . . . . . . . . . i . . . . . . .
            """);
        s.Skeleton('k', East);
        s.Skeleton('j', East);
        s.IdleSkeleton('i', South, onPedestal: true);
        s.Fan('n', mouth: East, reach: 2);
        s.Button('a').Turns(s.Flipper('f', toward: West, distance: 3), 90, 270);

        var wizard = s.Wizard('w', South);
        s.Opens(wizard, "SO MANY. SHE IS CLOSE.<br>STAY WHERE I CAN SEE YOU.");
        s.Cue('c').Says(wizard, "I HAVE A HOUSE, PAST HERE.<br>TOO MANY STAIRS.<br>I COULD PUT IN A RAMP.");
        s.Cue('d').Says("I WOULD LIKE THAT.");
    }
}
