/*
 * OnFrame cuts the scaled frame time into steps; in each, Advance ages and moves the live
 * particles before Emit adds new ones, so a newborn does not age in its own step. Live particles
 * fill the first count slots of the array. Play only raises justStarted, and the next watched
 * frame turns that into the burst and the prewarming.
 */
namespace Velmora.Engine;

// How particles are born, move and die.
public sealed partial class ParticleEmitter
{
    /// <summary>Prewarming and fast-forwarding go in steps no longer than this, to keep births evenly spread.</summary>
    const float LongestStep = 0.1f;

    Particle[] particles = [];
    int count;
    /// <summary>
    /// Keeps its fraction between steps: 25 a second over 0.1 makes 2.5, so two are born and 0.5
    /// waits.
    /// </summary>
    float birthsDue;
    bool justStarted;

    protected internal override void OnFrame()
    {
        if (!Scene.Platform.Watched) return;
        // A changed maximum takes a new array and drops the live particles.
        if (particles.Length != MaxParticles)
        {
            particles = new Particle[MaxParticles];
            count = 0;
        }


        var seconds = FrameTime * SimulationSpeed;
        if (justStarted && IsPlaying)
        {
            // Assigning drops any fraction left from earlier play. In a frame without time, the
            // burst waits here for the next.
            birthsDue = Burst;
            if (Prewarm) seconds += StartLifetime.To;
        }

        justStarted = false;
        for (; seconds > 0; seconds -= LongestStep)
        {
            var step = MathF.Min(seconds, LongestStep);
            if (count > 0) Advance(step);
            if (IsPlaying) Emit(step);
        }
    }

    void Advance(float step)
    {
        var orbit = Angles.FromYaw(Orbit * step);
        var axis = LocalSpace ? Vector3.Zero : Owner.Position;
        var kept = 0;
        foreach (ref var particle in Particles)
        {
            particle.Remaining -= step;
            if (particle.Remaining <= 0) continue;
            // The floor of 0 lets strong drag stop a particle but not reverse it.
            particle.Velocity = (particle.Velocity + Acceleration * step) * MathF.Max(0, 1 - Drag * step);
            particle.Position += particle.Velocity * step;
            particle.Rotation += Spin * step;
            if (Orbit != 0)
            {
                particle.Position = axis + Vector3.Transform(particle.Position - axis, orbit);
                particle.Velocity = Vector3.Transform(particle.Velocity, orbit);
            }

            // Survivors close the gaps in order. The slot written is never ahead of the one being
            // read, so no unread particle is lost.
            particles[kept++] = particle;
        }

        count = kept;
    }

    void Emit(float step)
    {
        // Births that are barred or find no room are still counted off, so they don't pile up and
        // burst out later.
        for (birthsDue += Rate * step; birthsDue >= 1; birthsDue--)
            if (Emitting && count < particles.Length)
                particles[count++] = Newborn(Scene.EffectDice);
    }

    Particle Newborn(Dice dice)
    {
        var position = ShapePosition + Birthplace(dice);
        var heading = Vector3.Lerp(Direction, dice.InSphere().Unit(), Spread).Unit();
        var velocity = heading * dice.Range(StartSpeed.From, StartSpeed.To);
        var lifetime = dice.Range(StartLifetime.From, StartLifetime.To);
        return new()
        {
            Position = LocalSpace ? position : Owner.ToWorld(position),
            Velocity = LocalSpace ? velocity : Vector3.Transform(velocity, Owner.Rotation),
            Rotation = dice.Range(StartRotation.From, StartRotation.To),
            Color = Color.Lerp(StartColor.From, StartColor.To, dice.Range(0, 1)),
            Size = dice.Range(StartSize.From, StartSize.To),
            Lifetime = lifetime,
            Remaining = lifetime,
        };
    }

    Vector3 Birthplace(Dice dice)
    {
        if (Shape == EmitterShape.Box) return dice.Range(-ShapeSize, ShapeSize) / 2;
        var point = dice.InSphere();
        if (Shape == EmitterShape.Sphere) return point * ShapeRadius;
        // Flattens the ball onto the plane across Direction, which must have length 1 for this.
        point -= Direction * Vector3.Dot(point, Direction);
        return (Shape == EmitterShape.Circle ? point.Unit() : point) * ShapeRadius;
    }
}
