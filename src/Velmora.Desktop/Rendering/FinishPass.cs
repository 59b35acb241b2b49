using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Finishes the world's picture: the fog's gradient, bloom, vignette, colour grade and dither.</summary>
sealed class FinishPass(GL gl, Drafter drafter)
{
    /// <summary>The share by which the fog is lighter at the top of the screen, and darker at the bottom.</summary>
    const float FogSlope = 0.07f;

    const float HaloGain = 0.9f;

    readonly GlProgram finish = new(gl, "Fill.vert", "Finish.frag");
    readonly BloomPass bloomPass = new(gl, drafter);
    readonly GradeTexture grade = new(gl);

    public void Draw(Stage stage, FrameTargets targets)
    {
        var effects = stage.Effects;
        var bloom = effects?.Bloom is { Active: true } active ? active.Intensity : 0;
        if (bloom > 0) bloomPass.Draw(targets);
        var table = effects?.ColorLookup?.Table;
        var cube = table is null ? 0 : grade.Of(table);

        finish.Use();
        finish.Set("picture", 0, targets.Resolved.Texture);
        finish.Set("fogSlope", stage.Backdrop.Times(FogSlope));
        finish.Set("halo", 1, targets.Halo.Texture);

        // Chapters differ sixfold in intensity; the root lets one brightness of beam or door suit them all.
        finish.Set("haloGain", HaloGain * MathF.Sqrt(bloom));
        finish.Set("vignetteColor", effects?.Vignette?.Color ?? Color.White);
        finish.Set("vignetteIntensity", effects?.Vignette?.Intensity ?? 0);
        finish.Set("vignetteSmoothness", effects?.Vignette?.Smoothness ?? 1);
        finish.Set("grade", 2, cube, TextureTarget.Texture3D);
        finish.Set("gradeSide", GradeTexture.Side);
        finish.Set("gradeShare", table is null ? 0 : effects!.ColorLookup!.Contribution);
        drafter.Fill(targets.Final);
    }
}
