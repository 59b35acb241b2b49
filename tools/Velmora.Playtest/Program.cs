/*
 * Picks the verb whose name equals the first word of the command line, hands it the remaining
 * words and returns its result as the process's exit code. Mistakes in the words and a desktop
 * that refuses to start end with code 2, a failed play with 1, each with a message on the error
 * stream. Other exceptions are not caught here.
 */
namespace Velmora.Playtest;

/// <summary>Runs the verb that the command line names, or lists them all.</summary>
static class Program
{
    const int Misused = 2;

    /// <summary>
    /// Each entry holds the usage line, the purpose and the method to run; the first two are what
    /// the list of verbs prints, so they have to follow the options that the method reads.
    /// </summary>
    static readonly Verb[] Verbs =
    [
        new("shots DIR [CHAPTER[-LEVEL]] [--width W]",
            "photograph each stretch, W pixels wide; with no chapter, everything else too", Shots.Run),
        new("gallery DIR [NAME]", "photograph the things whose names begin so, in all six palettes", Gallery.Run),
        new("scenes DIR [NAME]", "photograph the story's scenes whose names begin so", SceneShots.Run),
        new("sounds DIR", "writes every sound as a WAV file and a spectrogram, and checks it", SoundsVerb.Run),
        new("frame STRETCH [--height H]", "print the blank map of a stretch, such as 2-4-10", FrameVerb.Run),
        new("try STRETCH [MOVES] [--fps 30|60|144|uneven] [--hurry] [--hint] [--trace] [--shot FILE] [--record]"
            + " [--check [--quick] [--threads N]]",
            "play moves (N E S W, F throws, a dot waits), or else the recorded path", TryVerb.Run),
        new("check [CHAPTER[-LEVEL[-CHECKPOINT]]] [--quick] [--threads N]",
            "hold stretches and their recorded paths to the eight rules", CheckVerb.Run),
        new("bench [CHAPTER[-LEVEL[-CHECKPOINT]]] [--game FILE]",
            "measure drawing, logic, start-up and memory; FILE is a published game to start", BenchVerb.Run),
        new("playthrough [--hints]", "play the whole game from no save, by its paths or by its hints", Playthrough.Run),
        new("monkey [--minutes N] [--seed S] [--kills N] [--threads N]",
            "play at random for minutes of game time; kill a saving process so many times", MonkeyVerb.Run),
    ];

    static int Main(string[] words)
    {
        // With no words at all, FirstOrDefault gives null, which matches no verb, so the list
        // appears and words[1..] is not reached.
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
            // A verb throws this while it reads its arguments, so only the chosen verb's usage is
            // repeated.
            Console.Error.WriteLine($"{mistake.Message}\nusage: {chosen.Usage}");
            return Misused;
        }
        catch (Desktop.StartUpException refusal)
        {
            Console.Error.WriteLine($"{refusal.Message} On a server, run this under xvfb-run -a.");
            return Misused;
        }
        catch (PlayException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }
}
