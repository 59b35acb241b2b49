/*
 * Draws the icon with Skia at run time and lends its pixels to SDL, which makes its own copy for
 * the window.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmora.Desktop;

/// <summary>The game's icon: the bexil on a tile in the fog.</summary>
static unsafe class WindowIcon
{
    const int Side = 128;

    public static void Apply(SDL_Window* window)
    {
        // Skia's BGRA names the order of bytes and SDL's ARGB that of a packed number; on a
        // little-endian machine they are the same layout. SDL expects colours not multiplied by
        // alpha, hence Unpremul.
        using var icon = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(icon)) Draw(canvas);
        // The surface borrows the bitmap's memory, so the bitmap must outlive it.
        var surface = SDL_CreateSurfaceFrom(
            Side, Side, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, icon.GetPixels(), icon.RowBytes);
        SDL_SetWindowIcon(window, surface);
        SDL_DestroySurface(surface);
    }

    static void Draw(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = 0xff393973 };
        canvas.Clear();
        canvas.DrawRoundRect(4, 4, 120, 120, 26, 26, paint);
        // Left side, right side, then top; the three meet at (64, 94).
        Face(0xff6fb5c4, "M22 70 64 94V114L22 90Z");
        Face(0xff44799f, "M106 70 64 94V114L106 90Z");
        Face(0xffe3ffff, "M64 46 106 70 64 94 22 70Z");
        paint.Color = 0x40393973;
        canvas.DrawOval(64, 72, 20, 11, paint);
        paint.Color = 0xffe85550;
        canvas.DrawCircle(64, 48, 26, paint);
        paint.Color = 0xffff8a7a;
        canvas.DrawCircle(60, 43, 18, paint);

        void Face(SKColor color, string outline)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            paint.Color = color;
            canvas.DrawPath(path, paint);
        }
    }
}
