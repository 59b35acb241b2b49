namespace Velmora.Content;

/// <summary>
/// The hint marker: a sparkling gem that hovers over its tile, where it hides nothing and looks like no device.
/// Its dark edge keeps it clear against a pale floor.
/// </summary>
public static class HintMarker
{
    const float GemHeight = 1.05f;

    static readonly Color Gold = new(1, 0.8f, 0.28f);
    static readonly Material Spot = Paint.Flat(new(0.14f, 0.08f, 0.3f, 0.5f), Blend.Multiply, Sprite.Disc);
    static readonly Material Facets = Paint.Tones(new(1.3f, 1.25f, 1), new(1.15f, 1, 0.45f), new(1, 0.62f, 0.12f));
    static readonly Material Ink = Paint.Flat(new(0.2f, 0.1f, 0.28f));
    static readonly Material Spark = Paint.Light(Sprite.Star, 1.4f);
    static readonly Mesh Gem = Sculptor.Mesh(s => s.Shell(4, (0, -0.38f), (0.26f, 0.1f), (0, 0.23f)));

    /// <summary>Turned inside out, a larger gem shows only around the true one.</summary>
    static readonly Mesh Edge = Sculptor.Mesh(s => s.Shell(4, (0, 0.27f), (0.32f, 0.11f), (0, -0.46f)));

    static readonly AnimationState Hovering = new("", (pose, time) => pose.Turn("Gem", 0, 70 * time));

    public static SceneObject Build()
    {
        var marker = new SceneObject("HintPath").With(new HintPathController());
        marker.AddChild("Sparks", Grid.Up * (GemHeight - 0.3f)).With(new ParticleEmitter
        {
            Material = Spark,
            PlayOnAwake = false,
            LocalSpace = true,
            Prewarm = true,
            Rate = 5,
            MaxParticles = 16,
            Shape = EmitterShape.Disc,
            ShapeRadius = 0.36f,
            StartSpeed = (0.4f, 0.9f),
            StartLifetime = (0.8f, 1.2f),
            StartSize = (0.3f, 0.55f),
            StartColor = Gold,
            EndScale = 0.4f,
            Orbit = 90,
        });

        var ground = marker.AddChild("SpotShadowContainer");
        ground.LocalScale = Vector3.UnitY;
        ground.AddDecal("SpotShadow", Spot, 0.5f);
        var gem = ground.AddModel("Gem", Gem, Facets, Grid.Up * GemHeight);
        gem.AddModel("Edge", Edge, Ink);
        marker.Add(new Animator([gem], Hovering));
        return marker;
    }
}
