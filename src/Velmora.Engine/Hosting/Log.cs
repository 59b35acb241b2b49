namespace Velmora.Engine;

/// <summary>The debug log. It may be written from any thread; the sink gets one line at a time.</summary>
public sealed class Log(Action<LogLevel, string> sink)
{
    readonly Lock gate = new();

    public void Info(string line) => Write(LogLevel.Info, line);

    /// <summary>For what should never happen. Tests and playtests fail on these.</summary>
    public void Error(string line) => Write(LogLevel.Error, line);

    void Write(LogLevel level, string line)
    {
        lock (gate) sink(level, line);
    }
}
