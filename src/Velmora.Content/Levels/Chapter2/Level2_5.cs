/*
 * Builds two stretches where timing matters as much as colour: one has a blade circling a court,
 * the other a slow mirror shared by three lasers. Each method draws its map, sets lasers and
 * fields, and then gives a plate or buttons control of a mirror. Distances are matched cell by
 * cell, so a mirror works only where a beam ends on it. Neither stretch can be walked straight
 * through, since a colour has to be fetched and then carried back past beams that would replace
 * it.
 */
namespace Velmora.Content;

public sealed class Level2_5() : Level(2, 5)
{
    // The plate swings red onto itself. Out with the blade, but back against it: only the red court is a safe refuge.
    protected override void Stretch0(Stretch s)
    {
        s.Map("""
            . . h . . . . . . . . . . . . . . . . .
            . . . . . . . S . . . . . . . . . . . .
            . . . . . . . # . . . . . . . . . . . .
            . . . . . . . # . . . . . . . . . . . .
            . . . b . . . # . . . . . . . . . . . .
            X . . . . . . # . . . . . . . . . . . .
            # . . . t t t t t t t t t . . . . . . .
            # . . . t . . . . . . . k . . . . . . .
            # # R # t . . . . . . . t . . . ^ . . .
            . . . . t . . . # # # . t . . . . . . .
            . . . . t . . . # # # R t . . . . . . .
            . . . . t . . . # # # . t . . . . . . .
            . ^ . . t . . . . . . . t . . . . . . .
            . . . . t . . . . . . . t . # # # . . .
            . . . . t t t t t t t t t e # # # . . .
            . . . . . . . . . . . . . . # # # . . .
            . . . . . . . . . . . . . . . # . . . .
            . . . . . . . . . . . . . . . p . . . m
            . . . . . . . . . d . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . .
            . . . . . . . . . . . . . . . . . . . r
            . . . . . . . . . . . . . . ^ . . . . .
            """);
        s.Laser('r', "Red", North, reach: 3);
        s.Laser('b', "Blue", East, reach: 4);
        // This blue beam ends on the bottom side of the track, 4 cells out. Red brought back from
        // the plate would be lost there, which leaves only the right side, where the blade comes
        // down to meet the bexil.
        s.Laser('d', "Blue", North, reach: 4);
        // One letter marks two fields: the one before the exit and the one into the court inside
        // the track. Only red gets into either.
        s.Field('R', "Red");
        s.Blade('k', South, track: "t");
        // At rest the mirror sends red east, away from the path. Turned, it sends red 4 cells
        // west, and the last of them is the plate itself.
        s.Plate('p').Turns(s.Mirror('m', from: South, to: East, reach: 4));

        var hologram = s.Hologram('h', South);
        s.Opens(hologram, "THE BLADE? IT ONLY MINDS<br>GUESTS WHO <i>TURN BACK</i>.");
        s.Cue('e').Says(hologram, "A PLATE LIKES YOU TO<br><i>STAY</i>. SO DO I.");
    }

    // One slow mirror serves three beams. Put on the green, then go back and send the mirror on ahead of you.
    protected override void Stretch5(Stretch s)
    {
        s.Map("""
            . . . . X . . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . . .
            . . . . B . . . . . . . . . . . . . . . . . .
            . . . . # . . . . . . . . . . . . . . . . . .
            h . . . # # # # # . . . . . . . . . . . . . .
            . . . . # . . . . . . . w . . . . . . . . . .
            . . . # # # . . . . . . # . . . . . . . . . .
            . . c # # # R # # # # # # . . . . . . . . . .
            . . . # # # . . . . . . # . . . . . . . . . .
            . . . . . . . . . . . . G . . . . . . . . . .
            . . . . . . . . . . g . # . . . . . . . . . .
            . ^ . . . . . . . . . . # . . . . . . . . . .
            . . . . . b . . . . . . # . . . . S . . . . .
            . . . . . . . . . . . . # . . . . # . . . . .
            . . . . . r . . m . . . # # # # # # . . . . .
            . . . . . . . . . . . . # . . . . # . . . . .
            . . . . . . . # # # . . # . . . . a . . . . .
            . . . . . . . # # # # # # # # # # # . . . . ^
            . . . . . . . # # # . . . . . . . # . . . . .
            . . . . . . . . . . . . . . . . # # # . . . .
            . . . . . . . . . . . . . . . . # W # . . . .
            . . . . . . . . . . . . ^ . . . # # # . . . .
            """);
        s.Laser('r', "Red", East, reach: 3);
        s.Laser('b', "Blue", East, reach: 3);
        s.Laser('g', "Green", West, reach: 2);
        s.Field('R', "Red");
        s.Field('G', "Green");
        s.Field('B', "Blue");

        // The three lasers stand two rows apart, so the mirror meets red where it starts, blue 2
        // cells north and green 4 cells north. Red and blue come from the west and go north. Green
        // comes from the east, so the same slant throws it south onto the lower pad.
        var mirror = s.Mirror('m', from: West, to: North, reach: 8);
        // Both stops are counted from the mirror's first place, not from each other: 2 and 4 match
        // the rows of blue and green, where a further 4 would meet no laser.
        var near = s.Button('a').Slides(mirror, North * 2, North * 4).Slowly();
        // This button moves the same mirror as a, so its stops must be kept equal to the ones
        // above. From 2 cells north, the reach of 8 just gets blue to the end of the spur on the
        // way to the last field.
        s.Button('c', like: near).Slides(mirror, North * 2, North * 4).Slowly()
            .Says("FOR EVER IS RATHER<br>A LONG VISIT.");

        // The way out for a bexil that has turned blue between the green field and the red.
        s.Warp('w', 'W');
        s.Opens(s.Hologram('h', East), "WHY HURRY? YOU AND I<br>HAVE <i>FOR EVER</i>.");
    }
}
