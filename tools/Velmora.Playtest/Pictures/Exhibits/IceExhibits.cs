namespace Velmora.Playtest;

/// <summary>Cracks, water, pickups and cubes.</summary>
static class IceExhibits
{
    public static readonly Exhibit[] All =
    [
    ];
}
