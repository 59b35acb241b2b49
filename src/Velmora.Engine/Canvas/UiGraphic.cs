namespace Velmora.Engine;

/// <summary>Something painted in its object's <see cref="UiRect"/> while it is enabled.</summary>
[Stored]
public abstract class UiGraphic : Component
{
    public Color Color = Color.White;

    /// <summary>From 0, a crisp edge, to 1, an outline that has melted into a glow.</summary>
    public float OutlineSoftness;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }
}
