namespace Velmora.Content;

/// <summary>Words for warps. Each call takes the next colour and emblem.</summary>
public static class WarpWords
{
    /// <summary>Far enough out of a portal not to enter it again, and to belong to the tile beside it.</summary>
    const float StepOut = 0.6f;

    /// <summary>
    /// Every cell with one letter takes the bexil to a pad, and may push it on a tile to the east or south.
    /// </summary>
    public static void Warp(this Stretch s, char from, char to, Vector3 push = default)
    {
        var sign = s.NextSign();
        var pad = s.One(to).Floor();
        WarpTemplate.Arrival(pad.Add(new SceneObject("Arrival")), sign);
        var direction = push == East ? "Right" : push == South ? "Back" : "";
        foreach (var cell in s.All(from)) Portal(cell, sign, pad, () => pad.Position).warpDirection = direction;

        if (push == Vector3.Zero) return;
        if (push != East && push != South) throw pad.Mistake("can push only to the east or the south");
        s.Finally(() =>
        {
            if (pad.Toward(push) is not { IsFloor: true }) throw pad.Mistake("pushes the bexil off the floor");
        });
    }

    /// <summary>
    /// Two portals that lead to each other. Each lies in a dead end, and the bexil rolls out of it by itself.
    /// </summary>
    public static void WarpPair(this Stretch s, char one, char other)
    {
        var sign = s.NextSign();
        var a = s.One(one);
        var b = s.One(other);
        Portal(a, sign, b, () => Doorstep(b));
        Portal(b, sign, a, () => Doorstep(a));
    }

    static WarpTrigger Portal(Cell cell, WarpSign sign, Cell farEnd, Func<Vector3> arrival)
    {
        var warp = new SceneObject("Warp");
        warp.AddChild(FloorTile.Build());
        var trigger = WarpTemplate.Portal(warp, sign);
        cell.Lay(warp, onSlab: true);
        cell.Stretch.Finally(() =>
        {
            if (Array.Find([cell, farEnd], end => end.Carrier is { Haunts.Count: > 0 }) is { } wanderer)
                throw wanderer.Mistake("is an end of a warp, and cannot be on a platform that slides or turns");
            if (cell.Stretch.At(arrival().Rounded()) is { } landing && landing.Holds<ForceFieldSetup>())
                throw landing.Mistake("is a force field, and cannot refuse a bexil that a warp puts there");
            trigger.Owner.Child("WarpPoint").Position = arrival() + Grid.Up;
        });
        return trigger;
    }

    static Vector3 Doorstep(Cell portal) =>
        Array.FindAll(Grid.Directions, side => portal.Toward(side) is { IsFloor: true }) is [var door]
            ? portal.Position + door * StepOut
            : throw portal.Mistake("is one of a pair of warps, and needs floor on just one side");

    static WarpSign NextSign(this Stretch s) => WarpSign.All.ElementAtOrDefault(s.WarpSignsUsed++)
        ?? throw s.Mistake($"there are signs for only {WarpSign.All.Count} warps");
}
