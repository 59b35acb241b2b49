namespace Velmora.Game;

/// <summary>One line of a chapter's table: the checkpoint at which a stretch begins.</summary>
public sealed record CheckpointRow(
    int Level, int Checkpoint, string State, string Section, (int X, int Z) Start, Vector3 Push,
    (float X, float Z) Camera)
{
    /// <summary>Checkpoints are numbered in steps of this.</summary>
    public const int Spacing = 5;

    const float CameraHeight = 17;

    public int Chapter { get; init; }
    public Vector3 Rig { get; init; }
    public string CameraSetup { get; init; } = "Standard";

    /// <summary>Such as "2-4-10".</summary>
    public string Name => $"{Chapter}-{Level}-{Checkpoint}";

    public Vector3 StartTile => new(Start.X, 0, Start.Z);

    Vector3 CameraInRig => new(Camera.X, CameraHeight, Camera.Z);

    /// <summary>Where a point lands on screen, in world units to the right of the centre and above it.</summary>
    public Vector2 OnScreen(Vector3 point)
    {
        var d = point - (Rig + CameraInRig);
        return new((d.X + d.Z) / MathF.Sqrt(2), (d.Z - d.X + 2 * d.Y) / MathF.Sqrt(6));
    }

    public LevelNextStep ToStep() => StepPalettes.For(Chapter, State) with
    {
        levelState = State,
        enabledSections = [Section],
        placeBexil = true,
        bexilPosition = StartTile + Grid.Up,
        bexilDirection = Push,
        cameraPos = CameraInRig,
        cameraMgrPos = Rig,
        cameraSetup = CameraSetup,
    };
}
