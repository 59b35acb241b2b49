namespace Velmora.Playtest;

/// <summary>The words after a verb. Take the flags and options first, then the rest.</summary>
public sealed class Arguments(IEnumerable<string> given)
{
    readonly List<string> words = [.. given];

    public bool Flag(string name) => words.Remove(name);

    public string? Option(string name)
    {
        var at = words.IndexOf(name);
        if (at < 0) return null;
        var value = words.ElementAtOrDefault(at + 1) ?? throw new UsageException($"{name} needs a value");
        words.RemoveRange(at, 2);
        return value;
    }

    public int? Number(string name) => Option(name) switch
    {
        null => null,
        var text when int.TryParse(text, out var number) => number,
        var text => throw new UsageException($"{name} needs a whole number, not {text}"),
    };

    public int Threads() => Math.Max(1, Number("--threads") ?? Environment.ProcessorCount);

    /// <summary>The words that are left, which must be no options and within these counts.</summary>
    public IReadOnlyList<string> Rest(int least, int most)
    {
        if (words.Find(word => word.StartsWith("--")) is { } unknown)
            throw new UsageException($"unknown option {unknown}");
        if (words.Count < least) throw new UsageException("too few arguments");
        return words.Count <= most ? words : throw new UsageException($"unexpected {words[most]}");
    }
}
