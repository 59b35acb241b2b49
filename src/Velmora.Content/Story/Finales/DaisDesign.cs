/*
 * Builds the seat and petal meshes of the five chapters' last tiles once, into a static table that
 * pairs them with a light colour. Dais takes a chapter's entry through Of, hangs the meshes in its
 * object tree and passes the colour to its particle effects. LotusPetal draws a single petal,
 * which Dais repeats around the seat; the other petal methods draw their whole ring in one mesh.
 */
namespace Velmora.Content;

/// <summary>
/// The look of a chapter's last tile: the seat under the bexil, the petals around it, and the colour of its light.
/// Until the finale lifts it, whatever stands above the floor keeps to the diagonals, clear of the way in.
/// </summary>
sealed record DaisDesign(Mesh Seat, Mesh Petals, Color Light)
{
    /// <summary>
    /// The colours must stay above Chapters: static fields are initialised in textual order, so one
    /// declared below it would still hold its default when the meshes are built.
    /// </summary>
    static readonly Color Cream = new(1, 0.97f, 0.9f);
    static readonly Color Rose = new(1, 0.45f, 0.56f);
    static readonly Color Ember = new(1, 0.3f, 0.14f);
    static readonly Color Frost = new(0.45f, 0.85f, 1);
    static readonly Color Indigo = new(0.42f, 0.42f, 0.95f);

    static readonly DaisDesign[] Chapters =
    [
        new(SeatOf(12, Cream, StoryColors.Gold), Sculptor.Mesh(LotusPetal), new(1, 0.7f, 0.7f)),
        new(SeatOf(8, Cream, Indigo), Sculptor.Mesh(Prisms), new(1, 0.9f, 0.6f)),
        new(SeatOf(4, Cream, Frost), Sculptor.Mesh(Pinwheel), new(0.7f, 0.9f, 1)),
        new(SeatOf(8, new(0.36f, 0.14f, 0.26f), StoryColors.Gold), Sculptor.Mesh(Crown), new(1, 0.5f, 0.2f)),
        new(SeatOf(6, Color.White, Indigo), Sculptor.Mesh(Snowflake), new(0.5f, 0.7f, 1)),
    ];

    /// <summary>
    /// Chapter 1 reads entry 0. A number outside 1 to 5 throws here, before Dais.Build reaches its
    /// catch-all case.
    /// </summary>
    public static DaisDesign Of(int chapter) => Chapters[chapter - 1];

    static Mesh SeatOf(int sides, Color stone, Color inlay) => Sculptor.Mesh(s =>
    {
        s.Tinted(stone).Lathe(12, (0, -1.3f), (0.3f, -0.5f), (0.42f, -0.1f), (0.72f, 0.26f), (0.72f, 0.505f));
        s.Tinted(inlay).At(0, 0.43f, 0).Hoop(12, 0.62f, 0.76f, 0.17f);
        s.Tinted(inlay).At(0, -0.3f, 0).Hoop(12, 0.2f, 0.44f, 0.1f);
        // Each kite ends at 0.55, inside the rim hoop's inner radius of 0.62.
        s.Tinted(inlay).At(0, 0.505f, 0)
            .Around(sides, ray => ray.Inlay(0.01f, (0, 0), (0.1f, 0.22f), (0, 0.55f), (-0.1f, 0.22f)));
    });

    /// <summary>One petal along +z, hinged at the origin: the lotus opens them one by one.</summary>
    static void LotusPetal(Sculptor s)
    {
        Blade(s.Tinted(Rose), length: 1.55f, width: 0.46f, curl: 0.42f);
        Blade(s.Tinted(new(1, 0.85f, 0.85f)).At(0, 0.07f, 0).Turned(-6, 0, 0),
            length: 1.05f, width: 0.27f, curl: 0.24f);
    }

