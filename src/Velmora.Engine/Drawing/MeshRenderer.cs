namespace Velmora.Engine;

/// <summary>Shows a mesh in its object's pose.</summary>
[Stored]
public sealed class MeshRenderer : Drawable
{
    public Mesh Mesh = null!;
}
