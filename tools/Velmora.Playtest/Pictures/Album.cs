using SkiaSharp;
using Velmora.Desktop;

namespace Velmora.Playtest;

/// <summary>A folder of pictures in the making. Each file's path is printed as it is written.</summary>
sealed class Album(string folder) : IDisposable
{
    public Photographer Photographer { get; } = new();
    public int ExitCode { get; private set; }

    public void Save(Scene scene, string name)
    {
        using var picture = Photographer.Take(scene);
        Save(picture, name);
    }

    public void Save(SKBitmap picture, string name)
    {
        var path = Path.Combine(folder, $"{name}.png");
        Photographer.Save(picture, path);
        Console.WriteLine(path);
    }

    /// <summary>A subject that goes wrong is reported, and does not cost the pictures of the others.</summary>
    public void Attempt(string subject, Action shoot)
    {
        try
        {
            shoot();
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine($"{subject}: {failure.Message}");
            ExitCode = 1;
        }
    }

    public void Dispose() => Photographer.Dispose();
}
