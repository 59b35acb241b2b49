namespace Velmora.Content;

/// <summary>The words in which the interface is put together, and its type sizes.</summary>
static class Ui
{
    public static readonly TextStyle Heading = new(54, 0.36f);
    public static readonly TextStyle Action = new(40, 0.36f) { Bold = true };
    public static readonly TextStyle Caption = new(30, 0.26f) { Bold = true };

    /// <summary>A child whose pivot is its centre, or else the same point as its anchor.</summary>
    public static SceneObject Rect(
        this SceneObject parent, string name, Vector2 size, Vector2 position = default, Vector2? anchor = null)
    {
        var point = anchor ?? Anchors.Center;
        return parent.AddChild(name)
            .With(new UiRect { Size = size, Position = position, Anchor = point, Pivot = point });
    }

    /// <summary>A child as large as its parent.</summary>
    public static SceneObject Sheet(this SceneObject parent, string name) =>
        parent.AddChild(name).With(new UiRect { FillsParent = true });

    /// <summary>A child that shows a picture at its own size.</summary>
    public static SceneObject Figure(this SceneObject parent, string name, Picture picture, Vector2 at = default) =>
        parent.Rect(name, picture.Size, at).Showing(picture);

    /// <summary>A child along the top or bottom edge, wider than any screen.</summary>
    public static SceneObject Band(this SceneObject parent, string name, float height, Vector2 edge) =>
        parent.Rect(name, new(4 * Canvas.ReferenceSize.X, height), anchor: edge);

    public static SceneObject Showing(this SceneObject node, Picture? picture, Color? color = null) =>
        node.With(new UiImage { Picture = picture, Color = color ?? Color.White });

    /// <summary>Fills with a colour that no touch gets through.</summary>
    public static SceneObject Blocking(this SceneObject node, Color color = default) =>
        node.With(new UiImage { Color = color, BlocksTouches = true });

    public static SceneObject Saying(this SceneObject node, string text, TextStyle style, Color? color = null) =>
        node.With(new UiLabel { Text = text, Style = style, Color = color ?? Color.White });

    /// <summary>One centred line at a height.</summary>
    public static SceneObject Text(
        this SceneObject parent, string name, string text, TextStyle style, float y = 0, Color? color = null) =>
        parent.Rect(name, new(900, style.Size), new(0, y)).Saying(text, style, color);

    /// <summary>Makes the whole rectangle a button that calls on a component of its object.</summary>
    public static SceneObject Pressing<T>(this SceneObject node, T component, Action<T> press) where T : Component
    {
        (node.TryGet<UiImage>() ?? node.Blocking().Get<UiImage>()).BlocksTouches = true;
        return node.With(component, new UiButton { Pressed = owner => press(owner.Get<T>()) });
    }

    /// <summary>A framed word, to be made a button.</summary>
    public static SceneObject Plaque(
        this SceneObject parent, string name, string word, float y, Color fill, float width = 480)
    {
        var plaque = parent.Figure(name, Marks.Plaque(new(width, 124), fill), new(0, y));
        plaque.Text("Label", word, Action);
        return plaque;
    }
}
