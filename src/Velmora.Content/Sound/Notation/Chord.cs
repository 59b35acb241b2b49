namespace Velmora.Content;

/// <summary>A chord symbol such as "Bm7" or "D/F#", and the ways the accompaniment voices it.</summary>
sealed record Chord(int Root, int Bass, int Third, int Colour)
{
    const int Fifth = 7;
    const int Octave = 12;
    const int LowestBass = 36;
    const int LowestRoot = 46;
    const int LowestHeld = 55;

    /// <summary>The notes packed into one octave, so that each moves little from one chord to the next.</summary>
    public IEnumerable<int> CloseVoicing => new[] { 0, Third, Fifth, Colour }
        .Select(interval => Pitch.From(LowestHeld, Root + interval)).Distinct().Order();

    public static Chord Parse(string symbol)
    {
        var names = symbol.Split('/');
        var rootLength = names[0] is [_, '#' or 'b', ..] ? 2 : 1;
        var root = Pitch.Class(names[0][..rootLength]);
        var (third, colour) = names[0][rootLength..] switch
        {
            "" => (4, Octave),
            "m" => (3, Octave),
            "m7" => (3, 10),
            "maj7" => (4, 11),
            "add9" => (4, 14),
            "sus4" => (5, Octave),
            _ => throw new FormatException($"'{symbol}' is no chord."),
        };
        return new Chord(root, names.Length > 1 ? Pitch.Class(names[1]) : root, third, colour);
    }

    /// <summary>The open voicing from the bottom: bass, root, fifth, octave, tenth, twelfth, colour note.</summary>
    public int Rung(int rung)
    {
        ReadOnlySpan<int> ladder = [0, Fifth, Octave, Octave + Third, Octave + Fifth, Octave + Colour];
        return rung == 0 ? Pitch.From(LowestBass, Bass) : Pitch.From(LowestRoot, Root) + ladder[rung - 1];
    }
}
