/*
 * Lets a cube that enters this spot finish its slide, then drops it onto the nearest cube or floor
 * below. Contacts start a routine each, and cubeFalling makes them take turns.
 */
namespace Velmora.Game;

/// <summary>A spot beyond a ledge. A cube that stops here falls onto the cube or sliding floor below.</summary>
public sealed class IceCubeDrop : GameComponent
{
    const float LeastFallToTile = 1.5f;

    bool cubeFalling;

    protected override void OnContactEnter(SceneObject other)
    {
        if (other.TryGet<IceCubeController>() is { Enabled: true, cubeMoveOverride: false } cube)
            Run(WaitForXZMoveToStop(cube));
    }

    static bool InColumn(SceneObject a, SceneObject b) => a.Position.Rounded().Flat() == b.Position.Rounded().Flat();

    static float? LandingHeight(IceCubeController? under, SceneObject? tile)
    {
        if (under is not null) return under.Owner.Height + under.cubeHeight;
        return tile is null ? null : Grid.RestingPoint(tile).Y;
    }

    IEnumerable<Wait> WaitForXZMoveToStop(IceCubeController cube)
    {
        while (cube.cubeMoving || cubeFalling) yield return Wait.Frame;
        // The cube may have been shattered or stacked during the wait, and Retire disables it in
        // both cases.
        if (!cube.Enabled) yield break;
        cubeFalling = true;
        yield return Wait.For(DropCube(cube));
        cubeFalling = false;
    }

    IEnumerable<Wait> DropCube(IceCubeController cube)
    {
        var block = cube.Owner;
        var under = cube.Links
            .Where(other => other.Owner.Height < block.Height && InColumn(other.Owner, block))
            .MaxBy(other => other.Owner.Height);
        // The least fall skips the floor just under the cube: for a block at height 3, a floor at
        // 2 is passed over and one at 1 is taken.
        var tile = Game.activePushIceTiles
            .Where(floor => floor.Height < block.Height - LeastFallToTile && InColumn(floor, block))
            .MaxBy(floor => floor.Height);
        if (LandingHeight(under, tile) is not { } landing)
        {
            Log.Error($"{block} has nowhere to land");
            yield break;
        }

        // Under the override the cube's Cell is its own position, so its AfterFrame does not pull
        // it back to the old tile.
        cube.cubeMoveOverride = true;
        var start = block.Height;
        var column = block.Position.Rounded();
        for (var t = 0f; start - Arc.FullGravity * t * t / 2 is var height && height > landing; t += FrameTime)
        {
            block.Position = column with { Y = height };
            yield return Wait.Frame;
        }

        block.Position = column with { Y = landing };
        cube.cubeMoveOverride = false;
        // The new home must be set before the next frame, or the cube would snap back to its old
        // cell.
        if (under is null) cube.homeTile = tile;
        else cube.StackOn(under);

        Audio.PlayFlipHit();
        Haptics.ButtonPressVibrate();
        block.Child("SnowExplodeAdd").Get<ParticleEmitter>().Replay();
    }
}
