namespace Velmora.Content;

/// <summary>A force field fills one cell: a cage of light, the same from every side.</summary>
public static class ForceFieldTemplate
{
    const float Half = 0.47f;
    const float Floor = 0.5f;
    const float Roof = 1.62f;

    // The bexil meets the wall a tenth of a tile from home, so even the longest frame leaves it nearer home than here.
    const float WallWidth = 0.84f;

    static readonly Material Sparks = Paint.Flat(Color.White.Times(2), Blend.Alpha, Sprite.Star);

    static readonly Mesh Cage = Sculptor.Mesh(s =>
    {
        s.At(0, Floor, 0).Shaded(0.45f).Box(2 * Half, 0.02f, 2 * Half);
        s.Around(4, side =>
        {
            side.At(0, Floor, Half).Box(2 * Half, 0.06f, 0.06f);
            side.At(0, Roof, Half).Box(2 * Half, 0.05f, 0.05f);
            side.At(Half, 0, Half).Pillar((0.14f, Floor), (0.05f, Floor + 0.2f), (0.05f, Roof));
            side.At(Half, Roof + 0.04f, Half).Gem(4, 0.1f, 0.3f);
        });
    });

    static readonly Mesh Curtains = Sculptor.Mesh(s => s.Around(4, side =>
    {
        Vector3 a = new(-Half, Floor, Half), b = new(Half, Floor, Half), up = new(0, Roof - Floor, 0);
        side.Veil(a, b, b + up, a + up).Veil(b + up, a + up, a + up * 0.6f, b + up * 0.6f);
        side.Tinted(Color.White with { A = 0.25f }).Face(a, b, b + up, a + up);
    }));

    static readonly AnimationState Humming = new("", (pose, time) =>
        pose.Scale("ForceFieldInside", 1 + 0.015f * Angles.Sin(400 * time)));

    public static SceneObject Build(string color)
    {
        var field = new SceneObject("ForceField").With(new ForceFieldSetup { forceFieldColor = color });
        var meshes = field.AddChild("ForceFieldMeshes");
        meshes.AddModel("ForceFieldDarkness", Cage, Paint.Shaded(Color.White).Own());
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

    // The setup's colour is many times too bright and too opaque to show a hue, or the bexil behind it.
    static Material Glow(string color)
    {
        var excess = ForceFieldSetup.GlowOf(color);
        var tone = Color.White.Times(1.5f / excess);
        var glow = Paint.Tones(tone, tone, tone, Blend.Additive).Own();
        (glow.Opacity, glow.Darkness) = (0.55f / excess, 1);
        return glow;
    }
}
