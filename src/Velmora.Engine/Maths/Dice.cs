/*
 * Draws repeatable values from one seeded generator, so results depend on the order of the calls.
 */
namespace Velmora.Engine;

/// <summary>A seeded source of uniform random numbers.</summary>
public sealed class Dice(int seed)
{
    /// <summary>
    /// A float holds whole numbers up to 2^24 exactly.
    /// </summary>
    const int Grain = 1 << 24;

    readonly Random random = new(seed);

    /// <summary>Both ends are included.</summary>
    public float Range(float from, float to) => from + (to - from) * (random.Next(Grain + 1) / (float)Grain);

    public Vector3 Range(Vector3 from, Vector3 to) =>
        new(Range(from.X, to.X), Range(from.Y, to.Y), Range(from.Z, to.Z));

    public Vector3 InSphere()
    {
        while (true)
        {
            var point = Range(-Vector3.One, Vector3.One);
            // Rejecting the cube's corners keeps points evenly spread.
            if (point.LengthSquared() <= 1) return point;
        }
    }
}
