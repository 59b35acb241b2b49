namespace Velmora.Engine;

/// <summary>A particle system: these are its settings and switches.</summary>
[Stored]
public sealed partial class ParticleEmitter : Drawable
{
    /// <summary>
    /// Drawn for each particle, scaled by its size. Without one, particles are sprites facing the camera.
    /// </summary>
    public Mesh? Mesh;

    /// <summary>A hidden system runs all the same.</summary>
    public bool Visible = true;

    /// <summary>Plays whenever the object becomes active.</summary>
    public bool PlayOnAwake = true;

    /// <summary>Begins as if it had been playing for a lifetime.</summary>
    public bool Prewarm;

    /// <summary>The gate on all births, whether or not the system is playing.</summary>
    public bool Emitting = true;

    /// <summary>Births a second while playing.</summary>
    public float Rate;

    /// <summary>Births at the moment of <see cref="Play"/>.</summary>
    public int Burst;

    public int MaxParticles = 128;
    public float SimulationSpeed = 1;

    /// <summary>Live particles move, turn and scale with the emitter.</summary>
    public bool LocalSpace;

    public EmitterShape Shape;
    public Vector3 ShapePosition;
    public float ShapeRadius;
    public Vector3 ShapeSize;

    public Vector3 Direction = Vector3.UnitY;

    /// <summary>0 sends all along the direction; 1 sends them every way.</summary>
    public float Spread;

    public Between<float> StartSpeed;
    public Between<float> StartLifetime = 1f;

    /// <summary>A sprite's width in world units.</summary>
    public Between<float> StartSize = 0.2f;

    public Between<Color> StartColor = Color.White;
    public Between<Vector3> StartRotation;

    public Vector3 Acceleration;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;

    /// <summary>Degrees a second about the vertical through the emitter.</summary>
    public float Orbit;

    /// <summary>Degrees a second added to each particle's rotation.</summary>
    public Vector3 Spin;

    /// <summary>The size at death, as a share of the start size.</summary>
    public float EndScale = 1;

    /// <summary>A sprite's height as a share of its width.</summary>
    public float Aspect = 1;

    public Gradient ColorOverLifetime;

    public bool IsPlaying { get; private set; }

    /// <summary>The live particles, to read or to steer. Empty in a game that nobody watches.</summary>
    public Span<Particle> Particles => particles.AsSpan(0, count);

    public void Play()
    {
        if (IsPlaying) return;
        IsPlaying = true;
        justStarted = true;
    }

    /// <summary>Ends the births; particles already out live on.</summary>
    public void Stop() => IsPlaying = false;

    public void SetPlaying(bool play)
    {
        if (play) Play();
        else Stop();
    }

    /// <summary>Stops and plays from the start, with a new burst.</summary>
    public void Replay()
    {
        Stop();
        Play();
    }

    public Color ColorOf(in Particle particle) => particle.Color * ColorOverLifetime.At(particle.Age);
    public float SizeOf(in Particle particle) => particle.Size * Ease.Lerp(1, EndScale, particle.Age);

    protected internal override void OnEnable()
    {
        if (PlayOnAwake) Play();
    }

    protected internal override void OnDisable()
    {
        IsPlaying = false;
        count = 0;
    }
}
