namespace Velmora.Engine;

/// <summary>Fades its object and all below it. What has faded out entirely takes no touches.</summary>
[Stored]
public sealed class UiGroup : Component
{
    public float Alpha = 1;
}
