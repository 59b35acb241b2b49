namespace Velmora.Content;

/// <summary>
/// The fog and what drifts in it. Each part follows the camera, and the display tints and switches it.
/// </summary>
static class Weather
{
    /// <summary>A box this big around a point that the camera looks through fills the screen.</summary>
    static readonly Vector3 Sky = new(26, 14, 26);

    public static SceneObject Build(Palette palette)
    {
        var vfx = new SceneObject("VFX");
        Follower("Fog").With(new Fog { Material = palette.Fog });
        Follower("DustMites").With(new ParticleEmitter
        {
            Material = Paint.Speck, Shape = EmitterShape.Box, ShapeSize = Sky, Prewarm = true,
            Rate = 8, StartLifetime = (5, 9), StartSize = (0.05f, 0.15f), StartSpeed = (0.1f, 0.3f), Spread = 0.6f,
        });
        Follower("WindContainer").With(new ParticleEmitter
        {
            Material = Paint.Cloud, Shape = EmitterShape.Box, ShapeSize = Sky, ShapePosition = new(6, 2, 2),
            Prewarm = true, Rate = 1.5f, StartLifetime = (3, 5), StartSize = (1.5f, 3), Aspect = 0.03f,
            StartRotation = new Vector3(0, 0, 30), Direction = North, StartSpeed = (2, 3.5f),
        });
        Follower("SnowContainer", snowYOffset: -9).With(new ParticleEmitter
        {
            Material = Paint.Speck, Shape = EmitterShape.Box, ShapeSize = Sky, MaxParticles = 120,
            Rate = 10, StartLifetime = (6, 9), StartSize = (0.1f, 0.21f), StartSpeed = (0.6f, 1.2f),
            Direction = Vector3.Normalize(new(0.2f, -1, 0.2f)), Spread = 0.2f,
            ColorOverLifetime = Gradient.Fade(0.15f, 0.8f, 0.9f),
        });
        return vfx;

        SceneObject Follower(string name, float snowYOffset = 0) =>
            vfx.AddChild(name).With(new AmbienceCameraFollower { snowYOffset = snowYOffset }).SetActive(false);
    }
}
