namespace Velmora.Engine;

/// <summary>How a material meets the screen, and by which names the game reaches its values.</summary>
public sealed record Shader(Blend Blend, Sprite Sprite, IReadOnlyDictionary<string, MaterialSlot> Properties);
