/*
 * Builds the three pickup objects, each a fresh tree of named children around one controller.
 * Pickup supplies the shared base, a controller and a narrow volume, and the public methods hang
 * emitters from ElementEffects and a ground decal on it. The explosion emitters are made with
 * PlayOnAwake off and nothing here starts them. The snowflake and funnel meshes are sculpted once
 * into static fields, with Flake, Coil and Thickness giving their geometry.
 */
using static Velmora.Content.ElementEffects;

namespace Velmora.Content;

/// <summary>The fire, the snowflake and the tornado. Each stands at the position of its floor tile.</summary>
public static class PickupTemplates
{
    /// <summary>So narrow that a pickup is taken only half way through the move onto its cell.</summary>
    static readonly Vector3 Reach = new(0.1f, 1, 0.1f);

    static readonly Material Snowy = Paint.Flat(Color.White.Times(1.08f));

    /// <summary>Flames are the colour of sand, and need something dark to stand on.</summary>
    static readonly Material Scorch = Paint.Flat(new(0.22f, 0.06f, 0.14f, 0.92f), Blend.Multiply, Sprite.Disc);

    static readonly Mesh Snowflake = Sculptor.Mesh(s =>
    {
        // The broad blue flake shows as a rim around the narrow one, and the 0.04 offset along z
        // keeps the two out of one plane.
        Flake(s.Tinted(new(0.16f, 0.42f, 0.9f)).At(0, 0, 0.04f), 0.17f);
        Flake(s, 0.075f);
    });

    static readonly Mesh Funnel = Sculptor.Mesh(s => s.Around(2, strand =>
    {
        const int pieces = 30;
        for (var i = 0; i < pieces; i++)
        {
            // Each piece runs 15% into the next, which hides the joints where the coil bends. The
            // last one therefore ends at 30.15 / 30 = 1.005, so Coil and Thickness must accept a
            // share slightly above 1.
            var (from, to) = ((float)i / pieces, (i + 1.15f) / pieces);
            strand.Rod(Coil(from), Coil(to), Thickness(from), Thickness(to));
        }
    }));

    /// <summary>A fire that is only for show gives nothing.</summary>
    public static SceneObject Fire(bool decorationOnly = false)
    {
        // The flag goes only to the controller; the effects are the same either way.
        var fire = Pickup("Fire", new FireController { decorationOnly = decorationOnly });
        fire.AddEffect("FireAdd", Flames(0.85f, 0.2f, 0.76f));
        fire.AddEffect("FireGlow", Shade(new(0.9f, 0.15f, 0.15f), 1.3f, 1.9f));
        fire.AddEffect("Embers", Sparks(Ember, 1.3f, 0.3f, 1.4f));
        fire.AddChild("FireExplodeContainer").AddEffect("EmbersExplode", Burst(Ember, 1));
        fire.AddDecal("SpotShadow", Scorch.Own(), 0.98f);
        return fire;
    }

    public static SceneObject Snow()
    {
        var snow = Pickup("Snow", new SnowController { enableMultiplyRenderer = true });
        var effects = snow.AddChild("SnowPSContainer");
        // The negative rise gives start speeds from -0.25 to -0.5, so these twinkles sink like
        // falling snow.
        effects.AddEffect("SnowPSAdd", Sparks(Frost, 1.5f, 0.6f, -0.5f))
            .AddEffect("Snowflake", Spinner(Snowflake, Snowy, 1.25f, CameraRig.Isometric, spin: new(0, 0, 28)));
        effects.AddEffect("SnowPSMult", Shade(DeepFrost, 1.25f, 2));
        var burst = snow.AddChild("SnowExplodeContainer");
        burst.AddEffect("SnowExplodeAdd", Burst(Frost, 1.1f));
        burst.AddEffect("SnowExplodeSplinters", Splinters(12, 1.1f, 0.26f));
        snow.AddChild("SpotShadow").AddDecal("SpotShadow", Paint.Shadow.Own(), 1.1f);
        return snow;
    }

    public static SceneObject Tornado()
    {
        var tornado = Pickup("Tornado", new TornadoController { enableMultiplyRenderer = true });
        var effects = tornado.AddChild("TornadoPSContainer");
        // Orbit and spin are both negative, so the crystals circle the same way as the funnel
        // turns.
        effects.AddEffect("TornadoPSAdd", Whirl(0.7f, 0.42f, 1.3f, -420, size: 0.18f))
            .AddEffect("Funnel", Spinner(Funnel, Breeze, 0.52f, pose: new(0, 0, 5), spin: new(0, -480, 0)));
        effects.AddEffect("TornadoPSMult", Shade(DeepFrost, 1.2f, 1.9f));
        tornado.AddChild("TornadoExplodeContainer").AddEffect("TornadoExplodeAdd", Burst(Frost, 1));
        tornado.AddDecal("SpotShadow", Paint.Shadow, 1);
        return tornado;
    }

    static SceneObject Pickup(string name, Component controller) =>
        new SceneObject(name).With(controller).WithVolume(Reach, Vector3.UnitY);

    /// <summary>
    /// Draws six arms 60 degrees apart, each with a mirrored pair of twigs. Stroke widens the lines
    /// and also lengthens their tips: an arm ends at 0.52 + 0.8 * stroke, which is 0.58 for 0.075
    /// and 0.656 for 0.17.
    /// </summary>
    static void Flake(Sculptor s, float stroke)
    {
        var half = stroke / 2;
        for (var i = 0; i < 6; i++)
        {
            var arm = s.Turned(0, 0, 60 * i);
            Stroke(arm, 0.52f);
            arm.At(0, 0.28f, 0).Mirrored(twig => Stroke(twig.Turned(0, 0, 52), 0.17f));
        }

        void Stroke(Sculptor at, float length) => at.Face(
            new(-half, 0, 0), new(-half, length, 0), new(0, length + stroke * 0.8f, 0), new(half, length, 0),
            new(half, 0, 0));
    }

    /// <summary>
    /// Climbs 1.35 in two and a half turns while the radius grows from 0.05 to 0.5. Half way up,
    /// the radius is about 0.23 and the height 0.675.
    /// </summary>
    static Vector3 Coil(float share)
    {
        var radius = 0.05f + 0.45f * MathF.Pow(share, 1.3f);
        var degrees = share * 900;
        return Angles.Heading(degrees) * radius + Grid.Up * (share * 1.35f);
    }

    /// <summary>
    /// About 0.04 at the foot, 0.08 near share 0.66 and 0.018 at the top. The clamp stops the angle
    /// at 3.1, just short of pi, so the sine stays positive.
    /// </summary>
    static float Thickness(float share) => 0.015f + 0.065f * MathF.Sin(MathF.Min(share * share, 1) * 2.7f + 0.4f);
}
