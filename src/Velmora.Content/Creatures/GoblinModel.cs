/*
 * Sculpts the goblin's pieces once as static meshes, which AddTo joins into a new Figure for each
 * goblin. A mesh has its origin where the piece turns, so the places in AddTo must fit the shapes:
 * the spear's joint is the centre of the hand in Arm. The animator gets three pose functions,
 * which find joints by name, so a joint renamed in AddTo must be renamed there too. Angles are in
 * degrees.
 */
using static Velmora.Engine.Angles;

namespace Velmora.Content;

/// <summary>The goblin's figure: green, hunched and big-eared, with a spear that points the way it will walk.</summary>
static class GoblinModel
{
    static readonly Color Skin = new(0.34f, 0.86f, 0.36f);
    static readonly Color InnerEar = new(0.8f, 0.45f, 0.45f);
    static readonly Color Tunic = new(0.62f, 0.1f, 0.2f);
    static readonly Color Leather = new(0.2f, 0.12f, 0.2f);
    static readonly Color Steel = new(0.86f, 1, 1);
    static readonly Material EyeLight = Paint.Flat(new Color(1, 0.85f, 0.2f).Times(1.6f));

    static readonly Mesh Body = Sculptor.Mesh(s =>
    {
        var hunched = s.Turned(20, 0, 0);
        hunched.Tinted(Tunic).Lathe(7, (0.35f, -0.12f), (0.28f, 0.08f), (0.34f, 0.32f), (0.28f, 0.52f), (0.1f, 0.62f));
        hunched.Tinted(Leather).At(0, 0.09f, 0).Hoop(7, 0.2f, 0.32f, 0.1f);
        // One of the belt's seven flat sides faces +z, 0.32 * cos(180 / 7) = 0.288 out, so the
        // buckle, from 0.275 to 0.325, is sunk into it and still stands out.
        hunched.Tinted(Steel).At(0, 0.09f, 0.3f).Box(0.13f, 0.13f, 0.05f);
        hunched.Tinted(Leather).Mirrored(side =>
            side.At(0.3f, 0.48f, 0).Turned(0, 0, -35).Lathe(5, (0.17f, 0), (0.08f, 0.12f)));
    });

    static readonly Mesh Head = Sculptor.Mesh(s =>
    {
        var skin = s.Tinted(Skin);
        skin.At(0, 0.2f, 0.04f).Scaled(1.12f, 0.92f, 1).Ball(0.31f);
        skin.Rod(new(0, 0.2f, 0.26f), new(0, 0.12f, 0.58f), 0.09f, 0.015f);
        skin.At(0, 0, 0.17f).Box(0.36f, 0.1f, 0.26f);
        s.Tinted(Leather).At(0, 0.065f, 0.19f).Box(0.32f, 0.05f, 0.24f);
        // The three spikes lean 5, -33 and -71 degrees, from just forward of upright to far back
        // over the skull.
        for (var i = 0; i < 3; i++)
            s.Tinted(Leather).At(0, 0.3f, 0.04f).Turned(5 - 38 * i, 0, 0).Lathe(4, (0.1f, 0.1f), (0, 0.38f));
        s.Mirrored(side =>
        {
            var ear = side.At(0.26f, 0.2f, 0).Turned(-25, 14, 0);
            ear.Tinted(Skin).Extrude(0.07f, (0, -0.12f), (0.24f, -0.08f), (0.52f, 0.28f), (0, 0.15f));
            // The lining reaches from 0.015 to 0.045 in depth and the ear only to 0.035, so it
            // shows by 0.01, on the front alone.
            ear.Tinted(InnerEar).At(0, 0, 0.03f)
                .Extrude(0.03f, (0.08f, -0.04f), (0.21f, -0.02f), (0.38f, 0.18f), (0.08f, 0.09f));
            side.Tinted(Leather).At(0.15f, 0.345f, 0.27f).Turned(0, 20, 20).Box(0.22f, 0.05f, 0.1f);
            side.Tinted(Steel).At(0.14f, 0.04f, 0.3f).Lathe(4, (0.04f, 0), (0, 0.13f));
        });
    });

    /// <summary>
    /// Kept apart from Head because a joint has one material, and the eyes need the glowing one.
    /// Placed in the head's own space, so their joint sits at its origin.
    /// </summary>
    static readonly Mesh Eyes = Sculptor.Mesh(s =>
        s.Mirrored(side => side.At(0.15f, 0.265f, 0.28f).Turned(0, 20, 15).Box(0.15f, 0.09f, 0.08f)));

