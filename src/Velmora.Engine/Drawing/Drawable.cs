namespace Velmora.Engine;

/// <summary>Something that the renderer draws in the world while it is live.</summary>
[Stored]
public abstract class Drawable : Component
{
    public Material Material = null!;

    /// <summary>
    /// How far into the fog it is at any height, from 0 to 1. This is what makes a thing look distant.
    /// </summary>
    public float Haze;

    /// <summary>How much higher the fog stands for it, so that a high terrace's legs fade as soon as any.</summary>
    public float FogRise;
}
