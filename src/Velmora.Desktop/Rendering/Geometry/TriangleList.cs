using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>The triangles of one draw call. It keeps its memory from frame to frame.</summary>
sealed class TriangleList
{
    /// <summary>At this depth the fog lets less than a two-hundredth through.</summary>
    const float LostInFog = 0.95f;

    ScreenVertex[] vertices = new ScreenVertex[3 * 1024];
    int count;

    public ReadOnlySpan<ScreenVertex> Vertices => vertices.AsSpan(0, count);

    public void Clear() => count = 0;

    /// <summary>Adds as much of a triangle as the fog has not swallowed: legs reach far below that.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Add(in ScreenVertex a, in ScreenVertex b, in ScreenVertex c)
    {
        if (IsLost(a) || IsLost(b) || IsLost(c)) AddUpperPart([a, b, c]);
        else Append(a, b, c);
    }

    public void Append(in ScreenVertex a, in ScreenVertex b, in ScreenVertex c)
    {
        if (count == vertices.Length) Array.Resize(ref vertices, 2 * count);
        (vertices[count], vertices[count + 1], vertices[count + 2]) = (a, b, c);
        count += 3;
    }

    public void KeepOnlyIn(Damage damage)
    {
        var all = Vertices;
        for (Clear(); !all.IsEmpty; all = all[3..])
            if (damage.Touches(all)) Append(all[0], all[1], all[2]);
    }

    static bool IsLost(in ScreenVertex corner) => corner.Place.W > LostInFog;

    void AddUpperPart(ReadOnlySpan<ScreenVertex> corners)
    {
        Span<ScreenVertex> kept = stackalloc ScreenVertex[4];
        var length = 0;
        for (var i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            if (!IsLost(from)) kept[length++] = from;
            if (IsLost(from) != IsLost(to)) kept[length++] = IsLost(to) ? Cut(from, to) : Cut(to, from);
        }

        for (var i = 2; i < length; i++) Append(kept[0], kept[i - 1], kept[i]);
    }

    // Always from the upper end, so that two triangles cut their shared edge in exactly the same place.
    static ScreenVertex Cut(in ScreenVertex upper, in ScreenVertex lower)
    {
        var share = (LostInFog - upper.Place.W) / (lower.Place.W - upper.Place.W);
        return new()
        {
            Place = Vector4.Lerp(upper.Place, lower.Place, share),
            Color = Vector4.Lerp(upper.Color, lower.Color, share),
            Shape = upper.Shape + (lower.Shape - upper.Shape) * share,
        };
    }
}
