namespace Velmora.Content;

/// <summary>Randomness without state, so that a sound comes out the same every time it is made.</summary>
static class Scatter
{
    /// <summary>The index-th number of a sequence, in [0, 1).</summary>
    public static float Unit(int seed, int index)
    {
        var bits = (uint)index * 0x9E3779B1u + (uint)seed * 0x85EBCA77u;
        bits = (bits ^ (bits >> 16)) * 0x7FEB352Du;
        bits = (bits ^ (bits >> 15)) * 0x846CA68Bu;
        return ((bits ^ (bits >> 16)) >> 8) / (float)(1 << 24);
    }

    /// <summary>The same, in [-1, 1).</summary>
    public static float Signed(int seed, int index) => 2f * Unit(seed, index) - 1f;
}
