namespace Velmora.Playtest;

/// <summary>Goblins, skeletons and blades.</summary>
static class CreatureExhibits
{
    public static readonly Exhibit[] All =
    [
    ];
}
