namespace Velmora.Tests;

/// <summary>A data folder in memory, in which one file cannot be read or one cannot be written.</summary>
sealed class FaultyFolder : IDataFolder
{
    public MemoryFolder Files { get; } = new();
    public string? Unreadable { get; init; }
    public string? Unwritable { get; init; }

    public byte[]? Read(string name) => Files.Read(Unless(Unreadable, name));

    public void Write(string name, ReadOnlySpan<byte> bytes) => Files.Write(Unless(Unwritable, name), bytes);

    public void Append(string name, ReadOnlySpan<byte> bytes) => Files.Append(Unless(Unwritable, name), bytes);

    public void Rename(string name, string newName) => Files.Rename(name, Unless(Unwritable, newName));

    public void Delete(string name) => Files.Delete(name);

    static string Unless(string? faulty, string name) => name == faulty ? throw new IOException("refused") : name;
}
