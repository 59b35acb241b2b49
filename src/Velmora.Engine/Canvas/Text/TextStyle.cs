namespace Velmora.Engine;

/// <summary>How text is set. The size is in canvas units; the spacings are shares of it.</summary>
public readonly record struct TextStyle(float Size, float LetterSpacing = 0, float LineSpacing = 1.45f)
{
    public bool Bold { get; init; }
}
