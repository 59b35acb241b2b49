/*
 * Turns a label's layout into a text blob the first time it is painted, and draws that blob from
 * then on. Set chooses a typeface for each run and places the glyphs one by one, while colour and
 * softness come from the brush at drawing time and leave the blob valid. Paint expects the origin
 * at the label's centre with y down, as CanvasPainter prepares it.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Paints labels in the embedded typeface, each letter where the engine's layout put it.</summary>
sealed class TextPainter : IDisposable
{
    readonly Brush brush = new();
    readonly SKTypeface regular = Load("Regular");
    readonly SKTypeface bold = Load("SemiBold");
    readonly SKTypeface italic = Load("Italic");
    readonly SKTypeface boldItalic = Load("SemiBoldItalic");
    /// <summary>
    /// Layouts are compared by reference and held weakly, so an entry does not keep an abandoned
    /// layout alive. A layout altered after its first painting would still show its old letters.
    /// </summary>
    readonly ConditionalWeakTable<TextLayout, SKTextBlob> blobs = [];

    public void Paint(SKCanvas target, UiLabel label, Color color)
    {
        var layout = label.Layout;
        // Without letters the builder has no run and Build returns null, which Set does not
        // expect.
        if (layout.Letters.Count == 0) return;
        if (!blobs.TryGetValue(layout, out var blob)) blobs.Add(layout, blob = Set(layout));
        // Moves from the centre to the layout's upper left corner; the caller's Restore undoes it.
        target.Translate(-layout.Width / 2, -layout.Height / 2);
        var softness = label.OutlineSoftness;
        if (softness > 0) target.DrawText(blob, 0, 0, brush.Dip(color, softness));
        target.DrawText(blob, 0, 0, brush.Dip(color with { A = color.A * (1 - softness) }));
    }

    public void Dispose()
    {
        foreach (var (_, blob) in blobs) blob.Dispose();
        foreach (var face in (SKTypeface[])[regular, bold, italic, boldItalic]) face.Dispose();
        brush.Dispose();
    }

    SKTextBlob Set(TextLayout layout)
    {
        using var builder = new SKTextBlobBuilder();
        // Gives at most two runs, upright and italic, even where the styles alternate. Gathering
        // letters out of order does no harm, since each carries its own origin.
        foreach (var run in layout.Letters.GroupBy(letter => letter.Italic))
        {
            var face = layout.Style.Bold ? (run.Key ? boldItalic : bold) : (run.Key ? italic : regular);
            // Hinting and snapping would shift glyphs to whole pixels, away from the layout's
            // positions.
            using var font = new SKFont(face, layout.Style.Size)
            {
                Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, BaselineSnap = false,
            };
            ushort[] glyphs = [.. run.Select(letter => font.GetGlyph(letter.Character))];

            // Bold letters are a little wider than the room that the layout gives them, so each is centred in it.
            SKPoint[] origins = [.. run.Zip(font.GetGlyphWidths(glyphs), (letter, width) =>
                new SKPoint(letter.Origin.X + (letter.Advance - width) / 2, letter.Origin.Y))];
            // Glyphs and origins pair up by index. A letter 10.6 wide with an advance of 10 starts
            // 0.3 further left.
            builder.AddPositionedRun(glyphs, font, origins);
        }

        return builder.Build()!;
    }

    /// <summary>
    /// The face must match the name of an embedded font resource.
    /// </summary>
    static SKTypeface Load(string face)
    {
        using var file = typeof(TextPainter).Assembly.GetManifestResourceStream($"OpenSans-{face}.ttf")!;
        using var data = SKData.Create(file);
        return SKTypeface.FromData(data);
    }
}
