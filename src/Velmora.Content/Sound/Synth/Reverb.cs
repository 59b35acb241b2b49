namespace Velmora.Content;

/// <summary>A soft hall: the sound is smeared, then circles through eight delay lines that feed one another.</summary>
sealed class Reverb
{
    const float Smear = 0.62f;
    const float Brightness = 0.55f;
    const float BassCut = 0.02f;
    const float OutputLevel = 0.3f;

    // Primes, so that no two echoes keep falling together.
    static readonly int[] SmearLengths = [223, 347, 557, 887];
    static readonly int[] LineLengths = [1559, 1907, 2311, 2687, 3163, 3581, 4093, 4673];

    readonly Delay[] smears = [.. SmearLengths.Select(length => new Delay(length))];
    readonly Delay[] lines = [.. LineLengths.Select(length => new Delay(length))];
    readonly float[] echoes = new float[LineLengths.Length];
    readonly float[] losses;
    float bass;

    public Reverb(float seconds) =>
        losses = [.. LineLengths.Select(length => Curves.Decay(seconds)((float)length / AudioClip.SampleRate))];

    public Vector2 Next(float input)
    {
        // Bass is kept out of the hall, where it would only make mud; the tiny offset wards off denormals.
        bass += (input + 1e-15f - bass) * BassCut;
        input += 1e-15f - bass;
        foreach (var smear in smears)
        {
            var fed = input + Smear * smear.Oldest;
            input = smear.Oldest - Smear * fed;
            smear.Push(fed);
        }

        var sum = 0f;
        for (var i = 0; i < lines.Length; i++)
            sum += echoes[i] += (lines[i].Oldest * losses[i] - echoes[i]) * Brightness;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Push(input + echoes[(i + 3) % lines.Length] - sum * 2f / lines.Length);

        return OutputLevel * new Vector2(
            echoes[0] - echoes[3] + echoes[4] - echoes[7], echoes[1] - echoes[2] + echoes[5] - echoes[6]);
    }

    sealed class Delay(int length)
    {
        readonly float[] samples = new float[length];
        int position;

        public float Oldest => samples[position];

        public void Push(float sample)
        {
            samples[position] = sample;
            if (++position == samples.Length) position = 0;
        }
    }
}
