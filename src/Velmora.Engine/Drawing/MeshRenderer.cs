namespace Velmora.Engine;

[Stored]
public sealed class MeshRenderer : Drawable
{
    public Mesh Mesh = null!;
}
