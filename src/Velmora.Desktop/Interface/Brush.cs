using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>One reusable paint, with the blurs that it has needed so far.</summary>
sealed class Brush : IDisposable
{
    /// <summary>The blur of a fully soft outline, in canvas units.</summary>
    public const float SoftOutline = 14;

    readonly SKPaint paint = new()
    {
        IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    readonly Dictionary<int, SKMaskFilter> blurs = [];

    public static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>The paint is good until the next call. A line width of zero fills.</summary>
    public SKPaint Dip(Color color, float lineWidth = 0, float blur = 0)
    {
        paint.ColorF = ToSkia(color);
        paint.IsStroke = lineWidth > 0;
        paint.StrokeWidth = lineWidth;
        paint.MaskFilter = Blur((int)MathF.Round(blur));
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var blur in blurs.Values) blur.Dispose();
    }

    SKMaskFilter? Blur(int sigma) =>
        sigma == 0 ? null
        : blurs.TryGetValue(sigma, out var known) ? known
        : blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);
}
