/*
 * Resets the emitter's shape and lifetime after each frame, then gives each particle a new
 * velocity from its place, or ends it close to the origin.
 */
namespace Velmora.Game;

/// <summary>
/// Steers particles from a disc out along +z into the origin, with a wobble that dies away as they near it.
/// </summary>
[Stored]
public sealed class VacuumParticles : Component
{
    public float suctionVel = 5;
    public float shapeZ = 10;
    public float shapeRad = 1;
    public float uDEccentricity = 2;
    public Vector2 sinFrequency = Vector2.One;
    public Vector2 sinMultiplier = Vector2.One;
    public float particleDestroyDistance = 0.5f;

    protected override void OnStart() => Owner.Get<ParticleEmitter>().LocalSpace = true;

    protected override void AfterFrame()
    {
        var emitter = Owner.Get<ParticleEmitter>();
        emitter.ShapePosition = new(0, 0, shapeZ);
        emitter.ShapeRadius = shapeRad;
        // At the defaults, a particle covers 10 units at 5 a second and so lives 2 seconds.
        emitter.StartLifetime = shapeZ / suctionVel;
        foreach (ref var particle in emitter.Particles)
        {
            if (particle.Position.Z <= particleDestroyDistance) particle.Remaining = 0;
            else particle.Velocity = VelocityAt(particle.Position);
        }
    }

    /// <summary>
    /// Dividing by the depth aims at the origin: without wobble, (1, 0, 10) moves at (-0.5, 0, -5)
    /// and gets there in 2 seconds. Point.Z must not be zero.
    /// </summary>
    Vector3 VelocityAt(Vector3 point)
    {
        var sway = Vector2.Sin(new Vector2(point.Z) + sinFrequency * (float)Time.Now);
        var wobble = MathF.Pow(point.Z / shapeZ, uDEccentricity) * sinMultiplier * sway;
        return new Vector3(wobble - point.AsVector2() / point.Z, -1) * suctionVel;
    }
}
