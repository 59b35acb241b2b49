namespace Velmora.Engine;

/// <summary>The folder that the game keeps its files in. Every failure is an <see cref="IOException"/>.</summary>
public interface IDataFolder
{
    /// <summary>Null when there is no such file.</summary>
    byte[]? Read(string name);

    /// <summary>Replaces a file whole or not at all, even if the process dies meanwhile.</summary>
    void Write(string name, ReadOnlySpan<byte> bytes);

    void Append(string name, ReadOnlySpan<byte> bytes);

    /// <summary>Replaces any file of the new name. It works on a file that cannot be read, too.</summary>
    void Rename(string name, string newName);

    /// <summary>Does nothing when there is no such file.</summary>
    void Delete(string name);
}
