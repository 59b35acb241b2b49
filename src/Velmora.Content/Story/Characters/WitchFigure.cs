/*
 * Builds the witch from named joints and moves her with two pose functions, Stand for idle and
 * Exult for defeat. AddTo hangs the wings and arms from the body and an orb from each arm, so that
 * turning a parent carries the rest along. The poses address joints by name, and show or hide an
 * orb by its scale. Hat is also called by the hologram, so a change to its shape alters both
 * figures.
 */
namespace Velmora.Content;

/// <summary>The witch: tall and thin under a wide crooked hat, in a cloak that spreads like wings.</summary>
static class WitchFigure
{
    static readonly Color Violet = new(0.52f, 0.26f, 0.95f);
    static readonly Color Night = new(0.36f, 0.2f, 0.62f);
    static readonly Color Crimson = new(0.98f, 0.14f, 0.3f);
    static readonly Color Pallor = new(0.86f, 1, 0.9f);
    static readonly Material Spite = Paint.Flat(new(2.6f, 0.35f, 0.4f));

    /// <summary>The hologram wears it too, once it is found out.</summary>
    public static void Hat(Sculptor s, Color felt, Color band)
    {
        // Each rod starts a little inside the piece before it, so that no gap opens where the hat
        // bends: the cone ends at 0.48 and the first rod begins at 0.44.
        s.Tinted(felt).Lathe(9, (0.6f, -0.03f), (0.24f, 0.07f), (0.14f, 0.48f))
            .Rod(new(0, 0.44f, 0), new(0.12f, 0.74f, -0.08f), 0.145f, 0.08f, 6)
            .Rod(new(0.1f, 0.72f, -0.07f), new(0.42f, 0.78f, -0.18f), 0.08f, 0, 6);
        // The band's radius is a little more than the cone's at the same height, which keeps it
        // outside the felt.
        s.Tinted(band).Shell(9, (0.27f, 0.06f), (0.235f, 0.2f), (0.2f, 0.2f));
    }

    static readonly Mesh Gown = Sculptor.Mesh(s =>
    {
        s.Tinted(Night).Lathe(7, (0.42f, 0), (0.25f, 0.45f), (0.11f, 1.02f), (0.21f, 1.3f), (0.07f, 1.48f));
        s.Tinted(Crimson).Shell(7, (0.16f, 0.94f), (0.145f, 1.07f), (0.1f, 1.07f));
        s.Mirrored(side => side.Tinted(Crimson).At(0, 1.36f, -0.12f).Turned(-14, -24, 0)
            .Extrude(0.04f, (0, 0), (0.24f, 0), (0.5f, 0.42f), (0.22f, 0.3f), (0, 0.36f)));
    });

    static readonly Mesh Headwear = Sculptor.Mesh(s => Hat(s.At(0, 0.42f, -0.04f).Turned(-24, 0, 6), Violet, Crimson));

    static readonly Mesh Face = Sculptor.Mesh(s =>
    {
        s.Tinted(Pallor).At(0, 0, 0.04f).Lathe(6, (0.03f, -0.06f), (0.17f, 0.14f), (0.2f, 0.3f), (0.15f, 0.44f))
            .Rod(new(0, 0.22f, 0.15f), new(0, 0.1f, 0.36f), 0.05f, 0);
        s.Mirrored(side => side.Tinted(new(0.92f, 0.9f, 1))
            .Rod(new(0.15f, 0.4f, -0.02f), new(0.27f, -0.34f, 0.08f), 0.09f, 0.02f)
            .Rod(new(0.06f, 0.38f, -0.12f), new(0.1f, -0.3f, -0.3f), 0.12f, 0.03f));
    });

    /// <summary>
    /// Kept apart from the face because the eyes take the glowing Spite material while the face is
    /// drawn plain.
    /// </summary>
    static readonly Mesh Eyes = Sculptor.Mesh(s =>
        s.Mirrored(side => side.At(0.09f, 0.25f, 0.2f).Turned(0, 20, 22).Box(0.1f, 0.04f, 0.04f)));

    static readonly Mesh Wing = Sculptor.Mesh(HalfCloak);
    /// <summary>
    /// Mirrored in x, since the half cloak reaches to one side only.
    /// </summary>
    static readonly Mesh LeftWing = Sculptor.Mesh(s => HalfCloak(s.Scaled(-1, 1, 1)));

