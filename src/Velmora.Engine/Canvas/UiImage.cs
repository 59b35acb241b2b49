namespace Velmora.Engine;

/// <summary>A picture stretched over its rectangle, or without one the plain colour.</summary>
[Stored]
public sealed class UiImage : UiGraphic
{
    /// <summary>The colour tints line art. A picture with washes takes only its alpha.</summary>
    public Picture? Picture;

    /// <summary>The whole rectangle takes touches, even where it is clear.</summary>
    public bool BlocksTouches;
}
