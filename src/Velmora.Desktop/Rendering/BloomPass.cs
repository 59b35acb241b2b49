using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Spreads whatever is brighter than white into a halo, at a fraction of the frame's size.</summary>
sealed class BloomPass(GL gl, Drafter drafter)
{
    /// <summary>The blur's steps as shares of the frame's height, so that a halo looks alike at every size.</summary>
    static readonly float[] Steps = [1 / 240f, 1 / 130f];

    readonly GlProgram excess = new(gl, "Fill.vert", "Excess.frag");
    readonly GlProgram blur = new(gl, "Fill.vert", "Blur.frag");

    public void Draw(FrameTargets targets)
    {
        excess.Use();
        excess.Set("picture", 0, targets.Resolved.Texture);
        excess.Set("texel", targets.Resolved.Texel);
        drafter.Fill(targets.Halo);

        blur.Use();
        foreach (var step in Steps)
        {
            Blur(targets.Halo, targets.HaloDraft, new(step * targets.Halo.Height / targets.Halo.Width, 0));
            Blur(targets.HaloDraft, targets.Halo, new(0, step));
        }
    }

    void Blur(RenderTarget from, RenderTarget to, Vector2 stride)
    {
        blur.Set("picture", 0, from.Texture);
        blur.Set("stride", stride);
        drafter.Fill(to);
    }
}
