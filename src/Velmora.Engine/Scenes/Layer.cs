namespace Velmora.Engine;

/// <summary>An object is on one layer; cameras and ray casts take any set of them.</summary>
[Flags]
public enum Layer
{
    Default = 1 << 0,
    TransparentFX = 1 << 1,
    IgnoreRaycast = 1 << 2,

    /// <summary>Never touches anything on <see cref="Player"/>.</summary>
    PhysicsIgnoreBexil = 1 << 3,
    Water = 1 << 4,
    UI = 1 << 5,
    Player = 1 << 6,
    Illusion = 1 << 7,

    /// <summary>Volumes for taps. They touch nothing.</summary>
    ObjectTouch = 1 << 8,
}
