namespace Velmora.Desktop;

/// <summary>The triangles of one draw call. It keeps its memory from frame to frame.</summary>
sealed class TriangleList
{
    ScreenVertex[] vertices = new ScreenVertex[3 * 1024];
    int count;

    public ReadOnlySpan<ScreenVertex> Vertices => vertices.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Room for that many more corners, to be filled at once.</summary>
    public Span<ScreenVertex> Extend(int corners)
    {
        if (count + corners > vertices.Length) Array.Resize(ref vertices, 2 * (count + corners));
        count += corners;
        return vertices.AsSpan(count - corners, corners);
    }
}
