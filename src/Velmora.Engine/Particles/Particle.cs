namespace Velmora.Engine;

/// <summary>One live particle, in the world or in its emitter's space. It dies when its time runs out.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Euler angles in degrees; a sprite uses only z.</summary>
    public Vector3 Rotation;

    public Color Color;
    public float Size;
    public float Lifetime;
    public float Remaining;

    /// <summary>0 at birth and 1 at death.</summary>
    public readonly float Age => 1 - Remaining / Lifetime;
}
