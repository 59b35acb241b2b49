namespace Velmora.Content;

/// <summary>The particle effects of the story's characters, spells and finales.</summary>
static class StoryEffects
{
    const float SpellDrag = 2.2f;

    static readonly Material Blaze = Paint.Spark(1.25f);
    static readonly Material Twinkle = Paint.Light(Sprite.Star, 1.3f);

    /// <summary>Sparks that wind up around a character.</summary>
    public static ParticleEmitter Motes(Color color, Sprite sprite, float size, float orbit) => new()
    {
        Material = Paint.Flat(Color.White.Times(1.4f), Blend.Alpha, sprite), Rate = 9, Prewarm = true,
        LocalSpace = true, Shape = EmitterShape.Circle, ShapeRadius = 0.7f, Orbit = orbit,
        StartSpeed = (0.5f, 1), StartLifetime = (1.6f, 2.4f),
        StartSize = (size / 2, size), EndScale = 0.4f, StartColor = color,
        ColorOverLifetime = Gradient.Fade(0.15f, 0.6f),
    };

    /// <summary>
    /// A stream of stars that swells into a swarm where it comes to rest. It is always running, but clear until a
    /// scene fades it in.
    /// </summary>
    public static SceneObject Spell(Vector3 from, Vector3 to, Color tinge) =>
        new SceneObject("FX_Glow") { LocalPosition = from }.With(new ParticleEmitter
        {
            Material = Blaze, Rate = 90, Direction = (to - from).Unit(), Spread = 0.14f, Drag = SpellDrag,
            StartSpeed = Vector3.Distance(from, to) * SpellDrag * 1.45f, StartLifetime = 0.8f, StartSize = (0.2f, 0.8f),
            StartColor = (tinge, Color.White), Spin = new(0, 0, 120),
            EndScale = 4, ColorOverLifetime = Gradient.Fade(0.5f, 0.5f, opacity: 0),
        });

    /// <summary>The light of a dais. It is faint, because the finale makes it fill the screen.</summary>
    public static ParticleEmitter Aura(Color color) => new()
    {
        Material = Paint.Cloud, Rate = 3, Prewarm = true, LocalSpace = true, StartLifetime = 1.4f, StartSize = 3,
        StartColor = color, ColorOverLifetime = Gradient.Fade(0.5f, 0.5f, opacity: 0.22f),
    };

    /// <summary>A few stars that drift up from a dais, to say that this is the goal.</summary>
    public static ParticleEmitter Beacon(Color color) => new()
    {
        Material = Twinkle, Rate = 5, Prewarm = true, Shape = EmitterShape.Disc, ShapeRadius = 0.6f,
        StartSpeed = (0.7f, 1.2f), StartLifetime = 2, StartSize = (0.3f, 0.55f), EndScale = 0.3f, StartColor = color,
        ColorOverLifetime = Gradient.Fade(0.2f, 0.6f),
    };

    /// <summary>The spiral of stars that a spinning dais throws off.</summary>
    public static ParticleEmitter Stars(Color color) => new()
    {
        Material = Twinkle, Rate = 38, Shape = EmitterShape.Circle, ShapeRadius = 2.4f, Spread = 0.4f, Orbit = 130,
        StartSpeed = (2, 5), StartLifetime = (1.4f, 2.4f), StartSize = (0.3f, 0.8f), EndScale = 0.2f,
        StartColor = (color, Color.White), ColorOverLifetime = Gradient.Fade(0.1f, 0.6f),
    };
}
