/*
 * Builds the wizard from named joints and moves him with three pose functions: Stand, Ward and
 * Lie. The staff is a joint of its own, not a child of an arm, so that Lie can leave it on the
 * floor away from him. The price is that Stand and Ward must keep hand and staff together by their
 * own numbers. Trim, face and hands are plain models that follow the joint they hang from.
 */
namespace Velmora.Content;

/// <summary>The wizard: broad, bearded and a little stooped, with his fire burning in the crook of his staff.</summary>
static class WizardFigure
{
    public static readonly Color Sparks = new(0.6f, 1, 1);

    /// <summary>
    /// Static fields are set in the order they are written, so the colours have to stay above the
    /// meshes that use them.
    /// </summary>
    static readonly Color Cloth = new(0.55f, 0.66f, 1);
    static readonly Color DeepCloth = new(0.36f, 0.36f, 0.9f);
    static readonly Color Wood = new(1, 0.4f, 0.24f);
    static readonly Color Skin = new(1, 0.8f, 0.66f);
    static readonly Material Fire = Paint.Flat(new(2.2f, 0.62f, 0.15f));

    static readonly Mesh Robe = Sculptor.Mesh(s =>
    {
        s.Tinted(Cloth).Lathe(8, (0.5f, 0), (0.46f, 0.3f), (0.34f, 0.85f), (0.3f, 1.3f));
        s.Tinted(DeepCloth).Shaded(0.5f).Lathe(8, (0.43f, -0.01f), (0.43f, 0));
        s.Tinted(DeepCloth).Lathe(8, (0.47f, 1.02f), (0.4f, 1.3f), (0.18f, 1.46f));
    });

    /// <summary>
    /// Each band is wider than the cloth behind it, such as 0.52 against 0.5 at the hem, so that it
    /// lies outside. The shoes are in this mesh too, as they share the gold.
    /// </summary>
    static readonly Mesh Trim = Sculptor.Mesh(s => s.Tinted(StoryColors.Gold)
        .Shell(8, (0.52f, 0.02f), (0.5f, 0.15f), (0.47f, 0.15f))
        .Shell(8, (0.49f, 0.98f), (0.48f, 1.06f), (0.44f, 1.06f))
        .Mirrored(side => side.At(0.19f, 0.02f, 0).Rod(new(0, 0, 0.2f), new(0.03f, 0, 0.52f), 0.14f, 0.1f, 5)
            .Rod(new(0.03f, 0, 0.5f), new(0.04f, 0.12f, 0.7f), 0.1f, 0, 5)));

    static readonly Mesh Cap = Sculptor.Mesh(s => s.Tinted(DeepCloth).At(0, 0.36f, -0.03f).Turned(-14, 0, 0)
        .Lathe(8, (0.27f, 0), (0.33f, 0.14f), (0.26f, 0.32f), (0.08f, 0.44f)));

    static readonly Mesh Face = Sculptor.Mesh(s =>
    {
        s.Tinted(Skin).At(0, 0.22f, 0.02f).Ball(0.25f).Rod(new(0, 0.02f, 0.2f), new(0, -0.08f, 0.34f), 0.04f, 0.06f);
        // The circlet repeats the cap's offset and its tilt of -14 degrees, so that it sits square
        // on the brim; move one and the other must follow.
        s.Tinted(StoryColors.Gold).At(0, 0.36f, -0.03f).Turned(-14, 0, 0).Hoop(8, 0.2f, 0.3f, 0.07f)
            .At(0, 0.5f, 0).Gem(4, 0.07f, 0.2f);
        s.At(0, 0.1f, 0.2f).Turned(-20, 0, 0).Scaled(1, 1, 0.6f)
            .Lathe(6, (0, -0.9f), (0.2f, -0.5f), (0.29f, -0.14f), (0.2f, 0.02f));
        s.Mirrored(side =>
        {
            side.Rod(new(0.02f, 0.12f, 0.31f), new(0.3f, -0.04f, 0.3f), 0.07f, 0.01f);
            side.Rod(new(0.04f, 0.3f, 0.25f), new(0.27f, 0.33f, 0.2f), 0.04f, 0.02f);
            side.Rod(new(0.18f, 0.32f, -0.06f), new(0.26f, -0.06f, -0.1f), 0.1f, 0.12f, 5);
            side.Tinted(StoryColors.Ink).At(0.1f, 0.23f, 0.235f).Box(0.05f, 0.05f, 0.04f);
        });
        s.Rod(new(0, 0.32f, -0.14f), new(0, -0.1f, -0.24f), 0.16f, 0.18f, 5);
    });

    static readonly Mesh Sleeve = Sculptor.Mesh(s =>
        s.Tinted(Cloth).Lathe(6, (0.2f, -0.54f), (0.13f, -0.2f), (0.1f, 0.04f)));

    /// <summary>
    /// Drawn in the arm's own space, with the cuff at the sleeve's end near -0.54, so that it needs
    /// no offset when it is attached.
    /// </summary>
    static readonly Mesh Hand = Sculptor.Mesh(s =>
    {
        s.Tinted(StoryColors.Gold).At(0, -0.53f, 0).Hoop(6, 0.12f, 0.215f, 0.06f);
        s.Tinted(Skin).At(0, -0.62f, 0).Ball(0.1f, 6);
    });

