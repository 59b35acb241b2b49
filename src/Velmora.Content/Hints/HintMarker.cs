namespace Velmora.Content;

/// <summary>The hint marker: a bright seal on a dark spot, so that it shows on any floor, with sparks rising from it.</summary>
public static class HintMarker
{
    const float FloorTop = 0.5f;

    static readonly Color Gold = new(1, 0.8f, 0.28f);
    static readonly Material Spot = Paint.Flat(new(0.12f, 0.08f, 0.26f, 0.88f), Blend.Multiply, Sprite.Disc);
    static readonly Material Seal = Paint.Flat(Gold.Times(1.15f));
    static readonly Material Spark = Paint.Light(Sprite.Star, 1.6f);

    static readonly Mesh SealMesh = Sculptor.Mesh(s =>
    {
        s.Hoop(24, 0.29f, 0.36f, 0.03f);
        s.Turned(0, 45, 0).Lathe(4, (0.17f, 0), (0, 0.08f));
    });

    public static SceneObject Build()
    {
        var marker = new SceneObject("HintPath").With(new HintPathController());
        marker.AddChild("Sparks", new(0, FloorTop + 0.1f, 0)).With(new ParticleEmitter
        {
            Material = Spark,
            PlayOnAwake = false,
            LocalSpace = true,
            Prewarm = true,
            Rate = 9,
            MaxParticles = 16,
            Shape = EmitterShape.Disc,
            ShapeRadius = 0.28f,
            StartSpeed = (0.4f, 0.9f),
            StartLifetime = (0.8f, 1.2f),
            StartSize = (0.3f, 0.55f),
            StartColor = Gold,
            EndScale = 0.4f,
            Orbit = 90,
        });

        var ground = marker.AddChild("SpotShadowContainer");
        ground.LocalScale = Vector3.UnitY;
        ground.AddDecal("SpotShadow", Spot, 0.96f);
        ground.AddModel("Seal", SealMesh, Seal, new(0, FloorTop + 0.04f, 0));
        return marker;
    }
}
