namespace Velmora.Playtest;

/// <summary>The characters and the props of their scenes.</summary>
static class StoryExhibits
{
    public static readonly Exhibit[] All =
    [
    ];
}
