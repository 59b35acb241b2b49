using System.Drawing;

namespace Velmora.Desktop;

/// <summary>How the logical screen sits in a window of any shape.</summary>
static class Letterbox
{
    const float DisplayShare = 0.9f;
    const int AspectWidth = 9;
    const int AspectHeight = 16;
    const int TallestScreen = 1600;

    /// <summary>The largest screen of exactly 9:16 that suits a display.</summary>
    public static Size ScreenFor(int displayHeight) =>
        new Size(AspectWidth, AspectHeight)
        * (Math.Min((int)(displayHeight * DisplayShare), TallestScreen) / AspectHeight);

    /// <summary>The part of the window that lies between the bars.</summary>
    public static Rectangle Fit(Screen screen, Size window)
    {
        var scale = MathF.Min((float)window.Width / screen.Width, (float)window.Height / screen.Height);
        var size = Size.Round(new SizeF(screen.Size * scale));
        return new((Point)((window - size) / 2), size);
    }

    /// <summary>Turns a point of the window, with y down, into one of the screen, with y up.</summary>
    public static Vector2 ToScreen(Screen screen, Size window, Vector2 point)
    {
        var area = Fit(screen, window);
        return new Vector2(point.X - area.Left, area.Bottom - point.Y) * screen.Height / Math.Max(area.Height, 1);
    }
}
