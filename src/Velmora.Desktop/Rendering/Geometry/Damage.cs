using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Finds the patches of the screen whose triangles differ from the last frame's. Under a fixed camera most of the
/// world stands still, and only those patches need drawing again.
/// </summary>
sealed class Damage
{
    const int Columns = 45;
    const int Rows = 80;
    const ulong Scramble = 0x9E3779B97F4A7C15;

    /// <summary>Beyond this share of patches, starting from a blank picture is quicker.</summary>
    const float MostPatches = 0.6f;

    /// <summary>In patches: covers the rasteriser's snapping of corners.</summary>
    const float Margin = 0.05f;

    /// <summary>For each row, a bit for each changed patch.</summary>
    readonly ulong[] changed = new ulong[Rows];

    ulong[] prints = new ulong[Columns * Rows];
    ulong[] lastPrints = new ulong[Columns * Rows];

    public bool IsTotal { get; private set; }

    /// <summary>The changed patches, as far away as can be and wholly lost in the fog.</summary>
    public TriangleList Patches { get; } = new();

    /// <summary>Begins a frame. Another <paramref name="ground"/> than the last frame's changes every patch.</summary>
    public void Begin(int ground)
    {
        (prints, lastPrints) = (lastPrints, prints);
        Array.Fill(prints, (uint)ground);
    }

    /// <summary>Folds triangles, in their order, into the fingerprints of the patches that they may touch.</summary>
    public void Note(TriangleList list)
    {
        for (var rest = list.Vertices; !rest.IsEmpty; rest = rest[3..])
        {
            ulong print = 0;
            foreach (var word in MemoryMarshal.Cast<ScreenVertex, ulong>(rest[..3])) print = Fold(print, word);
            var (left, right, bottom, top) = Bounds(rest);
            for (var row = bottom; row <= top; row++)
                foreach (ref var patch in prints.AsSpan(row * Columns + left, right - left + 1))
                    patch = Fold(patch, print);
        }
    }

    /// <summary>Once every triangle is noted, works out what has changed.</summary>
    public void Assess()
    {
        Patches.Clear();
        var count = 0;
        for (var row = 0; row < Rows; row++)
        {
            changed[row] = 0;
            for (var column = 0; column < Columns; column++)
                if (prints[row * Columns + column] != lastPrints[row * Columns + column]) changed[row] |= 1UL << column;
            count += BitOperations.PopCount(changed[row]);
            AddPatches(row);
        }

        IsTotal = count > MostPatches * Columns * Rows;
    }

    public bool Touches(ReadOnlySpan<ScreenVertex> triangle)
    {
        var (left, right, bottom, top) = Bounds(triangle);
        var columns = (2UL << right) - (1UL << left);
        for (var row = bottom; row <= top; row++)
            if ((changed[row] & columns) != 0) return true;
        return false;
    }

    static ulong Fold(ulong print, ulong word) => BitOperations.RotateLeft((print ^ word) * Scramble, 29);

    static (int Left, int Right, int Bottom, int Top) Bounds(ReadOnlySpan<ScreenVertex> triangle)
    {
        var (a, b, c) = (triangle[0].Place, triangle[1].Place, triangle[2].Place);
        var (low, high) =
            (Vector4.MinNative(a, Vector4.MinNative(b, c)), Vector4.MaxNative(a, Vector4.MaxNative(b, c)));
        return (Index(low.X, Columns, -Margin), Index(high.X, Columns, Margin),
            Index(low.Y, Rows, -Margin), Index(high.Y, Rows, Margin));

        static int Index(float clip, int count, float margin) =>
            Math.Clamp((int)((clip + 1) / 2 * count + margin), 0, count - 1);
    }

    // One rectangle for each run of changed patches.
    void AddPatches(int row)
    {
        for (var bits = changed[row]; bits != 0;)
        {
            var left = BitOperations.TrailingZeroCount(bits);
            var right = left + BitOperations.TrailingZeroCount(~(bits >> left));
            Patches.Append(Corner(left, row), Corner(right, row), Corner(right, row + 1));
            Patches.Append(Corner(left, row), Corner(right, row + 1), Corner(left, row + 1));
            bits &= ulong.MaxValue << right;
        }

        static ScreenVertex Corner(int column, int row) =>
            new() { Place = new(2f * column / Columns - 1, 2f * row / Rows - 1, 0.9999f, 1) };
    }
}
