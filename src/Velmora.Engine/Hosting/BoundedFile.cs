using System.Text;

namespace Velmora.Engine;

/// <summary>A file of lines that drops its older half whenever it grows too large.</summary>
public sealed class BoundedFile(IDataFolder folder, string name, int mostBytes)
{
    int? length;

    public void Append(string lines)
    {
        var bytes = Encoding.UTF8.GetBytes(lines);
        length ??= folder.Read(name)?.Length ?? 0;
        folder.Append(name, bytes);
        length += bytes.Length;
        if (length <= mostBytes) return;

        var all = folder.Read(name) ?? [];
        var newer = all.AsSpan(Math.Max(0, all.Length - mostBytes / 2));
        newer = newer[(newer.IndexOf((byte)'\n') + 1)..];
        folder.Write(name, newer);
        length = newer.Length;
    }
}
