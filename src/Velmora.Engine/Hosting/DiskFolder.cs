/*
 * Keeps files by name in one folder. Reading, opening, moving and deleting go through Guarded,
 * which builds the path and turns a refused access into the IOException that the interface
 * promises. Write fills a draft and renames it over the old file, so a process that dies while
 * writing leaves the old one whole.
 */
namespace Velmora.Engine;

/// <summary>A data folder on disk. It is made by the first write.</summary>
public sealed class DiskFolder(string folder) : IDataFolder
{
    public byte[]? Read(string name) => Guarded(name, path => File.Exists(path) ? File.ReadAllBytes(path) : null);

    public void Write(string name, ReadOnlySpan<byte> bytes)
    {
        var draft = name + ".tmp";
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(bytes);
            // The bytes must be on the disk, and the draft closed, before the rename makes it the
            // real file.
            file.Flush(flushToDisk: true);
        }

        Rename(draft, name);
    }

    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        using var file = Open(name, FileMode.Append);
        file.Write(bytes);
    }

    public void Rename(string name, string newName) =>
        Guarded(name, path => File.Move(path, Path.Combine(folder, newName), overwrite: true));

    public void Delete(string name) => Guarded(name, path =>
    {
        // Before the first write there may be no folder, and File.Delete would throw for that.
        if (File.Exists(path)) File.Delete(path);
    });

    FileStream Open(string name, FileMode mode) => Guarded(name, path =>
    {
        Directory.CreateDirectory(folder);
        return new FileStream(path, mode, FileAccess.Write, FileShare.Read);
    });

    void Guarded(string name, Action<string> work) => Guarded(name, path =>
    {
        work(path);
        return true;
    });

    T Guarded<T>(string name, Func<string, T> work)
    {
        try
        {
            return work(Path.Combine(folder, name));
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
