/*
 * Lists pictures of the machines, most of them drawn from a map whose marks are given devices by
 * the calls below it. Directions and distances in those calls have to agree with the map, as
 * nothing here works them out. Only the two entries built from a single template have a pose,
 * which snaps the flipper or wrecks the fan; the others are shown as they run.
 */
using static Velmora.Game.Compass;

namespace Velmora.Playtest;

/// <summary>Fans, flippers, force fields, warps, lasers and mirrors.</summary>
static class MachineExhibits
{
    public static readonly Exhibit[] All =
    [
        new("warp", s =>
        {
            Exhibit.Island(s, """
                a # # # b
                . . # . .
                c # o # C
                . . # . .
                d # e # D
                . . # . .
                f # E # F
                """);
            s.WarpPair('a', 'b');
            s.Warp('c', 'C');
            s.Warp('d', 'D');
            s.Warp('e', 'E');
            s.Warp('f', 'F');
            s.Floor("o");
        }) { Span = 9, Height = 0.5f },
        new("field", s =>
        {
            Exhibit.Island(s, """
                r # # # b
                . . # . .
                # # o # #
                . . # . .
                g # # # y
                """);
            s.Field('r', "Red");
            s.Field('b', "Blue");
            // This field stands on the camera's own mark, so the map needs no separate Floor call
            // for 'o'.
            s.Field('o', "Purple");
            s.Field('g', "Green");
            s.Field('y', "Gray");
        }) { Span = 8 },
        new("laser", s =>
        {
            Exhibit.Island(s, """
                . . b . .
                . . # . .
                r # o # a
                . . # . .
                . # # # g
                """);
            s.Laser('r', "Red", East, 2);
            s.Laser('b', "Blue", South, 2);
            s.Button('a').Turns(s.Laser('g', "Green", West, 3));
            s.Floor("o");
        }) { Span = 7 },
        new("laser-mirror", s =>
        {
            Exhibit.Island(s, """
                r . # m .
                . . # . .
                a # o # #
                . . # . .
                . # # n .
                """);
            // The numbers follow the map: three cells east from 'r' to 'm', four south from there
            // to 'n', then two west. Moving a mark means changing the distance that leads to it.
            s.Laser('r', "Red", East, 3);
            s.Mirror('m', West, South, 4);
            s.Button('a').Turns(s.Mirror('n', North, West, 2));
            s.Floor("o");
        }) { Span = 7 },
        new("flipper", s =>
        {
            Exhibit.Island(s, """
                # . . . . .
                . . . . . .
                f # o . # #
                # . . . . .
                a # g . # .
                """);
            // The cells two and three east of 'o' are both floor, so the flipper has a tile to
            // land on at either distance. The other two flippers also have floor two cells away,
            // 'f' to the north and 'g' to the east.
            s.Flipper('o', East, 2, withAir: 3);
            s.Button('a').Turns(s.Flipper('f', North, 2));
            s.FlipperSwitch(s.Flipper('g', East, 2));
        }) { Span = 8 },
        new("flipper-snap", _ => FlipperTemplate.Build(2, 2))
        {
            Pose = root => root.GetBelow<FlipperController>()!.Owner.Get<Animator>().SetBool("Hit", true),
            Seconds = 0.2f,
        },
        new("fan", s =>
        {
            Exhibit.Island(s, """
                e # # # s
                . . # . #
                # . o . #
                # . # . .
                n # # w .
                """);
            s.Fan('e', East, reach: 2);
            s.Fan('s', South);
            s.Fan('n', North);
            s.Fan('w', West, onFloor: false);
            s.Floor("o");
        }) { Span = 8 },
        new("fan-wrecked", _ => FanTemplate.Build(1))
        {
            Pose = root => root.GetBelow<FanController>()!.Explode(),
            Seconds = 0.25f,
        },
    ];
}
