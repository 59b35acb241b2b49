/*
 * Holds each file as a byte array under its name, in a dictionary that several threads may use.
 */
using System.Collections.Concurrent;

namespace Velmora.Engine;

/// <summary>A data folder that lasts only as long as the process.</summary>
public sealed class MemoryFolder : IDataFolder
{
    readonly ConcurrentDictionary<string, byte[]> files = new();

    public byte[]? Read(string name) => files.GetValueOrDefault(name);
    public void Write(string name, ReadOnlySpan<byte> bytes) => files[name] = bytes.ToArray();
    /// <summary>
    /// A new array takes the old one's place, so bytes that Read gave out earlier do not change.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes) => files[name] = [.. Read(name) ?? [], .. bytes];
    /// <summary>
    /// A missing file throws FileNotFoundException, which is an IOException as the interface
    /// demands.
    /// </summary>
    public void Rename(string name, string newName) =>
        files[newName] = files.TryRemove(name, out var bytes) ? bytes : throw new FileNotFoundException(name);

    public void Delete(string name) => files.TryRemove(name, out _);
}
