using System.Globalization;

namespace Velmora.Content;

/// <summary>What one instrument plays in a passage: the notes of a bar, given the beats in it.</summary>
sealed record Line(Instrument Instrument, float Level, float Pan, Func<Passage, int, int, IEnumerable<Note>> NotesOf)
{
    const float OffBeatStress = 0.78f;
    const float Width = 0.6f;

    /// <summary>Written out: "A4 D5:1.5 r:.5" is a beat of A, one and a half of D and half a beat's rest.</summary>
    public static Line Melody(Instrument instrument, float level, float pan, string notes, int octaves = 0)
    {
        var bars = Passage.Bars(notes);
        return new Line(instrument, level, pan, (_, bar, beats) => MelodyBar(bars[bar], beats, octaves));
    }

    /// <summary>
    /// A pattern for every bar, in even steps: a digit is a rung of the chord, "-" holds it and "." is a rest.
    /// </summary>
    public static Line Figure(Instrument instrument, float level, float pan, string pattern, int octaves = 0)
    {
        var steps = pattern.Replace(" ", "");
        return new Line(instrument, level, pan,
            (passage, bar, beats) => FigureBar(steps, passage.ChordsOf(bar), beats, octaves));
    }

    /// <summary>Holds every chord, spread from left to right.</summary>
    public static Line Harmony(Instrument instrument, float level) =>
        new(instrument, level, 0f, (passage, bar, beats) => HarmonyBar(passage.ChordsOf(bar), beats));

    static IEnumerable<Note> MelodyBar(string[] words, int beatsPerBar, int octaves)
    {
        var beat = 0f;
        foreach (var fields in words.Select(word => word.Split(':')))
        {
            var beats = fields.Length > 1 ? float.Parse(fields[1], CultureInfo.InvariantCulture) : 1f;
            var stress = beat == 0f || beats > 1f ? 1f : 0.86f;
            if (fields[0] != "r")
                yield return new Note(beat, beats, MathF.ScaleB(Pitch.Hertz(fields[0]), octaves), stress);
            beat += beats;
        }

        if (beat != beatsPerBar) throw new FormatException($"The bar '{string.Join(' ', words)}' has {beat} beats.");
    }

    static IEnumerable<Note> FigureBar(string steps, IReadOnlyList<Chord> chords, int beatsPerBar, int octaves)
    {
        var stepBeats = (float)beatsPerBar / steps.Length;
        for (var step = 0; step < steps.Length; step++)
        {
            if (!char.IsDigit(steps[step])) continue;
            var rung = steps[step] - '0';
            var held = 1 + steps.Skip(step + 1).TakeWhile(mark => mark == '-').Count();
            var hertz = Pitch.Hertz(chords[step * chords.Count / steps.Length].Rung(rung) + 12 * octaves);
            yield return new Note(step * stepBeats, held * stepBeats, hertz, step == 0 ? 1f : OffBeatStress);
        }
    }

    static IEnumerable<Note> HarmonyBar(IReadOnlyList<Chord> chords, int beatsPerBar)
    {
        var beats = (float)beatsPerBar / chords.Count;
        return chords.SelectMany((chord, index) => chord.CloseVoicing.Select((semitone, voice) =>
            new Note(index * beats, beats, Pitch.Hertz(semitone), Pan: voice % 2 == 0 ? -Width : Width)));
    }
}
