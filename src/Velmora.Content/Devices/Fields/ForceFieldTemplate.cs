namespace Velmora.Content;

/// <summary>A force field fills one cell: curtains of light between four posts, the same from every side.</summary>
public static class ForceFieldTemplate
{
    const float Half = 0.47f;
    const float Floor = 0.5f;
    const float PostTop = 1.15f;

    // The bexil meets the wall a tenth of a tile from home, so even the longest frame leaves it nearer home than here.
    const float WallWidth = 0.84f;

    static readonly Material Sparks = Paint.Flat(Color.White.Times(2), Blend.Alpha, Sprite.Star);

    static readonly Mesh Frame = Sculptor.Mesh(s =>
    {
        s.At(0, Floor, 0).Shaded(0.4f).Box(2 * Half, 0.02f, 2 * Half);
        s.Around(4, side =>
        {
            side.At(0, Floor, Half - 0.03f).Box(2 * Half, 0.05f, 0.08f);
            side.At(Half, 0, Half).Shaded(0.7f).Pillar((0.15f, Floor), (0.07f, Floor + 0.14f), (0.04f, PostTop));
            side.At(Half, PostTop + 0.12f, Half).Gem(4, 0.1f, 0.3f);
        });
    });

    // Separate rays that fade upward, so that the field is plainly light and not a block.
    static readonly Mesh Curtains = Sculptor.Mesh(s => s.Around(4, side =>
    {
        Rise(side.Tinted(Color.White with { A = 0.4f }), -Half, Half, 1);
        side.Mirrored(half =>
        {
            Rise(half, 0.065f, 0.125f, 1.4f);
            Rise(half, 0.25f, 0.31f, 1.1f);
        });
    }));

    static readonly AnimationState Humming = new("", (pose, time) =>
        pose.Scale("ForceFieldInside", 1 + 0.015f * Angles.Sin(400 * time)));

    public static SceneObject Build(string color)
    {
        var field = new SceneObject("ForceField").With(new ForceFieldSetup { forceFieldColor = color });
        var meshes = field.AddChild("ForceFieldMeshes");
        meshes.AddModel("ForceFieldDarkness", Frame, Paint.Shaded(Color.White).Own());
        meshes.Add(new Animator([meshes.AddModel("ForceFieldInside", Curtains, Glow(color))], Humming));

        field.AddChild("Wall", Vector3.UnitY)
            .WithVolume(new(WallWidth, 1, WallWidth))
            .With(new ForceFieldController(), new ParticleEmitter
            {
                Material = Sparks,
                PlayOnAwake = false,
                Shape = EmitterShape.Box,
                ShapeSize = Vector3.One,
                Burst = 18,
                Rate = 24,
                MaxParticles = 48,
                Spread = 1,
                StartSpeed = (0.6f, 1.8f),
                Drag = 3,
                StartSize = (0.25f, 0.5f),
                StartLifetime = (0.3f, 0.6f),
                EndScale = 0.2f,
            });
        return field;
    }

    static void Rise(Sculptor side, float from, float to, float height) => side.At(0, Floor, Half)
        .Veil(new(from, 0, 0), new(to, 0, 0), new(to, height, 0), new(from, height, 0));

    // The setup's colour is many times too bright and too opaque to show a hue, or the bexil behind it.
    static Material Glow(string color)
    {
        var excess = ForceFieldSetup.GlowOf(color);
        var tone = Color.White.Times(1.5f / excess);
        var glow = Paint.Tones(tone, tone, tone, Blend.Additive).Own();
        (glow.Opacity, glow.Darkness) = (0.9f / excess, 1);
        return glow;
    }
}
