namespace Velmora.Game;

/// <summary>
/// What lasers and mirrors share: a beam that grows until it meets something, and tells what it meets.
/// </summary>
public abstract class BeamSource : GameComponent
{
    protected const float NoLimit = 100000;

    // The seams stay bare, so that the tiles can be counted; the stroke lies just above the floor.
    const float TraceGap = 0.05f;
    const float TraceHeight = Grid.TileTop + 0.012f;

    protected float displayLength;
    protected float maxLaserCollideDistance = NoLimit;
    protected SceneObject endVFX = null!;
    protected LineRenderer laserLR = null!;
    protected SceneObject shadowCylinder = null!;
    SceneObject floorTrace = null!;

    /// <summary>Where the beam begins, in the world.</summary>
    public abstract Vector3 LaserStartPosition { get; }

    protected override void OnCreate()
    {
        endVFX = Owner.Child("EndVFX");
        laserLR = Owner.Child("Laser").Get<LineRenderer>();
        shadowCylinder = Owner.Child("ShadowCylinder");
        floorTrace = Owner.Child("FloorTrace");
    }

    /// <summary>Sends the beam out as far as it has grown, and leaves its end marker out of ray casts.</summary>
    protected bool Cast(Vector3 direction, string color, float speed, out RayHit hit)
    {
        maxLaserCollideDistance = NoLimit;
        endVFX.Layer = Layer.IgnoreRaycast;
        if (!Scene.Physics.Raycast(LaserStartPosition, direction, displayLength, out hit)) return false;

        switch (hit.Object.Name)
        {
            case "Bexil":
                Bexil.LaserHit(color);
                break;
            case "EndVFX" when hit.Object.Above(1).TryGet<LaserController>() is { } facing:
                var halfway = Vector3.Distance(facing.LaserStartPosition, LaserStartPosition) / 2;
                maxLaserCollideDistance = facing.maxLaserCollideDistance = halfway;
                break;
            case "MirrorCollider":
                hit.Object.Above(1).Get<LaserMirrorController>().MirrorLaserHit(color, direction, hit.Normal, speed);
                break;
        }

        return true;
    }

    /// <summary>Lays the line, the end marker and the shadow along the beam.</summary>
    protected void Show(Vector3 direction)
    {
        var start = LaserStartPosition;
        var end = start + direction * displayLength;
        var along = Angles.Look(direction, Vector3.UnitY);
        (laserLR.From, laserLR.To) = (start, end);
        (endVFX.Position, endVFX.Rotation) = (end, along);
        (shadowCylinder.Position, shadowCylinder.Rotation) = ((start + end) / 2, along);
        shadowCylinder.LocalScale = shadowCylinder.LocalScale with { Z = displayLength };
        LayTrace(start, end);
    }

    /// <summary>
    /// Strokes the floor of each tile at the bexil's height under the beam, as far as the beam goes, so that the tiles
    /// where it colours the bexil are seen without rolling along them.
    /// </summary>
    void LayTrace(Vector3 start, Vector3 end)
    {
        var strokes = floorTrace.Children;
        var (from, to) = (new Vector2(start.X, start.Z), new Vector2(end.X, end.Z));
        var (length, laid) = (Vector2.Distance(from, to), 0);
        var along = Angles.Look((end - start) with { Y = 0 }, Vector3.UnitY);
        foreach (var tile in Game.activeFloorTiles)
        {
            var floor = tile.Position;
            if (!tile.IsActive || MathF.Abs(floor.Y + 1 - start.Y) > Grid.Tolerance) continue;
            if (!Overlap(from, to, new(floor.X, floor.Z), out var enter, out var leave)) continue;
            var (near, far) = (enter * length + TraceGap, leave * length - TraceGap);
            if (far <= near) continue;

            if (laid == strokes.Count) floorTrace.AddChild(strokes[0].Copy());
            var stroke = strokes[laid++].SetActive(true);
            var middle = Vector3.Lerp(start, end, (near + far) / 2 / length);
            (stroke.Position, stroke.Rotation) = (middle with { Y = floor.Y + TraceHeight }, along);
            stroke.LocalScale = stroke.LocalScale with { Z = far - near };
        }

        for (var i = laid; i < strokes.Count; i++) strokes[i].SetActive(false);
    }

    /// <summary>Where a flat segment runs over a tile's square, as shares of the segment.</summary>
    static bool Overlap(Vector2 from, Vector2 to, Vector2 tile, out float enter, out float leave)
    {
        (enter, leave) = (0f, 1f);
        var step = to - from;
        for (var axis = 0; axis < 2; axis++)
        {
            var (lowest, highest) = (tile[axis] - 0.5f - from[axis], tile[axis] + 0.5f - from[axis]);
            if (step[axis] == 0)
            {
                if (lowest > 0 || highest < 0) return false;
                continue;
            }

            var (a, b) = (lowest / step[axis], highest / step[axis]);
            enter = MathF.Max(enter, MathF.Min(a, b));
            leave = MathF.Min(leave, MathF.Max(a, b));
        }

        return leave > enter;
    }

    protected void ShowBeam(bool show)
    {
        if (!show) displayLength = 0;
        endVFX.SetActive(show);
        laserLR.Owner.SetActive(show);
        shadowCylinder.SetActive(show);
        floorTrace.SetActive(show);
    }

    protected void PaintBeam(string color)
    {
        HelperMethods.SetLaserColor(laserLR.Material, color);
        SetVFXcolor(endVFX, color);
        foreach (var stroke in floorTrace.Children)
            stroke.Get<MeshRenderer>().Material.Tint = HelperMethods.GetColorByString(color);
    }

    protected static void SetVFXcolor(SceneObject marker, string color)
    {
        foreach (var sparks in marker.GetAllBelow<ParticleEmitter>())
            sparks.StartColor = (Color)HelperMethods.GetColorByString(color);
    }
}
