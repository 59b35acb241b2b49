namespace Velmora.Engine;

/// <summary>The vibrations that the game can ask for.</summary>
public enum HapticPreset
{
    SoftImpact,
    MediumImpact,
    HeavyImpact,
    Warning,
}
