using System.Text;

namespace Velmora.Game;

/// <summary>Keeps the newest events in a file of bounded size.</summary>
sealed class EventFile(IDataFolder folder, string name) : IEventSink
{
    const int LargestSize = 256 * 1024;

    int? size;

    public ServiceStatus Check() => TryAppend([]) ? ServiceStatus.Available : ServiceStatus.UnavailableStorage;

    public Task<bool> Deliver(string line) => Task.FromResult(TryAppend(Encoding.UTF8.GetBytes(line)));

    bool TryAppend(byte[] bytes)
    {
        try
        {
            size ??= folder.Read(name)?.Length ?? 0;
            if (size + bytes.Length > LargestSize) size = DropOlderHalf();
            folder.Append(name, bytes);
            size += bytes.Length;
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    int DropOlderHalf()
    {
        ReadOnlySpan<byte> kept = folder.Read(name);
        kept = kept[Math.Max(0, kept.Length - LargestSize / 2)..];
        kept = kept[(kept.IndexOf((byte)'\n') + 1)..];
        folder.Write(name, kept);
        return kept.Length;
    }
}
