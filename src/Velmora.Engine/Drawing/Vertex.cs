namespace Velmora.Engine;

/// <summary>
/// A corner of a triangle. The colour multiplies the material's; the sprite spans −1 to 1 in u and v.
/// </summary>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color32 Color, Vector2 Uv);
