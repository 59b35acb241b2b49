/*
 * Gives the fixed map characters their effect on a cell, before any word is needed. An ornament
 * gets a pedestal and no floor, so the bexil cannot roll there.
 */
namespace Velmora.Content;

/// <summary>The characters that mean the same on every map and need no word.</summary>
static class Glyphs
{
    public const char Start = 'S';
    public const char Exit = 'X';
    public const char Ornament = '^';

    static readonly Dictionary<char, Action<Cell>> Meanings = new()
    {
        ['#'] = cell => cell.Floor(),
        [Start] = cell => cell.Floor(),
        [Exit] = cell => cell.Floor(),
        ['%'] = cell => cell.Floor().Place(Walls.Block(cell.Stretch.Palette)),
        [Ornament] = cell => cell.Pedestal().Place(Ornaments.Build(cell)),
        ['*'] = IceWords.LayCrack,
        ['~'] = cell => IceWords.LayWater(cell),
        ['='] = cell => IceWords.LayGlaze(cell),
        [Cell.Smudge] = cell => throw cell.Mistake("needs a space between its characters"),
    };

    /// <summary>
    /// A character with no entry, such as 'c', is left untouched for a word like Cube to explain.
    /// </summary>
    public static void Apply(Cell cell) => Meanings.GetValueOrDefault(cell.Letter)?.Invoke(cell);
}
