/*
 * Makes a new particle emitter on each call, for CreatureTemplates to hang on creatures and
 * blades. The meshes and materials are static and shared by the emitters, so a creature's own
 * colour goes into StartColor and never into the material. Burst, Dust and Motes turn PlayOnAwake
 * off, so they wait until they are started.
 */
namespace Velmora.Content;

/// <summary>The particle systems of goblins, skeletons and blades.</summary>
static class CreatureEffects
{
    static readonly Mesh Shard = Sculptor.Mesh(s => s.Gem(3, 0.4f, 1.2f));
    static readonly Material Spark = Paint.Spark(1.8f);
    static readonly Material Ink = Paint.Flat(Color.White, Blend.Alpha);

    // Turned to face the camera, with a dark twin behind so that it shows against any floor.
    static readonly Mesh LetterZ = Sculptor.Mesh(s =>
    {
        // At follows Turned, so the offset runs along the letter's own axes, with 0.2 of it in
        // depth.
        Letter(s.Turned(35, -45, 0).At(0.1f, -0.1f, 0.2f).Tinted(new(0.1f, 0.1f, 0.25f)));
        Letter(s.Turned(35, -45, 0));

        static void Letter(Sculptor z)
        {
            z.At(0, 0.4f, 0).Box(0.8f, 0.2f, 0.02f);
            z.At(0, -0.4f, 0).Box(0.8f, 0.2f, 0.02f);
            // The slanted stroke spans y from -0.3 to 0.3 and so just meets the bars, whose inner
            // edges lie at 0.4 - 0.2 / 2 = 0.3.
            z.Extrude(0.02f, (-0.4f, -0.3f), (-0.1f, -0.3f), (0.4f, 0.3f), (0.1f, 0.3f));
        }
    });

    /// <summary>
    /// Paint.Plain is opaque, so the shards shrink to nothing instead of fading. Even one thrown
    /// straight up at 6.5 turns after 6.5 / 12 = 0.54 s, within the shortest life of 0.6 s, and is
    /// seen to fall.
    /// </summary>
    public static ParticleEmitter Burst(Color one, Color other) => new()
    {
        Material = Paint.Plain, Mesh = Shard, PlayOnAwake = false, Burst = 36, ShapeRadius = 0.35f,
        Spread = 0.6f, StartSpeed = (2.5f, 6.5f), Acceleration = new(0, -12, 0), StartLifetime = (0.6f, 1.1f),
        StartSize = (0.16f, 0.36f), EndScale = 0, StartColor = (one, other),
        StartRotation = (Vector3.Zero, new Vector3(360)), Spin = new(420, 260, 0),
    };

    public static ParticleEmitter Dust(Color color) => new()
    {
        Material = Paint.Cloud, PlayOnAwake = false, Rate = 5, Shape = EmitterShape.Disc, ShapeRadius = 0.3f,
        StartSpeed = (0.1f, 0.3f), StartLifetime = (0.9f, 1.4f), StartSize = (0.4f, 0.7f), EndScale = 1.6f,
        StartColor = color, ColorOverLifetime = Gradient.Fade(0.25f, 0.4f, opacity: 0.3f),
    };

    public static ParticleEmitter Motes(Color color) => new()
    {
        Material = Paint.Speck, PlayOnAwake = false, Rate = 3, ShapeRadius = 0.5f, StartSpeed = (0.3f, 0.6f),
        StartLifetime = (1.2f, 1.8f), StartSize = (0.06f, 0.11f), EndScale = 0.3f, Orbit = 50,
        StartColor = color, ColorOverLifetime = Gradient.Fade(0.2f, 0.6f),
    };

    /// <summary>
    /// Sets no StartColor, because the mesh carries both the light and the dark tone. About 1.1 * 2
    /// = 2.2 letters float at a time.
    /// </summary>
    public static ParticleEmitter Snore() => new()
    {
        Material = Ink, Mesh = LetterZ, Prewarm = true, Rate = 1.1f, StartSpeed = 0.45f, StartLifetime = 2f,
        Acceleration = new(0.1f, 0, 0.1f), StartSize = 0.16f, EndScale = 2.2f,
        ColorOverLifetime = Gradient.Fade(0.15f, 0.7f),
    };

    /// <summary>Thrown off the rim of a saw whose axle lies along x.</summary>
    public static ParticleEmitter Sparks() => new()
    {
        Material = Spark, Rate = 26, Shape = EmitterShape.Circle, ShapeRadius = 0.6f, Direction = Vector3.UnitX,
        Spread = 1, StartSpeed = (0.3f, 1.1f), Acceleration = new(0, -3, 0), StartLifetime = (0.2f, 0.4f),
        StartSize = (0.14f, 0.28f), EndScale = 0.2f, StartColor = (new Color(1, 0.4f, 0.1f), new Color(1, 0.8f, 0.3f)),
    };
}
