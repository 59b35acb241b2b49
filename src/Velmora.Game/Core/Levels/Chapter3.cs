using static Velmora.Game.Compass;

namespace Velmora.Game;

/// <summary>The checkpoints of chapter 3, AIR.</summary>
public sealed class Chapter3() : ChapterTable(3)
{
    // Level, checkpoint, light state, section, start tile (x, z), push, camera (x, z).
    internal static readonly CheckpointRow[] Rows =
    [
        new(1, 0, "Light", "Section1", (5, -9), Vector3.Zero, (15, -16)),
        new(1, 5, "Dark", "Section2", (-5, -3), East, (13, -14)),
        new(1, 10, "Light", "Section1", (-16, 1), East, (1, -9)),
        new(2, 0, "Light", "Section1", (-6, 1), East, (9.5f, -7)),
        new(2, 5, "Dark", "Section2", (-4, -1), East, (14, -14)),
        new(2, 10, "Light", "Section1", (-18, 1), East, (-1.5f, -10)),
        new(3, 0, "Light", "Section1", (-5, 10), South, (5.5f, -7)),
        new(3, 5, "Dark", "Section2", (-6, 11), South, (13, -12)),
        new(4, 0, "Light", "Section1", (-4, 2), East, (10, -5)),
        new(5, 0, "Dark", "Section2", (5, 7), South, (10, -5)),
        new(5, 5, "Light", "Section1", (2, 10), South, (9.5f, -4)),
        new(5, 10, "Dark", "Section3", (-7, 7), South, (14.5f, -10)),
        new(6, 0, "Light", "Section1", (-5, 4), East, (12, -7)),
        new(6, 5, "Dark", "Section2", (2, 11), South, (13, -6)),
        new(6, 10, "Light", "Section1", (-16, 9), East, (-3, 3)),
    ];
}
