/*
 * Gives the interface's drawing code one shared set of fixed colours.
 */
namespace Velmora.Content;

/// <summary>The colours of the interface itself.</summary>
static class Inks
{
    public static readonly Color Night = MenuManager.textColor;
    public static readonly Color Panel = new Color32(44, 44, 92);
    public static readonly Color Paper = new Color32(250, 244, 234);
    public static readonly Color Coral = new Color32(246, 116, 118);
    public static readonly Color Gold = new Color32(255, 219, 170);
    public static readonly Color Gray = new Color32(139, 155, 180);
    public static readonly Color Deep = new Color32(8, 30, 56);
    /// <summary>
    /// Static fields are set in the order written, so this must stay below Deep, whose red, green
    /// and blue it takes.
    /// </summary>
    public static readonly Color Shade = Deep with { A = 0.36f };
}
