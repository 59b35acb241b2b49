namespace Velmora.Playtest;

/// <summary>Prints the blank map that a stretch is drawn on.</summary>
static class FrameVerb
{
    /// <summary>No cell of a frame is further from its start.</summary>
    const int Reach = 40;

    public static int Run(Arguments arguments)
    {
        var height = arguments.Number("--height") ?? 0;
        var stretch = Stretches.Named(arguments.Rest(1, 1)[0]);
        var start = stretch.Start;
        var span = Enumerable.Range(-Reach, 2 * Reach);

        // The ground's cells count too, so that the maps of all heights have the start in them and line up.
        var cells = (from x in span from z in span select (X: start.X + x, Z: start.Z + z))
            .Where(cell => InFrame(cell.X, height, cell.Z) || InFrame(cell.X, 0, cell.Z)).ToList();
        var columns = Enumerable.Sequence(cells.Min(cell => cell.X), cells.Max(cell => cell.X), 1).ToList();

        var push = stretch.Push == Vector3.Zero ? "no push" : $"pushed {Footstep.LetterOf(stretch.Push)}";
        Console.WriteLine($"{stretch.Name}, {stretch.State}, y {height}: S is {Trail.Show(stretch.StartTile)}, {push}");
        Console.WriteLine("# is in the frame. On screen, north runs up to the right and east down to the right.");
        Console.WriteLine(string.Concat(columns.Where((_, column) => column % 3 == 0).Select(x => $"{x,-6}")) + " x");
        foreach (var z in Enumerable.Sequence(cells.Max(cell => cell.Z), cells.Min(cell => cell.Z), -1))
            Console.WriteLine($"{string.Join(' ', columns.Select(x => Mark(x, z)))}   z {z}");
        return 0;

        bool InFrame(int x, int y, int z) => FrameRule.Holds(stretch, new(x, y, z));
        char Mark(int x, int z) => (x, z) == start && height == 0 ? 'S' : InFrame(x, height, z) ? '#' : '.';
    }
}
