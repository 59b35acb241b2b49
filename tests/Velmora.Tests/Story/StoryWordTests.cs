/*
 * Checks that a scene which cannot be staged is refused with a telling message. Each entry of
 * Mistakes is drawn by a Rehearsal, whose StandIn level is then asked for its refusal, without a
 * player ever arriving.
 */
namespace Velmora.Tests;

public sealed class StoryWordTests
{
    /// <summary>
    /// The key is both the name of the test case and a piece of the expected message, so rewording
    /// a refusal may mean changing the key here.
    /// </summary>
    static readonly Dictionary<string, (string Stretch, string Map, Action<Stretch> Words)> Mistakes = new()
    {
        ["only the last stretch"] = ("4-6-0", "S # # F", s => s.Finale('F')),
        ["just one side"] = ("4-6-5", "S\n#\n#\nF\n#", s => s.Finale('F')),
        ["finale's petals"] = ("4-6-5", "S\n#\n# #\nF", s => s.Finale('F')),
        ["roll through"] = ("4-6-0", "X\n#\n.\nS # # w", s => s.Witch('w', East).Cell.Floor()),
        ["second Witch"] = ("4-6-0", "S # # v w", s => _ = (s.Witch('v', East), s.Witch('w', East))),
        ["to land on"] = ("4-6-0", "S # # P w", s => s.WitchAtBay('w', East, s.Platform('P'))),
        ["the witch in 4 and 5"] = ("4-6-0", "S # c w", s => s.Cue('c').Dismisses(s.Wizard('w', East))),
    };

    public static TheoryData<string> Complaints => [.. Mistakes.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void ASceneThatCouldNotPlayStopsTheBuild(string complaint)
    {
        var (stretch, map, words) = Mistakes[complaint];
        // The moves are empty because nothing is played.
        var level = new Rehearsal(stretch, "", s =>
        {
            s.Map(map);
            words(s);
        }).Edition.StandIn!;
        Assert.Contains(complaint, level.Refusal());
    }
}
