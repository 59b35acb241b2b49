namespace Velmora.Engine;

/// <summary>How a surface is mixed with what is behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Darkens what is behind by its colour, as far as its alpha says. Drawn after the opaque.</summary>
    Multiply,
    Alpha,

    /// <summary>Adds its colour times its alpha. Drawn last.</summary>
    Additive,

    /// <summary>
    /// Draws nothing itself. Where it would be seen but for something on <see cref="Layer.Player"/>, the player is
    /// drawn partly see-through, so that it never wholly hides what lies there.
    /// </summary>
    ShowThrough,
}
