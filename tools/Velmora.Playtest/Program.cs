namespace Velmora.Playtest;

static class Program
{
    const int Misused = 2;

    static readonly Verb[] Verbs =
    [
    ];

    static int Main(string[] words)
    {
        if (Verbs.FirstOrDefault(verb => verb.Name == words.FirstOrDefault()) is not { } chosen)
        {
            foreach (var verb in Verbs) Console.Error.WriteLine($"{verb.Usage}\n    {verb.Purpose}");
            return Misused;
        }

        try
        {
            return chosen.Run(new(words[1..]));
        }
        catch (UsageException mistake)
        {
            Console.Error.WriteLine($"{mistake.Message}\nusage: {chosen.Usage}");
            return Misused;
        }
    }
}
