/*
 * Predicts by plain set arithmetic where the bexil and the cubes end up, without running the game.
 * A caller asks IsOpen first and then calls Move, which does not check the step again. Letters in
 * the ground, frozen cells, cracked cells and HasIce carry the state from move to move.
 */
namespace Velmora.Tests;

/// <summary>The grid rules of docs/pieces/ice.md, for one flat map: 'c' is a cube, 'n' snow on sliding floor.</summary>
sealed class IceRules(IReadOnlyList<Cell> cells, Vector3 start)
{
    readonly Dictionary<Vector3, char> ground = cells.ToDictionary(cell => cell.Position, cell => cell.Letter);
    readonly HashSet<Vector3> frozen = [];
    readonly HashSet<Vector3> cracked = [];

    public HashSet<Vector3> Cubes { get; } = [.. cells.Where(cell => cell.Letter == 'c').Select(cell => cell.Position)];
    public Vector3 Bexil { get; private set; } = start;
    public bool HasIce { get; private set; }
    public bool Dead { get; private set; }

    public bool IsOpen(Vector3 step) =>
        At(Bexil + step) is not ('.' or 'S' or 'X') && (HasIce || !IsWater(Bexil + step));

    public bool Kills(Vector3 step) => cracked.Contains(Bexil + step);

    public void Move(Vector3 step)
    {
        FreezeAhead(step);
        var next = Bexil + step;
        if (Cubes.Contains(next) && !HasIce)
        {
            // Add returns false when another cube is already there, so a blocked push leaves both
            // cube and bexil in place.
            if (At(next + step) is not ('=' or 'c' or 'n') || !Cubes.Add(next + step)) return;
            Cubes.Remove(next);
        }

        Bexil = next;
        // The first visit cracks the cell and the second kills. Water counts too, because it is
        // only entered once frozen.
        if (At(next) is '*' or '~') Dead = !cracked.Add(next);
        if (At(next) == 'n' && !HasIce) (HasIce, ground[next]) = (true, '=');
        FreezeAhead(step);
    }

    char At(Vector3 cell) => ground.GetValueOrDefault(cell, '.');

    bool IsWater(Vector3 cell) => At(cell) == '~' && !frozen.Contains(cell);

    void FreezeAhead(Vector3 step)
    {
        if (!HasIce || !IsWater(Bexil + step)) return;
        HasIce = false;
        for (var cell = Bexil + step; At(cell) == '~'; cell += step) frozen.Add(cell);
    }
}
