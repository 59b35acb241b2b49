using static Velmora.Game.Compass;

namespace Velmora.Game;

/// <summary>The checkpoints of chapter 5, ICE.</summary>
public sealed class Chapter5() : ChapterTable(5)
{
    // Level, checkpoint, light state, section, start tile (x, z), push, camera (x, z).
    internal static readonly CheckpointRow[] Rows =
    [
        new(1, 0, "Light", "Section1", (0, 0), Vector3.Zero, (14, -10)),
        new(1, 5, "Dark", "Section2", (-5, 10), South, (8, -9)),
        new(1, 10, "Light", "Section1", (-21, 9), East, (3.5f, -8)),
        new(2, 0, "Light", "Section1", (-19, 11), South, (5.5f, -9)),
        new(2, 5, "Dark", "Section2", (-5, 10), South, (7, -8)),
        new(2, 10, "Light", "Section1", (-18, 26), South, (3, 6)),
        new(3, 0, "Light", "Section1", (-10, 4), East, (11, -10)),
        new(3, 5, "Dark", "Section2", (-2, 10), South, (12, -9)),
        new(3, 10, "Light", "Section1", (-11, 14), South, (-2, -2)),
        new(4, 0, "Light", "Section1", (-5, 18), South, (9.5f, -1)),
        new(4, 5, "Dark", "Section2", (-10, 11), South, (-3, -1)),
        new(4, 10, "Light", "Section1", (-17, 18), East, (-0.75f, 9)),
        new(5, 0, "Light", "Section1", (-5, 14), South, (7, -5)),
        new(5, 5, "Dark", "Section2", (-11, 10), East, (7.5f, -2)),
        new(5, 10, "Light", "Section1", (-25, 23), South, (-5, 8)),
        new(6, 0, "Light", "Section1", (-16, 8), East, (4, -5)),
        new(6, 5, "Dark", "Section2", (-5, 10), South, (3.25f, -5)),
        new(7, 0, "Light", "Section1", (-1, 11), South, (6.75f, -3)),
        new(8, 0, "Dark", "Section2", (-17, 6), East, (-2, -2)),
        new(8, 5, "Light", "Section1", (-7, 10), South, (0.5f, -3)),
    ];
}
