using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>One reusable paint, good until the next call, with the filters that it has needed so far.</summary>
sealed class Brush : IDisposable
{
    /// <summary>The blur of a fully soft outline, in canvas units.</summary>
    const float SoftOutline = 14;

    readonly SKPaint paint = new() { IsAntialias = true };
    readonly Dictionary<int, SKImageFilter> blurs = [];
    readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public static SKColorF ToSkia(Color color) => new(color.R, color.G, color.B, color.A);

    /// <summary>For shapes and letters, which have no colour of their own.</summary>
    public SKPaint Dip(Color color, float softness = 0)
    {
        paint.ColorF = ToSkia(color);
        paint.ColorFilter = null;
        paint.ImageFilter = Blur((int)MathF.Round(softness * SoftOutline));
        return paint;
    }

    /// <summary>For bitmaps, whose colours are multiplied.</summary>
    public SKPaint Tint(Color color, float softness = 0)
    {
        Dip(color, softness);
        var hue = (SKColor)ToSkia(color with { A = 1 });
        if (hue == SKColors.White) return paint;
        if (!tints.TryGetValue(hue, out var tint))
            tints[hue] = tint = SKColorFilter.CreateBlendMode(hue, SKBlendMode.Modulate);
        paint.ColorFilter = tint;
        return paint;
    }

    public void Dispose()
    {
        paint.Dispose();
        foreach (var blur in blurs.Values) blur.Dispose();
        foreach (var tint in tints.Values) tint.Dispose();
    }

    SKImageFilter? Blur(int sigma) =>
        sigma == 0 ? null
        : blurs.TryGetValue(sigma, out var known) ? known
        : blurs[sigma] = SKImageFilter.CreateBlur(sigma, sigma);
}
