/*
 * Lays out the whole text in the constructor: each paragraph between br tags is read into measured
 * letters, wrapped, and placed line by line. Reading carries the italic state into the next
 * paragraph, and placing starts below the lines counted so far, so both must run in text order.
 * Another text, style or width needs a new layout.
 */
namespace Velmora.Engine;

/// <summary>Rich text, with &lt;br&gt; and &lt;i&gt;, broken into centred lines that fit a width.</summary>
public sealed class TextLayout
{
    readonly List<Letter> letters = [];

    public TextLayout(string text, TextStyle style, float width)
    {
        (Text, Style, Width) = (text, style, width);
        var italic = false;
        foreach (var paragraph in text.Split("<br>"))
            foreach (var line in WrapEvenly(Read(paragraph.Trim(), ref italic)))
                Place(line);
    }

    public string Text { get; }
    public TextStyle Style { get; }
    public float Width { get; }
    public int LineCount { get; private set; }
    public float Height => LineCount * Style.Size * Style.LineSpacing;
    public IReadOnlyList<Letter> Letters => letters;

    float Gap => Style.Size * Style.LetterSpacing;

    List<Letter> Read(ReadOnlySpan<char> text, ref bool italic)
    {
        List<Letter> read = [];
        while (!text.IsEmpty)
        {
            // The tags set a flag and take no room. They are not counted, so one closing tag ends
            // nested italics.
            var tagLength = text.StartsWith("<i>") ? 3 : text.StartsWith("</i>") ? 4 : 0;
            if (tagLength > 0) italic = tagLength == 3;
            else read.Add(new(text[0], italic, Typeface.Advance(text[0], italic) * Style.Size));
            text = text[Math.Max(1, tagLength)..];
        }

        return read;
    }

    // The narrowest column that needs no more lines leaves no word alone on the last one.
    List<List<Letter>> WrapEvenly(List<Letter> paragraph)
    {
        var lines = Wrap(paragraph, Width);
        if (lines.Count == 1) return lines;
        for (var column = Width - Style.Size; column > Width / 2; column -= Style.Size)
        {
            var narrower = Wrap(paragraph, column);
            if (narrower.Count > lines.Count) break;
            lines = narrower;
        }

        return lines;
    }

    List<List<Letter>> Wrap(List<Letter> paragraph, float column)
    {
        List<List<Letter>> lines = [];
        var start = 0;
        var space = -1;
        var filled = 0f;
        for (var i = 0; i < paragraph.Count; i++)
        {
            if (paragraph[i].Character == ' ') space = i;
            filled += paragraph[i].Advance + Gap;
            // The gap after a line's last letter takes no room. A line keeps its first letter
            // however wide, or the loop would return to it forever.
            if (filled - Gap <= column || i == start) continue;

            // A word wider than the column is broken where it runs out.
            lines.Add(paragraph[start..(space > start ? space : i)]);
            start = space > start ? space + 1 : i;
            // Letters after the break are measured again, now for the new line.
            i = start - 1;
            filled = 0;
        }

        lines.Add(paragraph[start..]);
        return lines;
    }

    void Place(List<Letter> line)
    {
        var length = line.Sum(letter => letter.Advance + Gap) - Gap;
        var x = (Width - length) / 2;
        // Capitals stand midway in the line: at size 100 and spacing 1.45 the first baseline is at
        // 108.2, with 36.8 free above and below.
        var baseline = Height + Style.Size * (Style.LineSpacing + Typeface.CapHeight) / 2;
        foreach (var letter in line)
        {
            letters.Add(letter with { Origin = new(x, baseline) });
            x += letter.Advance + Gap;
        }

        // An empty paragraph arrives as one empty line and counts too, which leaves a blank line.
        LineCount++;
    }

    public readonly record struct Letter(char Character, bool Italic, float Advance)
    {
        /// <summary>The left end of its baseline, from the text's upper left corner with y down.</summary>
        public Vector2 Origin { get; init; }
    }
}
