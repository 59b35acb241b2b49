namespace Velmora.Engine;

/// <summary>The value of a <see cref="Material"/> that a shader's property name stands for.</summary>
public enum MaterialSlot
{
    Top,
    Front,
    Right,
    Tint,
    Opacity,
    Flash,
    Darkness,
}
