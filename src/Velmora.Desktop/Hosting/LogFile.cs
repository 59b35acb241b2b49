using System.Text;

namespace Velmora.Desktop;

/// <summary>Keeps the newest lines of the log in the data folder. Errors also go to the console.</summary>
sealed class LogFile(IDataFolder folder, TimeProvider clock, TextWriter console)
{
    public const string Name = "Velmora.log";
    public const int MostBytes = 512 * 1024;

    int? length;
    string? previous;
    bool unwritable;

    public void Write(LogLevel level, string text)
    {
        // A failing hook fails again in every frame.
        if (text == previous) return;
        previous = text;

        if (level == LogLevel.Error) console.WriteLine(text);
        if (unwritable) return;
        try
        {
            var label = level == LogLevel.Error ? "ERROR" : "info ";
            Append(Encoding.UTF8.GetBytes($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {label} {text}\n"));
        }
        catch (IOException failure)
        {
            unwritable = true;
            console.WriteLine($"The data folder cannot be written to: {failure.Message}");
        }
    }

    void Append(byte[] line)
    {
        length ??= folder.Read(Name)?.Length ?? 0;
        folder.Append(Name, line);
        length += line.Length;
        if (length <= MostBytes) return;

        var all = folder.Read(Name) ?? [];
        var newer = all.AsSpan(Math.Max(0, all.Length - MostBytes / 2));
        newer = newer[(newer.IndexOf((byte)'\n') + 1)..];
        folder.Write(Name, newer);
        length = newer.Length;
    }
}
