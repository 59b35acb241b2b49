/*
 * Builds the skeleton's jointed figure and poses it over time. AddTo hangs the static meshes on a
 * root as named joints and binds four pose methods to state names. Each pose is worked out from
 * the time alone and keeps no state. Poses reach joints by name, so a joint renamed in AddTo must
 * be renamed in them too. The chest carries skull, arms and sword, but the legs hang from the root
 * and have to be moved on their own.
 */
using static Velmora.Engine.Angles;

namespace Velmora.Content;

/// <summary>The skeleton's figure. Its dark rags and hollows set the pale bones off against a pale floor.</summary>
static class SkeletonModel
{
    /// <summary>
    /// Static fields initialise in textual order, so the colours stay above the meshes that use
    /// them.
    /// </summary>
    static readonly Color Hollow = new(0.1f, 0.07f, 0.16f);
    static readonly Color Rags = new(0.55f, 0.14f, 0.5f);
    static readonly Material EyeLight = Paint.Flat(new Color(1, 0.22f, 0.16f).Times(2.2f));

    static readonly Mesh Chest = Sculptor.Mesh(s =>
    {
        s.Scaled(1, 1, 0.7f).Lathe(6, (0.12f, -0.08f), (0.23f, 0.08f));
        s.Rod(new(0, 0, -0.04f), new(0, 0.7f, -0.04f), 0.06f, 0.06f);
        var ribs = s.Scaled(1, 1, 0.75f);
        // This dark core sits inside the rib hoops, so the gaps between them look hollow. At
        // height 0.37 its radius is about 0.216 and the hoop reaches 0.25; a wider core would
        // swallow the rib.
        ribs.Tinted(Hollow).Lathe(8, (0.13f, 0.19f), (0.24f, 0.42f), (0.22f, 0.58f));
        ribs.At(0, 0.24f, 0).Hoop(8, 0.12f, 0.19f, 0.045f);
        ribs.At(0, 0.37f, 0).Hoop(8, 0.2f, 0.25f, 0.05f);
        ribs.At(0, 0.5f, 0).Hoop(8, 0.2f, 0.27f, 0.05f);
        s.At(0, 0.44f, 0.2f).Box(0.07f, 0.28f, 0.04f);
        s.Tinted(Rags).Scaled(1, 1, 0.7f).Lathe(6, (0.38f, 0.56f), (0.14f, 0.68f));
        s.Tinted(Rags).At(0, 0.58f, -0.23f).Turned(10, 0, 0).Extrude(
            0.04f, (0, 0), (0.2f, 0), (0.27f, -0.6f), (0.13f, -0.46f), (0.02f, -0.76f), (-0.11f, -0.48f),
            (-0.27f, -0.66f), (-0.2f, 0));
    });

    static readonly Mesh Skull = Sculptor.Mesh(s =>
    {
        s.At(0, 0, 0.02f).Lathe(8, (0.2f, 0.1f), (0.3f, 0.2f), (0.31f, 0.38f), (0.23f, 0.5f), (0.1f, 0.55f));
        s.At(0, 0.11f, 0.17f).Box(0.29f, 0.1f, 0.24f);
        s.Tinted(Hollow).At(0, 0.03f, 0.14f).Box(0.25f, 0.08f, 0.24f);
        s.At(0, -0.03f, 0.15f).Box(0.28f, 0.06f, 0.26f);
        // The teeth are 0.09 apart and 0.055 wide, which leaves gaps of 0.035 for the dark mouth
        // to show through.
        for (var tooth = -1; tooth <= 1; tooth++) s.At(tooth * 0.09f, 0.04f, 0.27f).Box(0.055f, 0.07f, 0.03f);
        s.Tinted(Hollow).At(0, 0.16f, 0.3f).Extrude(0.03f, (-0.04f, 0), (0.04f, 0), (0, 0.09f));
        s.Mirrored(side => InSocket(side).Tinted(Hollow).Turned(90, 0, 0).Lathe(6, (0.105f, -0.06f), (0.105f, 0.03f)));
    });

    static readonly Mesh Eyes = Sculptor.Mesh(s => s.Mirrored(side => InSocket(side).At(0, 0, 0.025f).Ball(0.05f, 6)));

    static readonly Mesh Arm = Sculptor.Mesh(s =>
    {
        Bone(s, default, new(0, -0.3f, -0.03f));
        Bone(s, new(0, -0.3f, -0.03f), new(0, -0.54f, 0.08f));
        s.At(0, -0.58f, 0.1f).Ball(0.09f, 6);
    });

    static readonly Mesh Sword = Sculptor.Mesh(s =>
    {
        s.Tinted(Hollow).Rod(new(0, 0, -0.15f), new(0, 0, 0.1f), 0.04f, 0.04f).At(0, 0, 0.11f).Box(0.08f, 0.28f, 0.06f);
        s.Scaled(0.5f, 1, 1).Turned(90, 0, 0).Turned(0, 45, 0).Lathe(4, (0.07f, 0.12f), (0.1f, 0.5f), (0, 0.68f));
    });

