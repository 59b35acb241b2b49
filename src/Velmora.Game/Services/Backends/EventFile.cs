/*
 * Appends event lines to a file bounded at 256 KiB, and turns an I/O failure into a result that
 * the caller can act on.
 */
namespace Velmora.Game;

/// <summary>Keeps the newest events in the data folder.</summary>
sealed class EventFile(IDataFolder folder, string name) : IEventSink
{
    const int MostBytes = 256 * 1024;

    readonly BoundedFile file = new(folder, name, MostBytes);

    /// <summary>
    /// Appending nothing tries the real write path without adding an event.
    /// </summary>
    public ServiceStatus Check() => TryAppend("") ? ServiceStatus.Available : ServiceStatus.UnavailableStorage;

    public Task<bool> Deliver(string line) => Task.FromResult(TryAppend(line));

    bool TryAppend(string line)
    {
        try
        {
            file.Append(line);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
