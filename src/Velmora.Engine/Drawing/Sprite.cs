namespace Velmora.Engine;

/// <summary>A shape cut out of a surface by its u and v, worked out per pixel; there are no textures.</summary>
public enum Sprite
{
    None,

    /// <summary>Bright in the middle and gone at the rim.</summary>
    Glow,

    /// <summary>Even, with a narrow soft edge.</summary>
    Disc,

    /// <summary>A four-pointed twinkle.</summary>
    Star,

    /// <summary>A hot core along u with a soft halo across v.</summary>
    Beam,
}