    static readonly Mesh Arm = Sculptor.Mesh(s =>
    {
        s.Tinted(Violet).Lathe(5, (0.13f, -0.52f), (0.06f, -0.28f), (0.1f, 0), (0, 0.14f));
        s.Tinted(Pallor).Around(3, finger => finger.Rod(new(0, -0.5f, 0.02f), new(0, -0.78f, 0.09f), 0.05f, 0));
    });

    /// <summary>
    /// Hung at -0.92 on the arm, the ball reaches up to -0.77, about where the finger tips end at
    /// -0.78, so it seems held by them.
    /// </summary>
    static readonly Mesh Orb = Sculptor.Mesh(s => s.Ball(0.15f, 6));

    public static void AddTo(SceneObject root)
    {
        var figure = new Figure(root, Paint.Plain, scale: 1.05f)
            .Joint("Body", Gown, Vector3.Zero)
            .Joint("Head", Headwear, new(0, 1.48f, 0), "Body")
            .Pair("Wing", Wing, new(0.02f, 1.4f, -0.17f), "Body")
            .Pair("Arm", Arm, new(0.24f, 1.32f, 0), "Body")
            .Joint("OrbR", Orb, new(0, -0.92f, 0), "ArmR", Spite)
            .Joint("OrbL", Orb, new(0, -0.92f, 0), "ArmL", Spite);
        // Pair is given a single mesh for both sides, so the left wing must be swapped for its
        // mirrored one afterwards.
        figure["WingL"].Get<MeshRenderer>().Mesh = LeftWing;
        // The face and eyes are models on the head, not joints, as no pose moves them by
        // themselves.
        figure["Head"].AddModel("Face", Face, Paint.Plain);
        figure["Head"].AddModel("Eyes", Eyes, Spite);
        figure.Animate(new("Defeat", Exult) { BlendSeconds = 0.4f }, new("Idle", Stand));

        root.AddChild("Motes", new(0, 0.6f, 0))
            .With(StoryEffects.Motes(new(1, 0.25f, 0.45f), Sprite.Glow, size: 0.24f, orbit: -110));
    }

    static void HalfCloak(Sculptor s)
    {
        // The outline starts at the spine, x = 0, where the wing joint turns it; the heights that
        // go up and down along the bottom make the ragged hem.
        ReadOnlySpan<(float, float)> outline =
            [(0, 0), (0.26f, -0.04f), (0.6f, -1.24f), (0.4f, -1.1f), (0.28f, -1.34f), (0.12f, -1.16f), (0, -1.36f)];
        s.Tinted(Violet).At(0, 0, -0.03f).Extrude(0.05f, outline);
        // The lining is the same outline, slightly smaller and set further forward, so that it
        // shows from the front with a violet rim around it.
        s.Tinted(Crimson).At(0, -0.02f, 0.01f).Scaled(0.88f, 0.93f, 1).Extrude(0.04f, outline);
    }

    static void Stand(Pose pose, float time)
    {
        // In degrees per second: the sway takes 4.5 seconds and the flutter about 2.1, so the two
        // drift in and out of step and the idle does not look like a short loop.
        var (sway, flutter) = (Angles.Sin(time * 80), Angles.Sin(time * 170));
        pose.Turn("Body", 0, 0, 2 * sway).Turn("Head", -4, 12 * Angles.Sin(time * 45), -4 * sway)
            .Turn("WingR", 12 + 3 * flutter, -14, 3 * sway).Turn("WingL", 12 - 3 * flutter, 14, 3 * sway)
            .Turn("ArmR", -72 + 9 * flutter, 30).Turn("ArmL", -8, 0, -20)
            .Scale("OrbR", 0.6f + 0.1f * flutter).Scale("OrbL", 0);
    }

    /// <summary>Off the ground, cloak spread, a spell in each raised hand.</summary>
    static void Exult(Pose pose, float time)
    {
        // The lift stays between 0.15 and 0.29, so she never touches down. The wings take opposite
        // roll angles to spread, unlike in Stand, where both sway the same way. The orbs pulse in
        // turn: one is at 1.35 when the other is at 0.95.
        var (hover, flutter) = (Angles.Sin(time * 130), Angles.Sin(time * 420));
        pose.Shift("Body", 0, 0.22f + 0.07f * hover).Turn("Body", -7).Turn("Head", -12 + 3 * flutter)
            .Turn("WingR", 14, 0, 44 + 5 * flutter).Turn("WingL", 14, 0, -44 - 5 * flutter)
            .Turn("ArmR", -18, 0, 122 + 6 * hover).Turn("ArmL", -18, 0, -122 - 6 * hover)
            .Scale("OrbR", 1.15f + 0.2f * flutter).Scale("OrbL", 1.15f - 0.2f * flutter);
    }
}
