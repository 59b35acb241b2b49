namespace Velmora.Engine;

/// <summary>How text is set. The size is in canvas units; the spacings are shares of it.</summary>
public readonly record struct TextStyle(float Size, float LetterSpacing = 0, float LineSpacing = 1.45f)
{
    /// <summary>Where a line stands in its rectangle: 0 left, 0.5 centred, 1 right.</summary>
    public float Alignment { get; init; } = 0.5f;

    public bool Bold { get; init; }
}
