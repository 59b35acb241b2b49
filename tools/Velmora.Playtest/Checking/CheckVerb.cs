/*
 * Builds a trial from each matching stretch and its plan, hands them all to one Checker, and
 * returns 0 only if that check passes.
 */
namespace Velmora.Playtest;

/// <summary>Holds shipped stretches to the rules.</summary>
static class CheckVerb
{
    public static int Run(Arguments arguments)
    {
        var quick = arguments.Flag("--quick");
        var threads = arguments.Threads();
        var stretches = Stretches.Matching(arguments.Rest(0, 1).SingleOrDefault());
        List<Trial> trials =
            [.. stretches.Select(stretch => new Trial(new Edition(), stretch, Plan.Of(stretch)) { Quick = quick })];
        return new Checker(Console.Out, threads).Check(trials) ? 0 : 1;
    }
}
