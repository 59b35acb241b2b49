namespace Velmora.Engine;

/// <summary>A colour grade over red, green and blue in [0, 1]; the renderer samples it into a table.</summary>
public delegate Vector3 ColorTable(Vector3 color);
