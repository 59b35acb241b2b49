namespace Velmora.Desktop;

/// <summary>Keeps the newest lines of the log in the data folder. Errors also go to the console.</summary>
sealed class LogFile(IDataFolder folder, TimeProvider clock, TextWriter console)
{
    public const string Name = "Velmora.log";
    public const int MostBytes = 512 * 1024;

    readonly BoundedFile file = new(folder, Name, MostBytes);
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
            file.Append($"{clock.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {label} {text}\n");
        }
        catch (IOException)
        {
            // The player hears of it from the first save, which fails too.
            unwritable = true;
        }
    }
}
