namespace Velmora.Content;

/// <summary>Note names such as "F#4" and "Bb2", as semitone numbers (middle C is 60) and as frequencies.</summary>
static class Pitch
{
    public static float Hertz(string note) => Hertz(Class(note[..^1]) + 12 * (note[^1] - '0' + 1));

    public static float Hertz(int semitone) => 440f * MathF.Pow(2f, (semitone - 69) / 12f);

    /// <summary>Semitones above C of a name without an octave.</summary>
    public static int Class(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch
    {
        "" => 0,
        "#" => 1,
        "b" => -1,
        _ => throw new FormatException($"'{name}' is no note."),
    };

    /// <summary>Moves a note by octaves into the octave that starts at the lowest one.</summary>
    public static int From(int lowest, int semitone) => lowest + ((semitone - lowest) % 12 + 12) % 12;
}
