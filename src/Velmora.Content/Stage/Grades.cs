/*
 * Makes colour tables as functions from colour to colour. Split captures a grade's settings in a
 * closure, which applies gamma first, then contrast, then the tint, and clamps last because the
 * tint can push a channel outside 0 to 1.
 */
namespace Velmora.Content;

/// <summary>
/// The colour grades. Each leans its shadows one way and its lights another, and never changes a hue's name.
/// </summary>
static class Grades
{
    public static readonly ColorTable Dark =
        Split(shadows: new(-0.025f, -0.005f, 0.055f), lights: new(0, 0, -0.01f), contrast: 0.2f);

    public static readonly ColorTable[] ByChapter =
    [
        Split(shadows: new(-0.06f, -0.02f, 0.04f), lights: new(0.02f, 0, -0.03f), contrast: 0.12f, gamma: 1.25f),
        Split(shadows: new(0, -0.015f, 0.03f), lights: new(0.03f, 0.015f, -0.01f), contrast: 0.15f),
        Split(shadows: new(0.02f, 0.05f, 0.09f), lights: new(0.04f, 0.02f, 0.02f), contrast: 0, gamma: 0.92f),
        Split(shadows: new(0.02f, -0.04f, 0.03f), lights: new(0.05f, 0.01f, -0.04f), contrast: 0.2f, gamma: 1.15f),
        Split(shadows: new(-0.01f, 0, 0.05f), lights: new(-0.01f, 0.005f, 0.02f), contrast: 0.15f),
    ];

    static ColorTable Split(Vector3 shadows, Vector3 lights, float contrast, float gamma = 1) => color =>
    {
        color = new(MathF.Pow(color.X, gamma), MathF.Pow(color.Y, gamma), MathF.Pow(color.Z, gamma));
        // The weights add up to 1, so white takes the lights' tint alone and black the shadows'.
        var brightness = Vector3.Dot(color, new(0.3f, 0.59f, 0.11f));
        // An S-curve per channel: 0, 0.5 and 1 stay put, while 0.25 falls to about 0.16.
        var curved = color * color * (new Vector3(3) - 2 * color);
        var graded = Vector3.Lerp(color, curved, contrast) + Vector3.Lerp(shadows, lights, brightness);
        return Vector3.Clamp(graded, Vector3.Zero, Vector3.One);
    };
}
