namespace Velmora.Playtest;

/// <summary>Fans, flippers, force fields, warps, lasers and mirrors.</summary>
static class MachineExhibits
{
    public static readonly Exhibit[] All =
    [
    ];
}
