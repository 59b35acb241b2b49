using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Paints images: line art from kept paths, and pictures with washes from bitmaps made once.</summary>
sealed class PicturePainter : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Brush brush = new();
    readonly Dictionary<Picture, SKPath[]> paths = [];
    readonly Dictionary<Picture, SKImage> bitmaps = [];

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
        var bounds = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        if (target.QuickReject(bounds)) return;
        if (image.Picture is not { } picture)
        {
            target.DrawRect(bounds, brush.Dip(color));
        }
        else if (bitmaps.TryGetValue(picture, out var bitmap) || HasWash(picture))
        {
            target.DrawImage(bitmap ?? (bitmaps[picture] = Rasterize(picture)), bounds, Smooth, brush.Dip(color));
        }
        else
        {
            if (!paths.TryGetValue(picture, out var outlines)) paths[picture] = outlines = Parse(picture);
            target.Scale(size.X / picture.Size.X, size.Y / picture.Size.Y);
            for (var i = 0; i < outlines.Length; i++)
                Trace(target, outlines[i], picture.Shapes[i], color, image.OutlineSoftness);
        }
    }

    public void Dispose()
    {
        DropBitmaps();
        foreach (var path in paths.Values.SelectMany(outlines => outlines)) path.Dispose();
        brush.Dispose();
    }

    void Trace(SKCanvas target, SKPath path, PictureShape shape, Color tint, float softness)
    {
        var color = shape.Color * tint;
        if (softness > 0)
            target.DrawPath(path, brush.Dip(color, shape.LineWidth * (1 + softness), softness * Brush.SoftOutline));
        target.DrawPath(path, brush.Dip(color with { A = color.A * (1 - softness) }, shape.LineWidth));
    }

    SKImage Rasterize(Picture picture)
    {
        var pixels = Vector2.Max(Vector2.Round(picture.Size * PixelsPerUnit), Vector2.One);
        using var surface = SKSurface.Create(new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888));
        var sheet = surface.Canvas;
        sheet.Translate(pixels.X / 2, pixels.Y / 2);
        sheet.Scale(pixels.X / picture.Size.X, pixels.Y / picture.Size.Y);
        if (picture.Outline is not null)
        {
            using var outline = SKPath.ParseSvgPathData(picture.Outline);
            sheet.ClipPath(outline, antialias: true);
        }

        foreach (var shape in picture.Shapes)
        {
            using var path = SKPath.ParseSvgPathData(shape.Path);
            using var shader = shape.Wash is null ? null : ToShader(shape.Wash);
            var paint = brush.Dip(shape.Color, shape.LineWidth);
            (paint.Shader, paint.IsDither) = (shader, shader is not null);
            sheet.DrawPath(path, paint);
            (paint.Shader, paint.IsDither) = (null, false);
        }

        return surface.Snapshot();
    }

    void DropBitmaps()
    {
        foreach (var bitmap in bitmaps.Values) bitmap.Dispose();
        bitmaps.Clear();
    }

    bool HasWash(Picture picture) =>
        !paths.ContainsKey(picture) && picture.Shapes.Any(static shape => shape.Wash is not null);

    static SKPath[] Parse(Picture picture) => [.. picture.Shapes.Select(shape => SKPath.ParseSvgPathData(shape.Path))];

    static SKShader ToShader(Wash wash)
    {
        SKColor[] colors = [.. wash.Colors.Select(color => (SKColor)Brush.ToSkia(color))];
        var (from, to) = (new SKPoint(wash.From.X, wash.From.Y), new SKPoint(wash.To.X, wash.To.Y));
        return wash.Radial
            ? SKShader.CreateRadialGradient(from, SKPoint.Distance(from, to), colors, SKShaderTileMode.Clamp)
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
    }
}