    static void Prisms(Sculptor s)
    {
        ReadOnlySpan<Color> hues =
            [GameConstants.redColor, GameConstants.greenColor, GameConstants.blueColor, new(0.7f, 0.45f, 1)];
        var gold = s.Tinted(StoryColors.Gold);
        // Turning by half of the 30 degree step puts the points at 15, 45, 75 and so on, so none
        // lies along an axis.
        gold.At(0, -0.3f, 0).Hoop(24, 1.15f, 1.32f, 0.1f)
            .Around(12, ray => ray.Turned(0, 15, 0).Inlay(0.05f, (0, 1.95f), (-0.18f, 1.28f), (0.18f, 1.28f)));
        for (var i = 0; i < hues.Length; i++)
        {
            // The yaws are 45, 135, 225 and 315. Holder and crystal repeat the same yaw and
            // distance of 1.5, so change them together.
            gold.Turned(0, 90 * i + 45, 0).Rod(new(0, -0.5f, 0.2f), new(0, -0.2f, 1.5f), 0.09f, 0.07f)
                .At(0, 0, 1.5f).Lathe(6, (0.05f, -0.4f), (0.24f, 0.05f), (0.2f, 0.12f));
            s.Tinted(hues[i]).Turned(0, 90 * i + 45, 0).At(0, 0.2f, 1.5f)
                .Shell(6, (0, 0), (0.24f, 0.25f), (0.2f, 0.75f), (0, 1.1f));
        }
    }

    static void Pinwheel(Sculptor s)
    {
        s.Tinted(StoryColors.Gold).At(0, -0.15f, 0).Hoop(16, 0.85f, 0.98f, 0.1f);
        s.Around(8, spoke =>
        {
            spoke.Tinted(StoryColors.Gold).Rod(new(0, -0.15f, 0.9f), new(0, 0.25f, 2.15f), 0.05f, 0.025f);
            // The sail starts where the rod does, and its pitch follows the rod's slope: 0.4 up
            // over 1.25 out is about 18 degrees.
            var sail = spoke.At(0, -0.15f, 0.9f).Turned(-18, 0, -22);
            sail.Tinted(Cream).Inlay(0.03f, (0, 0), (0, 1.3f), (0.4f, 1.05f), (0.3f, 0.1f));
            sail.Tinted(Frost).Inlay(0.03f, (0.3f, 0.1f), (0.4f, 1.05f), (0.8f, 0.6f));
        });
    }

    static void Crown(Sculptor s)
    {
        s.Tinted(new(0.36f, 0.14f, 0.26f)).At(0, -0.3f, 0).Hoop(8, 0.8f, 1.3f, 0.24f)
            .At(0, -0.22f, 0).Hoop(8, 0.7f, 1.05f, 0.22f);
        s.Around(8, side =>
        {
            // The tips reach a height of about 0.9, which Dais lowers by PetalDepth, so they wait
            // below the floor.
            var tongue = side.At(0, -0.25f, 1.15f).Turned(-32, 0, 0);
            Blade(tongue.Tinted(Ember), length: 1.25f, width: 0.42f, curl: 0.55f);
            Blade(tongue.Tinted(StoryColors.Gold).At(0, 0.08f, 0).Turned(-8, 0, 0),
                length: 0.8f, width: 0.24f, curl: 0.3f);
        });
    }

    static void Snowflake(Sculptor s)
    {
        s.Tinted(Indigo).At(0, -0.25f, 0).Hoop(6, 0.85f, 1.05f, 0.14f);
        // Without these 15 degrees, two of the six arms would lie along an axis.
        s.Turned(0, 15, 0).Around(6, side =>
        {
            var arm = side.At(0, -0.25f, 0.85f).Turned(-8, 0, 0);
            Shard(arm.Tinted(Frost), 1.6f, 0.17f);
            arm.Mirrored(half =>
            {
                Shard(half.Tinted(Indigo).At(0, 0, 0.45f).Turned(0, 55, 0), 0.62f, 0.1f);
                Shard(half.At(0, 0, 0.95f).Turned(0, 50, 0), 0.45f, 0.08f);
            });
        });
    }

    /// <summary>
    /// The shell is drawn upright, then tipped to point along +z; it is widest at 35% of its
    /// length.
    /// </summary>
    static void Shard(Sculptor s, float length, float radius) =>
        s.Turned(90, 0, 0).Shell(4, (0, 0), (radius, 0.35f * length), (0, length));

    /// <summary>A pointed leaf along +z, with a keel, whose tip curls up.</summary>
    static void Blade(Sculptor s, float length, float width, float curl) => s.Mirrored(half =>
    {
        // Root, rib, tip and keel have x = 0, so the mirrored halves meet there, and the whole
        // leaf is twice the width given.
        Vector3 root = default, tip = new(0, curl, length), rib = new(0, 0, 0.6f * length);
        var (edge, keel) = (new Vector3(width, 0.4f * curl, 0.55f * length), rib with { Y = -0.16f });
        half.Face(root, rib, edge).Face(rib, tip, edge).Face(root, edge, keel).Face(keel, edge, tip);
    });
}
