namespace Velmora.Engine;

/// <summary>How a material meets the screen, and by which names the game reaches its values.</summary>
public sealed record Shader(Blend Blend, Sprite Sprite, IReadOnlyDictionary<string, MaterialSlot> Properties);

public enum Blend
{
    Opaque,

    /// <summary>Darkens what is behind by its colour, as far as its alpha says. Drawn after the opaque.</summary>
    Multiply,
    Alpha,

    /// <summary>Adds its colour times its alpha. Drawn last.</summary>
    Additive,
}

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

public enum MaterialSlot
{
    Top,
    Front,
    Right,
    Tint,
    Opacity,
    Flash,
    Darkness,
}
