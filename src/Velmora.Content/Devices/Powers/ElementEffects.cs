namespace Velmora.Content;

/// <summary>The look of air, fire and snow, shared by the pickups and by the bexil that carries their powers.</summary>
static class ElementEffects
{
    public static readonly Color Frost = new(0.8f, 0.96f, 1);
    public static readonly Color DeepFrost = new(0.25f, 0.55f, 0.95f);
    public static readonly Color Ember = new(1, 0.5f, 0.12f);

    public static readonly Material Twinkle = Paint.Light(Sprite.Star, 1.5f);

    /// <summary>White on top and deep blue in shade, to stand out from pale fog and pale floors alike.</summary>
    public static readonly Material Crystal = Paint.Tones(Color.White, new(0.55f, 0.86f, 1), new(0.25f, 0.5f, 0.95f));

    public static readonly Mesh Shard = Sculptor.Mesh(s => s.Gem(4, 0.4f, 1.2f));

    public static readonly Material Breeze = Paint.Tones(Color.White, new(0.72f, 0.97f, 1), new(0.25f, 0.66f, 0.92f));

    static readonly Material Glow = Paint.Light();
    static readonly Material Haze = Paint.Flat(Color.White, Blend.Multiply, Sprite.Glow);

    static readonly Material Flame =
        Paint.Tones(Color.White.Times(1.25f), Color.White.Times(1.1f), new(1, 0.78f, 0.7f));

    static readonly Mesh Tongue = Sculptor.Mesh(s => s.Shell(5, (0, -0.45f), (0.45f, -0.15f), (0.3f, 0.3f), (0, 1)));

    static readonly Gradient Cooling = new(
        [
            (0, new(1, 0.92f, 0.35f)), (0.2f, new(1, 0.42f, 0.08f)), (0.5f, new(0.92f, 0.14f, 0.1f)),
            (1, new(0.6f, 0.08f, 0.2f)),
        ],
        []);

    /// <summary>Solid tongues of flame: light alone would be lost on a pale floor.</summary>
    public static ParticleEmitter Flames(float height, float radius, float size) => new()
    {
        Mesh = Tongue, Material = Flame, Rate = 34, MaxParticles = 40, ColorOverLifetime = Cooling,
        Shape = EmitterShape.Disc, ShapePosition = new(0, height, 0), ShapeRadius = radius,
        StartSize = (size * 0.7f, size), EndScale = 0.05f, StartLifetime = (0.45f, 0.7f),
        StartSpeed = (0.3f, 0.8f), Acceleration = new(0, 3.6f, 0),
        StartRotation = (new Vector3(-12, 0, -12), new Vector3(12, 360, 12)), Spin = new(0, 200, 0),
    };

    /// <summary>Twinkles that drift up, or down for a negative rise.</summary>
    public static ParticleEmitter Sparks(Color color, float height, float radius, float rise) => new()
    {
        Material = Twinkle, Rate = 10, MaxParticles = 20, StartColor = color,
        ShapePosition = new(0, height, 0), ShapeRadius = radius, Spread = 0.35f, StartSpeed = (rise / 2, rise),
        StartSize = (0.18f, 0.34f), StartLifetime = (0.7f, 1.2f), ColorOverLifetime = Gradient.Fade(0.15f, 0.5f),
    };

    /// <summary>A soft cloud of light.</summary>
    public static ParticleEmitter Aura(Color color, float height, float size) => new()
    {
        Material = Glow, Rate = 6, MaxParticles = 8, StartColor = color, ShapePosition = new(0, height, 0),
        StartSize = (size * 0.8f, size), StartLifetime = 0.7f, ColorOverLifetime = Gradient.Fade(0.4f, 0.5f, 0.22f),
    };

    /// <summary>A soft cloud that darkens, to set bright effects off from a pale ground.</summary>
    public static ParticleEmitter Shade(Color color, float height, float size)
    {
        var shade = Aura(color, height, size);
        shade.Material = Haze;
        return shade;
    }

    /// <summary>Small crystals that circle the emitter and go where it goes.</summary>
    public static ParticleEmitter Whirl(float height, float radius, float rise, float orbit, float size) => new()
    {
        Mesh = Shard, Material = Crystal, LocalSpace = true, Rate = 14, MaxParticles = 20, Orbit = orbit,
        Shape = EmitterShape.Circle, ShapePosition = new(0, height, 0), ShapeRadius = radius,
        StartSpeed = (rise / 2, rise), StartSize = (size * 0.6f, size), EndScale = 0.1f, StartLifetime = (0.8f, 1.2f),
        Spin = new(90, 200, 0),
    };

    /// <summary>One burst of twinkles, waiting to be played.</summary>
    public static ParticleEmitter Burst(Color color, float height) => new()
    {
        Material = Twinkle, PlayOnAwake = false, Burst = 28, MaxParticles = 28, StartColor = color,
        ShapePosition = new(0, height, 0), ShapeRadius = 0.3f, Spread = 0.85f, StartSpeed = (2.5f, 5.5f), Drag = 4,
        StartSize = (0.3f, 0.6f), EndScale = 0.2f, StartLifetime = (0.5f, 0.9f),
        ColorOverLifetime = Gradient.Fade(0.02f, 0.5f),
    };

    /// <summary>One burst of tumbling splinters of ice, waiting to be played.</summary>
    public static ParticleEmitter Splinters(int count, float height, float size) => new()
    {
        Mesh = Shard, Material = Crystal, PlayOnAwake = false, Burst = count, MaxParticles = count,
        ShapePosition = new(0, height, 0), ShapeRadius = 0.4f, Spread = 0.55f, StartSpeed = (2.5f, 6),
        Acceleration = new(0, -13, 0), StartSize = (size / 2, size), EndScale = 0.1f, StartLifetime = (0.6f, 1.1f),
        StartRotation = (Vector3.Zero, new Vector3(360)), Spin = new(260, 120, 180),
    };

    /// <summary>A single model that turns for as long as its object is active.</summary>
    public static ParticleEmitter Spinner(Mesh mesh, Material material, float y, Vector3 pose, Vector3 spin) => new()
    {
        Mesh = mesh, Material = material, LocalSpace = true, Burst = 1, MaxParticles = 1, StartLifetime = 1e9f,
        ShapePosition = new(0, y, 0), StartSize = 1f, StartRotation = pose, Spin = spin,
    };
}