    static readonly Mesh Leg = Sculptor.Mesh(s =>
    {
        Bone(s, default, new(0, -0.3f, 0.05f));
        Bone(s, new(0, -0.3f, 0.05f), new(0, -0.5f, 0));
        // The sole lies 0.62 below the hip, and AddTo sets the hip 0.62 above the root, so the
        // feet rest at the root's level. Change both together.
        s.Tinted(Rags).At(0, -0.62f, 0).Turned(0, -90, 0)
            .Extrude(0.15f, (-0.08f, 0), (0.23f, 0), (0.2f, 0.08f), (0.07f, 0.1f), (0.08f, 0.2f), (-0.09f, 0.2f));
    });

    /// <summary>
    /// The sword's offset repeats the place of the hand ball in Arm, which keeps the grip in the
    /// hand.
    /// </summary>
    public static SceneObject AddTo(SceneObject root) => new Figure(root, Paint.Plain)
        .Joint("Chest", Chest, new(0, 0.64f, 0))
        .Joint("Skull", Skull, new(0, 0.7f, 0.02f), "Chest")
        .Joint("Eyes", Eyes, default, "Skull", EyeLight)
        .Pair("Arm", Arm, new(0.34f, 0.55f, 0), "Chest")
        .Joint("Sword", Sword, new(0, -0.58f, 0.1f), "ArmR", Paint.Plain)
        .Pair("Leg", Leg, new(0.14f, 0.62f, 0))
        .Animate(
            new("Attack", Strike) { BlendSeconds = 0.08f },
            new("Moving", March) { BlendSeconds = 0.1f },
            new("Idle", Stand),
            new("Sleeping", Slump) { BlendSeconds = 0.4f });

    /// <summary>
    /// Skull and Eyes both place their parts through this frame, and the Eyes joint has no offset,
    /// so the lights stay in their sockets.
    /// </summary>
    static Sculptor InSocket(Sculptor skull) => skull.At(0.135f, 0.31f, 0.275f).Turned(0, 22, 0);

    /// <summary>
    /// The ball covers only the starting end. A following bone's ball hides the joint, and the last
    /// end needs a hand or foot.
    /// </summary>
    static void Bone(Sculptor s, Vector3 from, Vector3 to) => s.Rod(from, to, 0.06f, 0.05f).At(from).Ball(0.075f, 6);

    static void Stand(Pose pose, float time)
    {
        var sway = Sin(time * 130);
        pose.Turn("Chest", 3, 0, 2.5f * sway).Turn("Skull", -8, 6 * Sin(time * 60), -6 * sway)
            .Turn("ArmL", 0, 0, -10 - 3 * sway).Turn("ArmR", -30, 0, 30).Turn("Sword", -35)
            .Turn("LegL", 0, -10, -3).Turn("LegR", 0, 10, 3);
    }

    static void March(Pose pose, float time)
    {
        // Sin takes degrees, so a full stride lasts 360 / 850, about 0.42 seconds. Abs makes the
        // chest rise twice in it, once for each leg.
        var stride = Sin(time * 850);
        pose.Shift("Chest", 0, 0.05f * MathF.Abs(stride)).Turn("Chest", 10, 7 * stride)
            .Turn("Skull", -12, 0, 8 * stride)
            .Turn("ArmL", -80 - 10 * stride).Turn("ArmR", -55 + 12 * stride, 0, 6)
            .Turn("LegL", 38 * stride).Turn("LegR", -38 * stride);
    }

    static void Strike(Pose pose, float time)
    {
        // The argument runs from 0 to 1 between 0.18 and 0.32 seconds. Over the cut the sword arm
        // swings from -175 to -65 degrees.
        var cut = Ease.InOut((time - 0.18f) / 0.14f);
        pose.Turn("Chest", -16 + 42 * cut).Turn("Skull", -14)
            .Turn("ArmR", -175 + 110 * cut).Turn("Sword", 30 + 30 * cut).Turn("ArmL", -50, 0, -60)
            .Turn("LegL", -50 + 30 * cut).Turn("LegR", 40 - 20 * cut);
    }

    // Seated, with its legs stretched out the way it faces.
    static void Slump(Pose pose, float time)
    {
        var breath = Sin(time * 100);
        // Chest and legs drop separately, to matching heights: 0.64 - 0.55 and 0.62 - 0.53 both
        // give 0.09.
        pose.Shift("Chest", 0, -0.55f, -0.2f).Turn("Chest", 4 + 2 * breath).Turn("Skull", 4 + 3 * breath, 0, 24)
            .Scale("Eyes", 0.5f).Turn("ArmL", -20, 0, -16).Turn("ArmR", -20, 0, 16).Turn("Sword", 14)
            .Shift("LegL", 0, -0.53f, -0.16f).Turn("LegL", -88, -14)
            .Shift("LegR", 0, -0.53f, -0.16f).Turn("LegR", -88, 14);
    }
}
