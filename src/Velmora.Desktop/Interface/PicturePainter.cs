/*
 * Draws an image by rendering its picture into a bitmap the first time a pair of picture and size
 * appears, and reusing that bitmap afterwards. Colour and softness are applied through the brush
 * at drawing time, so changing them needs no new bitmap. The bitmaps depend on PixelsPerUnit,
 * which must be set before the first Paint, and a new value discards them. Paint expects the
 * canvas origin at the image's centre, with y down.
 */
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Paints images from bitmaps made once per picture and size. That is cheaper than paths, and the processor smooths
/// thin lines better than the graphics card does.
/// </summary>
sealed class PicturePainter : IDisposable
{
    /// <summary>Line art is kept this much finer than the screen, to stay sharp as it moves and turns.</summary>
    const float LineArtFineness = 2;

    /// <summary>Canvas units by which line art may reach beyond its rectangle.</summary>
    const float LineArtBleed = 6;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Brush brush = new();
    readonly Dictionary<(Picture, Vector2), (SKImage Bitmap, SKRect Bounds)> kept = [];

    public float PixelsPerUnit
    {
        get;
        set
        {
            if (field != value) DropBitmaps();
            field = value;
        }
    }

    public void Paint(SKCanvas target, UiImage image, Vector2 size, Color color)
    {
        // Tested before the lookup, so that an image outside the clip does not cost a bitmap.
        if (target.QuickReject(Centered(size))) return;
        if (image.Picture is not { } picture)
        {
            target.DrawRect(Centered(size), brush.Dip(color));
            return;
        }

        if (!kept.TryGetValue((picture, size), out var made)) kept[(picture, size)] = made = Make(picture, size);
        var softness = image.OutlineSoftness;
        // The blurred copy keeps the full alpha and the sharp one on top fades as softness grows.
        // At 0.5 the blur has a sigma of 7 and the sharp copy half its alpha; at 1 only the blur
        // is left.
        if (softness > 0) target.DrawImage(made.Bitmap, made.Bounds, Smooth, brush.Tint(color, softness));
        target.DrawImage(made.Bitmap, made.Bounds, Smooth, brush.Tint(color with { A = color.A * (1 - softness) }));
    }

    public void Dispose()
    {
        DropBitmaps();
        brush.Dispose();
    }

    (SKImage, SKRect) Make(Picture picture, Vector2 size)
    {
        // A picture counts as line art if none of its shapes has a wash.
        var lineArt = picture.Shapes.All(shape => shape.Wash is null);
        var covered = lineArt ? size + new Vector2(2 * LineArtBleed) : size;
        // With 1.5 pixels per unit, line art of 100 by 100 covers 112 by 112 units and gets 336 by
        // 336 pixels; a picture with a wash gets 150 by 150.
        var pixels = Vector2.Round(covered * PixelsPerUnit * (lineArt ? LineArtFineness : 1));
        pixels = Vector2.Max(pixels, Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        // Pixels per unit after rounding, times units per step of the picture's own coordinates.
        // In the line art above, a picture 50 wide gets 336 / 112 * 100 / 50 = 6. The bleed is
        // left out of size, so it stays as a margin instead of stretching the picture.
        var scale = pixels / covered * size / picture.Size;
        // Picture coordinates have their origin in the middle.
        surface.Canvas.Translate(pixels.X / 2, pixels.Y / 2);
        surface.Canvas.Scale(scale.X, scale.Y);
        Trace(surface.Canvas, picture);
        // The snapshot outlives the surface and belongs to the cache, where DropBitmaps disposes
        // it.
        return (surface.Snapshot(), Centered(covered));
    }

    void DropBitmaps()
    {
        foreach (var (bitmap, _) in kept.Values) bitmap.Dispose();
        kept.Clear();
    }

    static void Trace(SKCanvas sheet, Picture picture)
    {
        if (picture.Outline is not null)
        {
            using var outline = SKPath.ParseSvgPathData(picture.Outline);
            // Confines the shapes drawn after it to the outline.
            sheet.ClipPath(outline, antialias: true);
        }

        using var pen = new SKPaint { IsAntialias = true };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        foreach (var shape in picture.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path);
            using var shader = shape.Wash is null ? null : ToShader(shape.Wash);
            pen.ColorF = Brush.ToSkia(shape.Color);
            // Assigned even when null, because the pen is shared and would otherwise keep the last
            // shape's gradient.
            pen.Shader = shader;
            pen.IsDither = shader is not null;
            (pen.IsStroke, pen.StrokeWidth) = (shape.LineWidth > 0, shape.LineWidth);
            // Shapes with a line width above 0 are stroked, the others filled.
            sheet.DrawPath(path, pen);
        }
    }

    static SKRect Centered(Vector2 size) => SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);

    static SKShader ToShader(Wash wash)
    {
        SKColor[] colors = [.. wash.Colors.Select(color => (SKColor)Brush.ToSkia(color))];
        var (from, to) = (new SKPoint(wash.From.X, wash.From.Y), new SKPoint(wash.To.X, wash.To.Y));
        // In a radial wash, From is the centre and To a point on the rim: (0, 0) and (3, 4) give a
        // radius of 5.
        return wash.Radial
            ? SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
    }
}
