/*
 * Checks that a wrongly worded level is refused with a message that says why. Slips maps part of
 * the expected message to the words that cause it, and its keys are also the names of the theory's
 * cases. The test puts those words on a short strip of floor and looks for the key in what Refusal
 * returns.
 */
namespace Velmora.Tests;

public sealed class MachineWordTests
{
    /// <summary>
    /// The words act on the strip S # # a b c. For example, a flipper at a with reach 2 flies over
    /// b and lands on c, so a field at b or a warp at c spoils it. A warp to c that pushes east
    /// leaves the strip, and a pair at a has floor on both sides.
    /// </summary>
    static readonly Dictionary<string, Action<Stretch>> Slips = new()
    {
        ["needs floor on just one side"] = s => s.WarpPair('a', 'c'),
        ["pushes the bexil off the floor"] = s => s.Warp('a', 'c', push: East),
        ["on a platform that slides or turns"] = s =>
            Both(() => s.Warp('a', 'b'), () => s.Cue('c').Turns(s.Platform('a'))),
        ["cannot refuse a bexil"] = s => Both(() => s.Warp('a', 'c'), () => s.Field('c', "Red")),
        ["needs the Illusion camera"] = s => s.Illusion('a', 'c'),
        ["but not Pink"] = s => s.Field('a', "Pink"),
        ["cannot be floor as well"] = s => s.Laser('a', "Red", East, 2),
        ["by a right angle"] = s => s.Mirror('a', East, West, 2),
        ["at least two cells"] = s => s.Flipper('a', East, 1),
        ["through a force field"] = s => Both(() => s.Flipper('a', East, 2), () => s.Field('b', "Red")),
        ["onto a warp"] = s => Both(() => s.Flipper('a', East, 2), () => s.Warp('c', 'b')),
        ["no colour is left"] = s =>
        {
            // Adds d directly south of a. Four flippers this close cannot all be told apart by
            // colour.
            s.Map(". . . . . .\n. . . d", height: 0);
            Array.ForEach(['a', 'b', 'c', 'd'], letter => s.Flipper(letter, East, 2));
        },
        ["must face north"] = s => s.Fan('a', North + East),
    };

    public static TheoryData<string> Messages => [.. Slips.Keys];

    [Theory, MemberData(nameof(Messages))]
    public void AMistakeStopsTheBuild(string message)
    {
        // Chapter and level matter to the illusion case, which has to fail for want of a camera.
        var level = new Sketch(1, 2, s =>
        {
            s.Map("S # # a b c");
            s.Map("X\n#", height: 20);
            s.Floor("abc");
            Slips[message](s);
        });
        Assert.Contains(message, level.Refusal());
    }

    /// <summary>
    /// Joins the delegates and runs them in order, so that a slip needing two words fits into one
    /// expression.
    /// </summary>
    static void Both(Action one, Action other) => (one + other)();
}
