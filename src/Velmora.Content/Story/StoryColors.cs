namespace Velmora.Content;

/// <summary>Colours of the story's figures and props that no palette changes.</summary>
static class StoryColors
{
    public static readonly Color Gold = new(1, 0.8f, 0.3f);
    public static readonly Color Ink = new(0.12f, 0.08f, 0.2f);
}
