using static Velmora.Game.Compass;

namespace Velmora.Game;

/// <summary>The checkpoints of chapter 4, FIRE.</summary>
public sealed class Chapter4() : ChapterTable(4)
{
    // Level, checkpoint, light state, section, start tile (x, z), push, camera (x, z).
    internal static readonly CheckpointRow[] Rows =
    [
        new(1, 0, "Light", "Section1", (5, -9), Vector3.Zero, (15, -15)),
        new(1, 5, "Dark", "Section2", (10, -2), South, (15.5f, -15)),
        new(1, 10, "Light", "Section1", (1, 5), East, (17, -3)),
        new(2, 0, "Light", "Section1", (2, 9), South, (15, -11)),
        new(2, 5, "Dark", "Section2", (-3, 1), East, (16.5f, -13)),
        new(2, 10, "Light", "Section1", (-12, 8), East, (6, -2)),
        new(3, 0, "Light", "Section1", (5, 6), South, (16.5f, -13)),
        new(3, 5, "Dark", "Section2", (-3, 0), East, (12, -8)),
        new(3, 10, "Light", "Section1", (-15, 10), East, (3, 0)),
        new(4, 0, "Light", "Section1", (-3, 16), South, (7, -2)),
        new(5, 0, "Light", "Section1", (0, 5), South, (15, -15)),
        new(5, 5, "Dark", "Section2", (2, -7), East, (18.5f, -20)),
        new(6, 0, "Dark", "Section2", (-9, -4), East, (5.5f, -11)),
        new(6, 5, "Light", "Section1", (-2, 4), South, (6, -11)),
    ];
}
