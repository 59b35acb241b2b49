namespace Velmora.Engine;

/// <summary>Something that the renderer draws in the world while it is live.</summary>
[Stored]
public abstract class Drawable : Component
{
    public Material Material = null!;
}
