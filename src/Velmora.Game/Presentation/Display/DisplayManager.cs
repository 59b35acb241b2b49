/*
 * Turns a level step's data into the look on screen. UpdateDisplay is the way in: it recolours the
 * shared materials, then picks the weather emitters under the level's VFX object, and last
 * switches the post-processing on and fills in its volume. The step's light state and the current
 * chapter number together choose the weather and the colour table, so both must be current before
 * the call. OnStart leaves post-processing off until an update turns it on.
 */
namespace Velmora.Game;

/// <summary>Gives every checkpoint its look: the shared materials, the weather and the post-processing.</summary>
public sealed partial class DisplayManager : GameComponent
{
    const float SnowPrewarmSpeed = 100;
    const float SnowPrewarmSeconds = 0.5f;
    const float MixShare = 0.5f;

    /// <summary>How fast the vignette weakens as a screen gets narrower than 9:16; at about 1:3.9 it is gone.</summary>
    const float VignetteRelief = 3.29f;

    /// <summary>The properties of the top, front and right tones.</summary>
    static readonly string[] Slots = ["Color_7D0A24B2", "Color_80C80495", "Color_DD82CD9C"];

    /// <summary>Yellow, blue, red, purple and green, before they are mixed with the base tones.</summary>
    public static readonly IReadOnlyList<Color32[]> InteractiveColors =
    [
        [new(250, 227, 87), new(235, 198, 87), new(228, 170, 87)],
        [new(154, 255, 247), new(145, 187, 211), new(91, 173, 207)],
        [new(252, 109, 103), new(255, 74, 72), new(185, 50, 54)],
        [new(186, 165, 255), new(123, 104, 174), new(64, 50, 113)],
        [new(113, 168, 137), new(85, 139, 110), new(51, 105, 77)],
    ];

    public Material fogMaterial = null!;
    public ColorTable darkLUT = null!;

    /// <summary>One for each chapter.</summary>
    public ColorTable[] lightLUTs = [];

    public Material baseMaterial => Shared("Base");

    SceneObject Vfx => Helper.GetLevelXform().Child("VFX");

    public static string MaterialKey(string name) => $"Materials/{name}";

    /// <summary>
    /// Alpha is forced to 255, so the result is opaque whatever the two inputs hold. At half
    /// opacity, a red of 50 under one of 250 comes out as 150.
    /// </summary>
    public static Color32 OverlayColors(Color32 baseColor, Color32 topColor, float opacity) =>
        Color32.Lerp(baseColor, topColor, opacity) with { A = 255 };

    public Material Interactive(int number) => Shared($"Interactive{number}");

    public void EnablePostProcessing(bool enable) => Scene.Root("PostProcessing").SetActive(enable);

    public void UpdateDisplay(LevelNextStep step)
    {
        fogMaterial.SetColor("_FogColor", step.fogColor);
        Recolor(step.baseColors, baseMaterial, Shared("BaseWithFlashing"));
        Recolor(step.highlightColors, Shared("Highlight"), Shared("HighlightWithFlashing"));
        for (var k = 0; k < InteractiveColors.Count; k++)
        {
            // Zip pairs top with top, front with front and right with right, so both lists must
            // keep the order of Slots.
            var mixed = step.baseColors.Zip(InteractiveColors[k], (own, top) => OverlayColors(own, top, MixShare));
            Recolor([.. mixed], Interactive(k));
        }

        UpdateWeather(step);
        EnablePostProcessing(true);
        UpdatePostProcessing(step, Scene.Single<PostProcessVolume>());
    }

    protected override void OnStart()
    {
        Vfx.Child("Fog").SetActive(true);
        EnablePostProcessing(false);
    }

    /// <summary>
    /// The tones are read by slot index, so a list with fewer than three colours fails here;
    /// further ones are ignored.
    /// </summary>
    static void Recolor(IReadOnlyList<Color32> tones, params ReadOnlySpan<Material> materials)
    {
        foreach (var material in materials)
            for (var i = 0; i < Slots.Length; i++)
                material.SetColor(Slots[i], tones[i]);
    }

    Material Shared(string name) => Scene.Assets.Load<Material>(MaterialKey(name));

    void UpdateWeather(LevelNextStep step)
    {
        var dark = step.levelState == "Dark";
        // Snow replaces the dust in chapter 5's light steps. A dark step has neither, and no wind.
        var snowing = Game.chapterNumber == 5 && step.levelState == "Light";
        var dust = Weather("DustMites", !snowing && !dark);
        var snow = Weather("SnowContainer", snowing);
        Weather("WindContainer", !dark).ColorOverLifetime = Drift(step.dustColor, step.windColor, 0.157f, 0.392f);
        if (snowing)
        {
            // Running at 100 times the speed for half a second gives about 50 seconds' worth of
            // snowfall, so the air is already full when the speed drops back to 1.
            snow.SimulationSpeed = SnowPrewarmSpeed;
            After(SnowPrewarmSeconds, () => snow.SimulationSpeed = 1);
        }
        else
        {
            dust.ColorOverLifetime = Drift(step.dustColor, step.dustColor, 1, 1);
        }

        ParticleEmitter Weather(string name, bool on) => Vfx.Child(name).SetActive(on).GetBelow<ParticleEmitter>()!;

        // Opacity is zero at both ends of a particle's life, so none pops in or out: it reaches
        // early at 0.168 of the life, moves to late by 0.788, then fades away.
        static Gradient Drift(Color from, Color to, float early, float late) =>
            new([(0, from), (1, to)], [(0, 0), (0.168f, early), (0.788f, late), (1, 0)]);
    }

    void UpdatePostProcessing(LevelNextStep step, PostProcessVolume volume)
    {
        var screen = Scene.Platform.Screen.Size;
        // Zero on screens at least as wide as the reference, which keep the full vignette. Against
        // 9:16, a 1080 by 2400 screen gives 0.45 - 0.5625 = -0.1125, leaving 1 - 0.1125 * 3.29, or
        // about 0.63, of the step's intensity.
        var narrowing = MathF.Min(0, screen.X / screen.Y - Canvas.ReferenceAspect);
        volume.Vignette?.Color = step.vignetteColor;
        volume.Vignette?.Intensity = step.vignetteIntensity * MathF.Max(0, 1 + narrowing * VignetteRelief);
        volume.Vignette?.Smoothness = step.vignetteSmoothness;

        volume.Bloom?.Active = step.bloomIntensity != 0;
        volume.Bloom?.Intensity = step.bloomIntensity;

        // The order of the arms matters: dark wins over the chapter, and chapter 3 must come
        // before the range that also contains it. Chapter 5 reads index 4, so lightLUTs needs five
        // entries.
        if (volume.ColorLookup is not { } lookup) return;
        (lookup.Table, lookup.Contribution) = (step.levelState, Game.chapterNumber) switch
        {
            ("Dark", _) => (darkLUT, 0.8f),
            (_, 3) => (lightLUTs[2], 0.7f),
            (_, >= 1 and <= 5 and var chapter) => (lightLUTs[chapter - 1], 0.9f),
            _ => (lightLUTs[1], 0.3f),
        };
    }
}
