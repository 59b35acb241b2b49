namespace Velmora.Playtest;

/// <summary>How many moves a stretch is meant to take, and whether it is a walk, which need not be a puzzle.</summary>
public readonly record struct Plan(int Moves, bool IsWalk = false)
{
    /// <summary>By chapter, level and stretch.</summary>
    static readonly Plan[][][] Planned =
    [
        [[Walk(12), 29, 46], [38, Walk(18), 58], [54, 56], [39, 84]],
        [[60, 44, 68], [76, 70], [58, 46], [26, 21, 48], [55, 59], [Walk(16), 73]],
        [[32, 15, 25], [35, 26, 53], [55, 44], [70], [45, 18, 47], [52, 56, Walk(35)]],
        [[38, 31, 44], [47, 35, 24], [31, 32, 46], [64], [71, 33], [62, 54]],
        [[29, 22, 47], [31, 61, 55], [16, 31, 71], [56, 39, 63], [35, 30, 79], [47, 88], [171], [69, 71]],
    ];

    public static implicit operator Plan(int moves) => new(moves);

    public static Plan Of(CheckpointRow stretch) =>
        Planned[stretch.Chapter - 1][stretch.Level - 1][stretch.Checkpoint / CheckpointRow.Spacing];

    static Plan Walk(int moves) => new(moves, IsWalk: true);
}
