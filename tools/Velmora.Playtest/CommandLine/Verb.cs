namespace Velmora.Playtest;

/// <summary>One thing that the tool can do. Its usage begins with its name; it returns the exit code.</summary>
sealed record Verb(string Usage, string Purpose, Func<Arguments, int> Run)
{
    public string Name => Usage.Split(' ')[0];
}
