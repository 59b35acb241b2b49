namespace Velmora.Engine;

/// <summary>The logical screen, in pixels with y up. A window of another size shows it scaled.</summary>
public sealed class Screen(int width, int height)
{
    public int Width { get; private set; } = width;
    public int Height { get; private set; } = height;
    public Vector2 Size => new(Width, Height);

    /// <summary>Dots per inch, chosen so that a drag or a button has the proportions it has on a phone.</summary>
    public float Density { get; } = 0.4f * width;

    /// <summary>The strip at the top that a notch would cover.</summary>
    public float TopInset { get; init; }

    /// <summary>The strip at the bottom, below the safe area.</summary>
    public float BottomInset { get; init; }

    public float SafeHeight => Height - TopInset - BottomInset;
    public int TargetFrameRate { get; set; } = 60;

    public void SetResolution(int newWidth, int newHeight) => (Width, Height) = (newWidth, newHeight);
}
