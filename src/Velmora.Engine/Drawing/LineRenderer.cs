namespace Velmora.Engine;

/// <summary>A ribbon between two points that faces the camera. The sprite's u runs along it and its v across.</summary>
[Stored]
public sealed class LineRenderer : Drawable
{
    public Vector3 From;
    public Vector3 To;
    public float Width = 0.1f;
    public bool InWorldSpace;
}
