namespace Velmora.Engine;

/// <summary>Where particles are born, around the emitter's shape position.</summary>
public enum EmitterShape
{
    /// <summary>Within the radius.</summary>
    Sphere,

    /// <summary>Within the radius, across the emitter's direction.</summary>
    Disc,

    /// <summary>On the rim of that disc.</summary>
    Circle,
    Box,
}