    static readonly Mesh Arm = Sculptor.Mesh(s => s.Tinted(Skin)
        .Rod(default, new(0, -0.26f, -0.05f), 0.09f, 0.07f)
        .Rod(new(0, -0.24f, -0.06f), new(0, -0.42f, 0.1f), 0.07f, 0.08f)
        .At(0, -0.44f, 0.12f).Ball(0.11f, 6));

    static readonly Mesh Spear = Sculptor.Mesh(s =>
    {
        s.Tinted(Leather).Rod(new(0, 0, -0.45f), new(0, 0, 0.38f), 0.04f, 0.04f);
        s.Tinted(Steel).At(0, 0, 0.34f).Turned(90, 45, 0).Lathe(4, (0.03f, 0), (0.13f, 0.08f), (0, 0.38f));
    });

    static readonly Mesh Leg = Sculptor.Mesh(s =>
    {
        s.Tinted(Skin).Rod(default, new(0, -0.34f, 0), 0.11f, 0.07f);
        // The turn points the outline's +x, the toe, to +z. The sole lies at -0.42 and the joint
        // at 0.42, which puts the feet on the floor.
        s.Tinted(Leather).At(0, -0.42f, 0).Turned(0, -90, 0)
            .Extrude(0.19f, (-0.1f, 0), (0.28f, 0), (0.3f, 0.1f), (0.08f, 0.15f), (-0.1f, 0.15f));
    });

    /// <summary>
    /// A parent must be added before its children, since Joint looks it up among those already
    /// there. The legs hang from "Char" and not from "Body", so the body can bob without lifting
    /// the feet.
    /// </summary>
    public static void AddTo(SceneObject root) => new Figure(root, Paint.Plain, scale: 1.12f)
        .Joint("Body", Body, new(0, 0.42f, -0.06f))
        .Joint("Head", Head, new(0, 0.54f, 0.22f), "Body")
        .Joint("Eyes", Eyes, default, "Head", EyeLight)
        .Pair("Arm", Arm, new(0.36f, 0.44f, 0.14f), "Body")
        .Joint("Spear", Spear, new(0, -0.44f, 0.12f), "ArmR", Paint.Plain)
        .Pair("Leg", Leg, new(0.16f, 0.42f, -0.04f))
        .Animate(
            new("Attack", Leap) { BlendSeconds = 0.08f },
            new("Moving", Scurry) { BlendSeconds = 0.08f },
            new("Idle", Lurk));

    static void Lurk(Pose pose, float time)
    {
        var breath = Sin(time * 200);
        // The spear's -2 * breath undoes the body's 2 * breath, so its point holds steady while
        // the goblin breathes.
        pose.Shift("Body", 0, 0.02f * breath).Turn("Body", 2 * breath)
            .Turn("Head", -4 - 3 * breath, 14 * Sin(time * 70), 4 * Sin(time * 45))
            .Turn("ArmL", -8, 0, -12 - 3 * breath).Turn("ArmR", -32, 0, 18).Turn("Spear", 16 - 2 * breath)
            .Turn("LegL", 0, -14).Turn("LegR", 0, 14);
    }

    static void Scurry(Pose pose, float time)
    {
        var stride = Sin(time * 1150);
        // The absolute value lifts the body twice per cycle, once for each step. The head turns
        // against the body to keep looking ahead, and the spear arm swings less than the free one.
        pose.Shift("Body", 0, 0.07f * MathF.Abs(stride)).Turn("Body", 10, 8 * stride, 4 * stride)
            .Turn("Head", -12, -8 * stride)
            .Turn("ArmL", -45 * stride, 0, -14).Turn("ArmR", -30 + 10 * stride, 0, 8).Turn("Spear", 16)
            .Turn("LegL", 48 * stride).Turn("LegR", -48 * stride);
    }

    static void Leap(Pose pose, float time)
    {
        var stab = Ease.InOut((time - 0.18f) / 0.14f);
        // Arm and spear turn by opposite amounts, -165 + 190 = -70 + 95 = 25, so the spear keeps
        // its pitch to the body while the arm drives it forward.
        pose.Turn("Body", -18 + 42 * stab).Turn("Head", -12)
            .Turn("ArmR", -165 + 95 * stab, 0, 10).Turn("Spear", 190 - 95 * stab).Turn("ArmL", -60, 0, -65)
            .Turn("LegL", -55 + 30 * stab).Turn("LegR", 45 - 20 * stab);
    }
}
