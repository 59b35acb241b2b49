namespace Velmora.Engine;

/// <summary>A picture stretched over its rectangle, or without one the plain colour.</summary>
[Stored]
public sealed class UiImage : UiGraphic
{
    /// <summary>Its colours are multiplied by the image's own.</summary>
    public Picture? Picture;

    /// <summary>The whole rectangle takes touches, even where it is clear.</summary>
    public bool BlocksTouches;
}
