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
    /// A decal that draws nothing itself. Where something on <see cref="Layer.Player"/> hides its rim, beyond nine
    /// tenths of its reach, and the middle of no other such decal lies there, the player is darkened: decals that tile
    /// the floor outline its edge through the player.
    /// </summary>
    Outline,
}
