namespace Velmora.Content;

/// <summary>Some bars of chords ("D | Em7 A | ...", chords sharing a bar evenly) and what is played to them.</summary>
sealed class Passage(string chords, params Line[] lines)
{
    readonly Chord[][] bars = [.. Bars(chords).Select(bar => bar.Select(Chord.Parse).ToArray())];

    public int BarCount => bars.Length;

    public IReadOnlyList<Line> Lines => lines;

    public static string[][] Bars(string text) =>
        [.. text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))];

    public IReadOnlyList<Chord> ChordsOf(int bar) => bars[bar];
}
