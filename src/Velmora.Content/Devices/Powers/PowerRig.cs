/*
 * Fits a bexil with one container of effects for each of air, fire and ice, then with the three
 * controllers for them. Looping effects and waiting bursts come from ElementEffects, while Gusts
 * and Streak make the emitters that only this rig needs. The fireball is a separate object, handed
 * to the fire controller through its field and not parented to the bexil here.
 */
using static Velmora.Content.ElementEffects;

namespace Velmora.Content;

/// <summary>Gives the bexil its three powers, with their effects, the fireball and the ice shot.</summary>
public static class PowerRig
{
    static readonly Material Mist = Paint.Light(brightness: 0.3f);
    static readonly Material Blaze = Paint.Flat(new(2.2f, 1.5f, 0.5f));
    static readonly Mesh Core = Sculptor.Mesh(s => s.Ball(0.26f));

    // A third of a ring, thin at both ends.
    static readonly Mesh Gust = Sculptor.Mesh(s =>
    {
        const int pieces = 8;
        // Eight pieces of 15 degrees make the 120 degree arc. Neighbours share a point and a
        // width, so the strip has no steps.
        for (var i = 0; i < pieces; i++) s.Rod(Point(i), Point(i + 1), Width(i), Width(i + 1));

        static Vector3 Point(int i) => Angles.Heading(15 * i);
        // Runs from 0.005 at the ends to 0.08 at i = 4. The float 180f matters: integer division
        // would turn 22.5 degrees into 22.
        static float Width(int i) => 0.005f + 0.075f * Angles.Sin(180f * i / pieces);
    });

    public static void Equip(SceneObject bexil)
    {
        var air = bexil.AddChild("AirParticleContainer");
        air.AddEffect("ParticleAirAdd", Gusts());
        air.AddEffect("ParticleAirMult", Shade(DeepFrost, 0.5f, 1.8f));
        air.AddEffect("TornadoExplodeAdd", Burst(Frost, 0.4f));
        air.AddEffect("TornadoExplodeMult", Splinters(10, 0.4f, 0.2f));

        var fire = bexil.AddChild("FireParticleContainer");
        fire.AddEffect("FireAdd", Flames(1.3f, 0.28f, 0.46f));
        fire.AddEffect("FireMult", Shade(Ember, 1.2f, 1.8f));
        fire.AddEffect("Embers", Sparks(Ember, 1.4f, 0.4f, 1.4f));
        fire.AddEffect("EmbersExplode", Burst(Ember, 1));

        var ice = bexil.AddChild("IceParticleContainer");
        // Here the rise is negative, so the crystals sink as they circle.
        ice.AddEffect("SnowPSAdd", Whirl(0.3f, 0.7f, -0.35f, 130, size: 0.4f));
        ice.AddEffect("SnowPSMult", Shade(DeepFrost, 0, 1.8f));
        var shot = ice.AddChild("IceShotParticles");
        shot.AddEffect("Mist", Streak(Mist, rate: 50, size: 1, radius: 0.1f));
        shot.AddEffect("Glitter", Streak(Twinkle, rate: 60, size: 0.45f, radius: 0.45f));

        bexil.With(
            new BexilAirController(), new BexilFireController { fireball = Fireball() }, new BexilIceController());
    }

    public static SceneObject Fireball()
    {
        var fireball = new SceneObject("Fireball");
        fireball.AddModel("Core", Core, Blaze);
        var tail = Flames(0, 0.12f, 0.55f);
        // Flames returns a new emitter on each call, so these changes stay with the tail. The
        // shorter life goes with the higher rate: at most 110 * 0.32, about 35 tongues, live at
        // once, within the cap of 40 that Flames sets.
        tail.Rate = 110;
        tail.StartLifetime = (0.18f, 0.32f);
        fireball.AddEffect("Tail", tail);
        return fireball;
    }

    /// <summary>
    /// The unit arc is scaled by the start size, so a gust begins with a radius near 0.6 and widens
    /// by 15%. In its 0.6 seconds it spins 372 degrees, about one full turn.
    /// </summary>
    static ParticleEmitter Gusts() => new()
    {
        Mesh = Gust, Material = Breeze, LocalSpace = true, Rate = 9, MaxParticles = 8, ShapePosition = new(0, 0.12f, 0),
        StartSize = (0.58f, 0.64f), EndScale = 1.15f, StartLifetime = 0.6f, StartSpeed = (0.9f, 1.3f),
        StartRotation = (Vector3.Zero, new Vector3(0, 360, 0)), Spin = new(0, -620, 0),
    };

    static ParticleEmitter Streak(Material material, float rate, float size, float radius) => new()
    {
        Material = material, Rate = rate, MaxParticles = 64, ShapeRadius = radius, ShapePosition = new(0, -0.2f, 0),
        StartColor = Frost, StartSize = (size / 2, size), EndScale = 0.3f, StartLifetime = (0.3f, 0.6f),
    };
}
