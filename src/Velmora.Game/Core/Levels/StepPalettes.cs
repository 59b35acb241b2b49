/*
 * Gives a checkpoint its colours, vignette and bloom by copying one of six shared templates. For
 * takes the dark template when the state is "Dark" and otherwise the chapter's entry in ByChapter,
 * then sets levelState on the copy. Sections, bexil and camera stay at the defaults of
 * LevelNextStep. The copy is shallow, so its colour lists are the template's own and must not be
 * altered in place.
 */
namespace Velmora.Game;

/// <summary>The six looks of the game: each chapter's light, and the dark that they share.</summary>
public static class StepPalettes
{
    static readonly LevelNextStep Awakening = new()
    {
        fogColor = new(138, 196, 181),
        baseColors = [new(227, 255, 255), new(212, 225, 165), new(115, 143, 182)],
        highlightColors = [new(255, 217, 209), new(253, 164, 158), new(230, 124, 123)],
        dustColor = new(255, 114, 138),
        windColor = new(255, 114, 138),
        vignetteColor = new(34, 137, 132),
        vignetteIntensity = 0.15f,
        vignetteSmoothness = 1,
        bloomIntensity = 0.5f,
        displayMessageColor = new(255, 255, 255),
    };

    /// <summary>
    /// Chapter 2's look, not that of every "Light" checkpoint: For(1, "Light") copies Awakening,
    /// and For(2, "Light") copies this one.
    /// </summary>
    static readonly LevelNextStep Light = new()
    {
        fogColor = new(59, 63, 123),
        baseColors = [new(195, 226, 161), new(112, 198, 230), new(137, 131, 192)],
        highlightColors = [new(237, 163, 205), new(187, 76, 191), new(109, 19, 169)],
        dustColor = new(112, 228, 239),
        windColor = new(112, 228, 239),
        vignetteColor = new(0, 0, 0),
        vignetteIntensity = 0.3f,
        vignetteSmoothness = 0.7f,
        bloomIntensity = 1,
        displayMessageColor = new(255, 255, 255),
    };

    static readonly LevelNextStep Air = new()
    {
        fogColor = new(2, 178, 139),
        baseColors = [new(48, 117, 115), new(12, 11, 7), new(13, 27, 28)],
        highlightColors = [new(235, 142, 161), new(255, 95, 92), new(192, 29, 44)],
        dustColor = new(1, 220, 120),
        windColor = new(1, 220, 120),
        vignetteColor = new(0, 135, 106),
        vignetteIntensity = 0.4f,
        vignetteSmoothness = 0.6f,
        bloomIntensity = 3,
        displayMessageColor = new(255, 255, 255),
    };

    static readonly LevelNextStep Fire = new()
    {
        fogColor = new(144, 167, 192),
        baseColors = [new(220, 204, 116), new(218, 181, 102), new(196, 99, 122)],
        highlightColors = [new(236, 203, 222), new(198, 96, 154), new(152, 68, 111)],
        dustColor = new(249, 196, 90),
        windColor = new(249, 196, 90),
        vignetteColor = new(200, 120, 130),
        vignetteIntensity = 0.3f,
        vignetteSmoothness = 0.7f,
        bloomIntensity = 1.5f,
        displayMessageColor = new(255, 255, 255),
    };

    /// <summary>
    /// The one look with black message text; the other five use white.
    /// </summary>
    static readonly LevelNextStep Ice = new()
    {
        fogColor = new(186, 218, 223),
        baseColors = [new(117, 124, 163), new(215, 204, 223), new(50, 57, 79)],
        highlightColors = [new(240, 255, 255), new(136, 230, 205), new(136, 139, 230)],
        dustColor = new(255, 255, 255),
        windColor = new(255, 255, 255),
        vignetteColor = new(10, 16, 69),
        vignetteIntensity = 0.4f,
        vignetteSmoothness = 0.6f,
        bloomIntensity = 0.7f,
        displayMessageColor = new(0, 0, 0),
    };

    /// <summary>
    /// Dust, wind and bloom are not set, so a dark step carries default(Color32) and 0 for them,
    /// not the values of the chapter's light look.
    /// </summary>
    static readonly LevelNextStep Dark = new()
    {
        fogColor = new(53, 53, 53),
        baseColors = [new(236, 236, 236), new(153, 161, 172), new(95, 107, 107)],
        highlightColors = [new(157, 161, 168), new(126, 132, 132), new(65, 76, 74)],
        vignetteColor = new(53, 53, 53),
        vignetteIntensity = 0.3f,
        vignetteSmoothness = 1,
        displayMessageColor = new(255, 255, 255),
    };

    /// <summary>
    /// The index is chapter - 1, so For(3, "Light") reads index 2, Air. A chapter outside 1 to 5
    /// throws, except with "Dark", which does not read the array. This field must stay below the
    /// five it lists: static initialisers run in textual order, and higher up it would collect
    /// nulls.
    /// </summary>
    static readonly LevelNextStep[] ByChapter = [Awakening, Light, Air, Fire, Ice];

    /// <summary>A step that holds the look and nothing else.</summary>
    public static LevelNextStep For(int chapter, string levelState) =>
        (levelState == "Dark" ? Dark : ByChapter[chapter - 1]) with { levelState = levelState };
}
