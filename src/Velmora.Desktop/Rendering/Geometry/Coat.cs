/*
 * Works out a material's tint, opacity, flash and side tones once, so that each corner costs
 * little. Pen asks Tone for the colour of a normal, multiplies in its own tints, and passes the
 * result to Corner. Corner adds the flash last, so those tints cannot dim it.
 */
using System.Runtime.CompilerServices;

namespace Velmora.Desktop;

/// <summary>A material's look in one frame.</summary>
readonly struct Coat
{
    const float FlashesPerSecond = 1.1f;
    const float FlashStrength = 0.65f;
    const float FlashBrightness = 1.3f;

    readonly Vector4 top;
    readonly Vector4 front;
    readonly Vector4 right;
    readonly Vector4 flash;
    readonly Vector4 shape;

    public Coat(Material material, double now)
    {
        // Swings from 0 at time 0 to its peak half a cycle later: a Flash of 1 peaks at 0.65,
        // leaving 0.35 of the tint and adding 0.845 of white.
        var pulse = material.Flash == 0
            ? 0
            : material.Flash * FlashStrength * (float)(1 - double.CosPi(2 * FlashesPerSecond * now)) / 2;
        var tint = Channels(material.Tint) * new Vector4(new Vector3(1 - pulse), material.Opacity);
        (top, front, right) = (Tone(material.Top), Tone(material.Front), Tone(material.Right));
        flash = new(new Vector3(pulse * FlashBrightness), 0);
        var cover = material.Shader.Blend == Blend.Additive ? material.Darkness : 1;
        shape = new(0, 0, (int)material.Shader.Sprite, cover);

        Vector4 Tone(Color tone) => Channels(tone) * tint;
    }

    public static Vector4 Channels(Color color) => Unsafe.BitCast<Color, Vector4>(color);

    /// <summary>The tone for a world normal of any length. Past the edge of a side, its tone carries on.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public Vector4 Tone(Vector3 normal)
    {
        // The squares sum to 1, so they serve as blending shares: (0, 3, -4) gives 0.36 top and
        // 0.64 front. The tiny addend turns a zero normal into the right tone instead of NaN.
        var squares = normal * normal / (normal.LengthSquared() + 1e-30f);
        var upward = normal.Y > 0 ? squares.Y : 0;
        var leftward = (normal.Z < 0 ? squares.Z : 0) + (normal.X < 0 ? squares.X : 0);
        return right + (top - right) * upward + (front - right) * leftward;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public ScreenVertex Corner(Vector4 place, Vector4 color, Vector2 uv) =>
        new() { Place = place, Color = color + flash, Shape = shape + uv.AsVector4() };
}
