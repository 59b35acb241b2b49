/*
 * Lists pictures of ice, cubes, pickups and powers, where an entry draws a map or a single spot
 * and may set something off through its Pose. The poses run later, on the settled stretch, and
 * find their objects again by tag, child name or component type. Stand puts the scene's one bexil
 * in place, and Holding, Throw and Shoot build on it.
 */
namespace Velmora.Playtest;

/// <summary>Cracks, water, pickups and cubes.</summary>
static class IceExhibits
{
    public static readonly Exhibit[] All =
    [
        new("ice-ground", s =>
        {
            Exhibit.Island(s, """
                * * * # ~ ~
                * k k # ~ ~
                # # # o # #
                = = = # * k
                = = = # ~ ~
                """);
            s.Floor("o");
            s.Cracks("k");
            // The tag is how Pose finds these tiles again, so the two strings must agree.
            s.All('k').ForEach(cell => cell.Ground!.Tag = "Trodden");
        })
        {
            Pose = root => root.FindObjectsWithTag("Trodden")
                .ForEach(tile => tile.Get<CrackController>().Activate(root)),
            Span = 8,
            Height = 0.5f,
        },
        new("ice-shot", s =>
        {
            Exhibit.Island(s, "# ~ ~ o ~ ~ #");
            s.Water("o");
        })
        {
            Pose = Shoot,
            Seconds = 0.5f,
            Span = 7,
        },
        new("ice-cubes", s =>
        {
            Exhibit.Island(s, """
                # = c p
                # o = d
                # = = .
                """);
            // The lower cube is in the second row after eleven blanks, which is the place of 'd'
            // above once Island has put eight blanks before each row.
            s.Map(".\n. . . . . . . . . . . c =", height: -2);
            s.Cube('o');
            s.Cube('c');
            s.Drop('d');
            s.Plate('p');
        }) { Span = 7, Height = 0.3f },
        new("pickups", s =>
        {
            Exhibit.Island(s, """
                # # t
                # o #
                f # #
                """);
            s.Fire('f');
            s.Snow('o');
            s.Tornado('t');
        }),
        Holding("power-air", bexil => bexil.Air.TornadoEnter(true), "Blue"),
        Holding("power-fire", bexil => bexil.Fire.FireEnter(false), "Red"),
        Holding("power-ice", bexil => bexil.Ice.SnowEnter(true), "Blue"),
        Throw("fireball-flight", seconds: 0.35f),
        Throw("fireball-hit", seconds: 0.85f),
    ];

    /// <summary>
    /// An empty object named "Spot" stands on the mark only to tell the pose where to put the
    /// bexil.
    /// </summary>
    static Exhibit Holding(string name, Action<BexilController> gain, string color) => new(name, _ => new("Spot"))
    {
        Pose = root =>
        {
            var bexil = Stand(root, root.Child("Spot").Position);
            gain(bexil);
            bexil.ChangeBexilColorPublic(color, 0.1f);
        },
    };

    static Exhibit Throw(string name, float seconds) => new(name, s =>
    {
        Exhibit.Island(s, "# # o c");
        s.Floor("o");
        s.Cube('c');
    })
    {
        Pose = root =>
        {
            var cube = root.GetBelow<IceCubeController>()!;
            // Three tiles west of the cube is the first tile of the row, so a shorter row would
            // leave the bexil without floor.
            Stand(root, cube.homeTile!.Position + Compass.West * 3).Fire.FireEnter(false);
            cube.PlayerTouch();
        },
        Seconds = seconds,
        Span = 6,
    };

    static void Shoot(SceneObject root)
    {
        // The westernmost water is the near end of the row, so the bexil stands on the tile before
        // it and freezes eastward.
        var first = root.FindObjectsWithTag("IceTile").MinBy(tile => tile.Position.X)!;
        Stand(root, first.Position + Compass.West).Ice.FreezeWater(first, Compass.East);
    }

    static BexilController Stand(SceneObject root, Vector3 tile)
    {
        var bexil = root.Scene!.Single<BexilController>();
        bexil.ResetBexil(tile + Grid.Up, moveBexil: true, manualMove: true, endMove: true);
        return bexil;
    }
}
