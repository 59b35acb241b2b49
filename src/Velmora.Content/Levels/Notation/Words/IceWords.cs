namespace Velmora.Content;

/// <summary>Words for cracks, water and cubes. The three grounds also have glyphs of their own.</summary>
public static class IceWords
{
    const string SlideTag = "PushIceTile";

    /// <summary>Cracking tiles, like '*', under letters that mean something else as well.</summary>
    public static void Cracks(this Stretch s, string letters) => s.All(letters).ForEach(LayCrack);

    /// <summary>Water, like '~'. The witch hops away when the shot reaches a jump tile.</summary>
    public static void Water(this Stretch s, string letters, bool witchJumpTile = false) =>
        s.All(letters).ForEach(cell => LayWater(cell, witchJumpTile));

    /// <summary>Floor that cubes slide on, like '=', under letters that mean something else as well.</summary>
    public static void Glaze(this Stretch s, string letters) => s.All(letters).ForEach(cell => LayGlaze(cell));

    /// <summary>A cube on sliding floor, on every cell with the letter.</summary>
    public static void Cube(this Stretch s, char letter, bool fireTarget = true)
    {
        foreach (var cell in s.All(letter))
        {
            var cube = cell.Place(IceCubeTemplates.Cube(fireTarget)).Object.Get<IceCubeController>();
            cube.homeTile = LayGlaze(cell);
            s.Finally(() => Introduce(cube, s));
        }
    }

    /// <summary>A spot in the air beside a ledge, drawn on the ledge's map. A cube pushed onto it falls.</summary>
    public static void Drop(this Stretch s, char letter)
    {
        foreach (var cell in s.All(letter))
        {
            cell.Add(IceCubeTemplates.DropSpot());
            s.Finally(() =>
            {
                GlazePlates(s);
                if (cell.IsFloor) throw cell.Mistake("is a drop spot, which cannot be floor as well");
                if (!HasLanding(cell)) throw cell.Mistake("is a drop spot with no sliding floor or plate below it");
            });
        }
    }

    internal static void LayCrack(Cell cell) => cell.Lay(IceTemplates.Crack(), onSlab: false);

    internal static void LayWater(Cell cell, bool witchJumpTile = false) =>
        cell.Lay(IceTemplates.Water(witchJumpTile), onSlab: false);

    internal static SceneObject LayGlaze(Cell cell)
    {
        cell.Stretch.Finally(() =>
        {
            if (cell.Ground is { } ground) throw cell.Mistake($"is {ground.Name}, on which no cube can slide");
        });
        return cell.Floor().Add(IceCubeTemplates.Glaze());
    }

    static void Introduce(IceCubeController cube, Stretch s)
    {
        GlazePlates(s);

        // A cube rides whichever tile it is on, so it does not belong to the platform that it starts on.
        cube.Owner.MoveUnder(s.Root);
        cube.adjacentIceCubes =
            [.. s.Root.GetAllBelow<IceCubeController>().Except([cube]).Select(other => other.Owner)];
        cube.groundHeight = MathF.Min(0, s.Root.FindObjectsWithTag(SlideTag).Min(tile => tile.Height));
    }

    // A plate would hide the glaze, so the player could not tell one that takes a cube from one that does not.
    static void GlazePlates(Stretch s)
    {
        foreach (var plate in s.Root.GetAllBelow<StandingTrigger>()) plate.Owner.Tag = SlideTag;
    }

    // A platform may bring the landing place later.
    static bool HasLanding(Cell drop) =>
        drop.Stretch.Cells.Any(cell => cell.Carrier is not null)
        || drop.Stretch.Root.FindObjectsWithTag(SlideTag)
            .Any(tile => tile.Position.Flat() == drop.Position.Flat() && tile.Height < drop.Position.Y);
}
