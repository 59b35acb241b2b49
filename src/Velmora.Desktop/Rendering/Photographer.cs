using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>
/// Takes pictures of scenes through the game's own renderer, at each scene's screen size, without showing a window.
/// One serves any number of scenes, on the thread that made it.
/// Particles and poses need <see cref="Platform.Watched"/>.
/// </summary>
public sealed class Photographer : IDisposable
{
    readonly GlWindow window = GlWindow.Hidden();
    readonly Renderer renderer = new();

    /// <summary>Those of the last picture's world and post-processing.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Draws a frame to the last pixel and keeps nothing: for timing.</summary>
    public void Draw(Scene scene)
    {
        renderer.Draw(scene, scene.Platform.Screen.Width, scene.Platform.Screen.Height);
        renderer.Finish();
    }

    public SKBitmap Take(Scene scene)
    {
        Draw(scene);
        return renderer.ReadBack();
    }

    public void Save(Scene scene, string path)
    {
        using var picture = Take(scene);
        Save(picture, path);
    }

    /// <summary>Writes a PNG file, making its folder if need be.</summary>
    public static void Save(SKBitmap picture, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        using var pixels = picture.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
