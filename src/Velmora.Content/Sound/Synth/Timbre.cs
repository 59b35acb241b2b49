/*
 * Sums sine harmonics into a table of one cycle when a timbre is made, then reads it with linear
 * interpolation, which spares a sine per harmonic for each sample.
 */
namespace Velmora.Content;

/// <summary>One cycle of a held tone, given by the levels of its harmonics.</summary>
sealed class Timbre
{
    const int Steps = 1024;

    public static readonly Timbre Pure = new(1f);
    public static readonly Timbre Round = new(1f, 0.35f, 0.12f, 0.04f);
    public static readonly Timbre Warm = new(1f, 0.45f, 0.26f, 0.13f, 0.08f, 0.04f, 0.025f, 0.012f);
    public static readonly Timbre Hollow = new(1f, 0.06f, 0.3f, 0.03f, 0.1f, 0f, 0.03f);
    public static readonly Timbre Breathy = new(1f, 0.22f, 0.11f, 0.03f, 0.015f);
    public static readonly Timbre Bowed = new(0.8f, 0.6f, 0.3f, 0.28f, 0.16f, 0.08f, 0.09f, 0.05f, 0.03f, 0.015f);

    /// <summary>
    /// The extra entry closes the cycle, so that step 1023 has a neighbour to blend with.
    /// </summary>
    readonly float[] cycle = new float[Steps + 1];

    Timbre(params float[] harmonics)
    {
        for (var step = 0; step <= Steps; step++)
        for (var i = 0; i < harmonics.Length; i++)
            cycle[step] += harmonics[i] * MathF.Sin(MathF.Tau * (i + 1) * step / Steps);
    }

    /// <summary>
    /// Phase counts cycles from 0 up to, but not including, 1: at 1 the second read would run past
    /// the table.
    /// </summary>
    public float At(double phase)
    {
        var place = phase * Steps;
        var step = (int)place;
        return cycle[step] + (cycle[step + 1] - cycle[step]) * (float)(place - step);
    }
}
