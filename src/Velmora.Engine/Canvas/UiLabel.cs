namespace Velmora.Engine;

/// <summary>Rich text, wrapped to its rectangle's width and centred on its height.</summary>
[Stored]
public sealed class UiLabel : UiGraphic
{
    public string Text = "";
    public TextStyle Style;

    TextLayout? layout;

    /// <summary>The same object for as long as text, style and width stay.</summary>
    public TextLayout Layout
    {
        get
        {
            var width = Owner.Get<UiRect>().Size.X;
            var current = layout is not null && layout.Text == Text && layout.Style == Style && layout.Width == width;
            return current ? layout! : layout = new(Text, Style, width);
        }
    }
}