    static readonly Mesh Staff = Sculptor.Mesh(s =>
    {
        var wood = s.Tinted(Wood).Rod(Vector3.Zero, new(0, 1.9f, 0), 0.045f, 0.07f, 5);
        // Seven pieces, at 0 to 240 degrees, make the crook. Each spans 44 degrees but starts only
        // 40 after the last, and the overlap hides the gaps at the bends. The rods thin out as
        // they go, from a radius of 0.075 to 0.03.
        for (var turn = 0; turn < 280; turn += 40)
            wood.Rod(Crook(turn), Crook(turn + 44), 0.075f - turn / 6000f, 0.07f - turn / 6000f, 5);

        // Turn 0 is the bottom of the circle at 1.89, just inside the pole's top at 1.9, and the
        // curve climbs from there on the +x side.
        static Vector3 Crook(float turn) => new(0.27f * Angles.Sin(turn), 2.16f - 0.27f * Angles.Cos(turn), 0);
    });

    /// <summary>
    /// Shaped around its own origin, so that the poses' scaling makes the flame swell in place,
    /// near the middle of the crook at 2.16.
    /// </summary>
    static readonly Mesh Ember = Sculptor.Mesh(s => s.Shell(5, (0, -0.15f), (0.14f, -0.03f), (0, 0.22f)));

    public static void AddTo(SceneObject root)
    {
        var figure = new Figure(root, Paint.Plain, scale: 1.05f)
            .Joint("Body", Robe, Vector3.Zero)
            .Joint("Head", Cap, new(0, 1.4f, 0.06f), "Body")
            .Pair("Arm", Sleeve, new(0.36f, 1.24f, 0), "Body")
            .Joint("Staff", Staff, new(0.64f, 0, 0.36f))
            .Joint("Ember", Ember, new(0, 2.15f, 0), "Staff", Fire);
        figure["Body"].AddModel("Trim", Trim, Paint.Plain);
        figure["Head"].AddModel("Face", Face, Paint.Plain);
        // The hand is alike on both sides, so one mesh serves both arms without mirroring.
        figure["ArmR"].AddModel("Hand", Hand, Paint.Plain);
        figure["ArmL"].AddModel("Hand", Hand, Paint.Plain);
        // The fall has no motion of its own: Lie is a still pose but for the breathing, and the
        // 1.1 second blend carries him down into it.
        figure.Animate(
            new("Dead", Lie) { BlendSeconds = 1.1f }, new("Defeat", Ward) { BlendSeconds = 0.5f }, new("Idle", Stand));

        root.AddChild("Motes", new(0, 0.6f, 0)).With(StoryEffects.Motes(Sparks, Sprite.Star, size: 0.4f, orbit: 70));
    }

    static void Stand(Pose pose, float time)
    {
        // One breath takes 3.6 seconds. The head tips back as the body leans forward, so his gaze
        // stays nearly level, and its slow turn from side to side takes almost ten seconds.
        var breath = Angles.Sin(time * 100);
        pose.Turn("Body", 4 + 1.5f * breath).Turn("Head", -8 - 2 * breath, 16 * Angles.Sin(time * 37))
            .Turn("ArmR", -42, 0, 28).Turn("ArmL", -24 + 5 * breath, 0, -16)
            .Turn("Staff", breath, 0, -3).Scale("Ember", 1 + 0.15f * Angles.Sin(time * 520));
    }

    /// <summary>He holds the staff up against the spell, and it is too much for him.</summary>
    static void Ward(Pose pose, float time)
    {
        // A shake of 2 degrees either way, about four times a second. The left arm and the staff
        // both get it in full, so that they seem to strain together, while the body gets half.
        var tremble = 2 * Angles.Sin(time * 1500);
        pose.Turn("Body", -11, 0, tremble / 2).Turn("Head", 8)
            .Turn("ArmR", -100, -8).Turn("ArmL", -112 + tremble, 8)
            .Shift("Staff", -0.02f, 0.55f, 0.06f).Turn("Staff", 0, 0, 42 + tremble).Scale("Ember", 1.5f);
    }

    /// <summary>On his side, one hand reaching out, the staff out of reach with its last ember.</summary>
    static void Lie(Pose pose, float time)
    {
        var breath = Angles.Sin(time * 70);
        // The body turns about its feet, so once it lies at 88 degrees half the robe's width would
        // be under the floor; the lift of 0.38 makes up for most of that. The staff is laid flat
        // by its 90 degree turn and raised by 0.07, about its own thickness. Its ember keeps
        // glowing, between 0.45 and 0.75 of full size.
        pose.Shift("Body", 0, 0.38f).Turn("Body", 0, -45, 88).Turn("Head", -6, 0, -14 + 3 * breath)
            .Turn("ArmR", -50 + 3 * breath, -40).Turn("ArmL", -105)
            .Shift("Staff", -0.75f, 0.07f, 0.42f).Turn("Staff", 90, -108).Scale("Ember", 0.6f + 0.15f * breath);
    }
}
