/*
 * Builds the hologram out of named joints and moves it with two pose functions. AddTo attaches the
 * parts of both guises at once: Beckon, the idle pose, scales the hat and eyes to 0, and Rage, the
 * defeat pose, scales the halo to 0. Finding it out is therefore a change of pose, with no part
 * added or removed. Both poses end in Shimmer, which slides the slices.
 */
namespace Velmora.Content;

/// <summary>The hologram: a haloed shade of sliding slices. Found out, it grows the witch's hat and eyes.</summary>
static class HologramFigure
{
    static readonly string[] Slices = ["Slice0", "Slice1", "Slice2", "Slice3", "Slice4"];
    static readonly Color Depth = new(0.6f, 0.68f, 0.95f);
    static readonly Color Blood = new(1, 0.2f, 0.28f);
    static readonly Material Shade = Paint.Shaded(new(1.1f, 1.1f, 1.1f, 0.82f), Blend.Alpha);
    static readonly Material Kindness = Paint.Flat(new(1.3f, 1.9f, 1.9f));
    static readonly Material Spite = Paint.Flat(new(2.6f, 0.15f, 0.2f));

    static readonly Mesh Bust = Sculptor.Mesh(s =>
        s.Tinted(Depth).Scaled(1, 1, 0.75f)
            .Lathe(8, (0, -0.9f), (0.24f, -0.1f), (0.19f, 0.2f), (0.28f, 0.48f), (0.07f, 0.62f)));

    static readonly Mesh Slice = Sculptor.Mesh(s => s.Hoop(12, 0.33f, 0.42f, 0.05f));

    static readonly Mesh Hood = Sculptor.Mesh(s =>
    {
        s.Lathe(8, (0.12f, 0), (0.25f, 0.18f), (0.23f, 0.38f), (0.1f, 0.52f));
        s.Shaded(0.3f).At(0, 0.25f, 0.15f).Scaled(1, 1.05f, 0.7f).Ball(0.17f);
    });

    /// <summary>
    /// Drawn from the shoulder at 0 downwards, so that the arm joint swings it from its top.
    /// </summary>
    static readonly Mesh Sleeve = Sculptor.Mesh(s =>
        s.Lathe(5, (0, -0.78f), (0.06f, -0.64f), (0.03f, -0.56f), (0.14f, -0.54f), (0.06f, 0)));

    static readonly Mesh Halo = Sculptor.Mesh(s =>
    {
        s.At(0, 0.66f, -0.05f).Turned(-14, 0, 0).Hoop(14, 0.24f, 0.3f, 0.035f);
        // These small balls are the kindly eyes. They belong to the halo's mesh so that scaling it
        // to 0 also clears the place where Eyes shows.
        s.Mirrored(side => side.At(0.07f, 0.27f, 0.27f).Ball(0.035f, 6));
    });

    static readonly Mesh Hat = Sculptor.Mesh(s =>
        WitchFigure.Hat(s.At(0, 0.44f, -0.04f).Turned(-24, 0, 6), Blood, StoryColors.Ink));

    static readonly Mesh Eyes = Sculptor.Mesh(s =>
        s.Mirrored(side => side.At(0.08f, 0.27f, 0.27f).Turned(0, 20, 25).Box(0.12f, 0.05f, 0.04f)));

    public static void AddTo(SceneObject root)
    {
        var figure = new Figure(root, Shade, scale: 1.2f)
            .Joint("Body", Bust, new(0, 1.05f, 0))
            .Joint("Head", Hood, new(0, 0.6f, 0), "Body")
            .Pair("Arm", Sleeve, new(0.27f, 0.48f, 0), "Body")
            .Joint("Halo", Halo, Vector3.Zero, "Head", Kindness)
            .Joint("Hat", Hat, Vector3.Zero, "Head")
            .Joint("Eyes", Eyes, Vector3.Zero, "Head", Spite);
        for (var i = 0; i < Slices.Length; i++)
        {
            // The slices taper downwards, with widths of 1, 0.84, 0.68, 0.52 and 0.36.
            var width = 1 - 0.16f * i;
            figure.Joint(Slices[i], Slice, new(0, -0.2f * i - 0.1f, 0), "Body");
            figure[Slices[i]].LocalScale = new(width, 1, width);
        }

        figure.Animate(new("Defeat", Rage) { BlendSeconds = 0.6f }, new("Idle", Beckon));

        root.AddChild("Motes", new(0, 0.6f, 0))
            .With(StoryEffects.Motes(Color.White, Sprite.Disc, size: 0.12f, orbit: 0));
    }

    static void Beckon(Pose pose, float time)
    {
        // Angles.Sin takes degrees, so a factor of 90 gives a slow bob of four seconds; the
        // beckoning arm, at 200, waves every 1.8 seconds.
        var drift = Angles.Sin(time * 90);
        pose.Shift("Body", 0, 0.08f * drift).Turn("Head", -8, 0, 9 * Angles.Sin(time * 50))
            .Turn("ArmR", -62 + 24 * Angles.Sin(time * 200), 34).Turn("ArmL", -22, 0, -38 - 5 * drift)
            .Scale("Hat", 0).Scale("Eyes", 0);
        Shimmer(pose, time * 190, reach: 0.05f);
    }

    static void Rage(Pose pose, float time)
    {
        // Rounding the product leaves only -1, 0 or 1, so the body snaps between places instead of
        // swinging. It rests at 0 while the product is within half of zero.
        var jolt = MathF.Round(Angles.Sin(time * 610) * Angles.Sin(time * 230));
        pose.Shift("Body", 0.07f * jolt, 0.12f).Turn("Body", 10).Turn("Head", -18, 0, 8 * jolt)
            .Turn("ArmR", -40, 0, 118 + 9 * jolt).Turn("ArmL", -40, 0, -118 + 9 * jolt).Scale("Halo", 0);
        Shimmer(pose, time * 900, reach: 0.13f);
    }

    static void Shimmer(Pose pose, float phase, float reach)
    {
        // Each slice lags the one above by 70 degrees, so the ripple runs down the body.
        for (var i = 0; i < Slices.Length; i++) pose.Shift(Slices[i], reach * Angles.Sin(phase - 70 * i), 0);
    }
}
