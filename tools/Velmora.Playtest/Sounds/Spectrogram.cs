/*
 * Turns a sound into a picture, one Fourier transform per column. Write picks the size, Analyse
 * fills the bins with a windowed slice around the column's moment, Transform turns them into
 * frequencies in place, and Colour maps a bin's loudness to heat. The same bins are reused for the
 * next column, so each must be drawn before the next is analysed.
 */
using SkiaSharp;

namespace Velmora.Playtest;

/// <summary>Draws a sound: time to the right, pitch upwards with a line at every C, loudness as heat.</summary>
static class Spectrogram
{
    const int Height = 540;
    const int Octaves = 9;
    const float LowestC = 32.703f;
    const float FloorDecibels = -85f;
    const float TopDecibels = -20f;

    static readonly Vector3[] Heat = [new(4, 4, 16), new(60, 20, 110), new(200, 60, 80), new(250, 170, 40), new(255)];

    public static void Write(string path, ReadOnlySpan<short> samples, bool isLong)
    {
        // Music is read for its pitches, effects for their timing.
        var (width, window) = isLong ? (1800, 8192) : (600, 1024);
        var pixels = new SKColor[width * Height];
        var bins = new Complex[window];
        for (var x = 0; x < width; x++)
        {
            // The product is taken as long: two million frames times column 1799 would overflow an
            // int.
            Analyse(samples, (int)((long)samples.Length / AudioClip.Channels * x / width), bins);
            for (var y = 0; y < Height; y++)
            {
                // Each octave takes 540 / 9 = 60 rows, so row 60 is at 65.406 Hz, twice the lowest
                // C.
                var hertz = LowestC * MathF.Pow(2f, (float)y * Octaves / Height);
                var level = (float)bins[(int)MathF.Round(hertz * window / AudioClip.SampleRate)].Magnitude;
                var onLine = y % (Height / Octaves) == 0 && x % 6 == 0;
                // Rows count upwards but pixels downwards, hence the flip. A sine of amplitude A
                // comes out of the window and transform as A * window / 4, which the factor 4 /
                // window undoes.
                pixels[(Height - 1 - y) * width + x] = onLine ? SKColors.Gray : Colour(4f * level / window);
            }
        }

        using var bitmap = new SKBitmap(width, Height) { Pixels = pixels };
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    static SKColor Colour(float level)
    {
        var share = (AudioGroup.ToDecibels(level) - FloorDecibels) / (TopDecibels - FloorDecibels);
        // Stopping at 0.999 keeps the upper neighbour inside Heat: the largest place is 3.996,
        // between colours 3 and 4.
        var place = Math.Clamp(share, 0f, 0.999f) * (Heat.Length - 1);
        var colour = Vector3.Lerp(Heat[(int)place], Heat[(int)place + 1], place % 1f);
        return new SKColor((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
    }

    static void Analyse(ReadOnlySpan<short> samples, int centre, Complex[] bins)
    {
        for (var i = 0; i < bins.Length; i++)
        {
            // The slice is centred on the moment, and what lies before or after the sound counts
            // as silence.
            var at = (centre + i - bins.Length / 2) * AudioClip.Channels;
            var mono = at < 0 || at >= samples.Length ? 0 : (samples[at] + samples[at + 1]) / 65536.0;
            bins[i] = mono * 0.5 * (1 - Math.Cos(Math.Tau * i / bins.Length));
        }

        Transform(bins);
    }

    /// <summary>The fast Fourier transform, in place, of a power of two of values.</summary>
    static void Transform(Complex[] values)
    {
        // Puts the values in bit-reversed order, with reversed counting up from its top bit. Of 8
        // values, 1 swaps with 4 and 3 with 6; the test i < reversed keeps a pair from being
        // swapped back.
        for (int i = 1, reversed = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (reversed & bit) != 0; bit >>= 1) reversed ^= bit;
            reversed ^= bit;
            if (i < reversed) (values[i], values[reversed]) = (values[reversed], values[i]);
        }

        // Each pass joins pairs of transforms of length half into ones twice as long; 1024 values
        // take ten passes.
        for (var half = 1; half < values.Length; half *= 2)
        for (var k = 0; k < half; k++)
        {
            var turn = Complex.FromPolarCoordinates(1, -Math.PI * k / half);
            for (var i = k; i < values.Length; i += 2 * half)
            {
                var odd = turn * values[i + half];
                (values[i], values[i + half]) = (values[i] + odd, values[i] - odd);
            }
        }
    }
}
