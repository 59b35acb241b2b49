using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>The pictures that a frame of one size passes through.</summary>
sealed class FrameTargets : IDisposable
{
    const uint Samples = 4;
    const int HaloShrink = 4;
    const int StencilBits = 8;

    public FrameTargets(GL gl, GRContext skia, int width, int height)
    {
        World = new(gl, width, height, InternalFormat.Rgba16f, Samples, depth: true);
        Resolved = new(gl, width, height, InternalFormat.Rgba16f);
        Halo = new(gl, width / HaloShrink, height / HaloShrink, InternalFormat.Rgba16f);
        HaloDraft = new(gl, width / HaloShrink, height / HaloShrink, InternalFormat.Rgba16f);
        Final = new(gl, width, height, InternalFormat.Rgba8, depth: true);
        var framebuffer = new GRGlFramebufferInfo(Final.Handle, (uint)GLEnum.Rgba8);
        using var final = new GRBackendRenderTarget(width, height, 0, StencilBits, framebuffer);
        Surface = SKSurface.Create(skia, final, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }

    /// <summary>Its alpha says how much of each pixel is fog, so that the fog's gradient can be added later.</summary>
    public RenderTarget World { get; }

    public RenderTarget Resolved { get; }
    public RenderTarget Halo { get; }
    public RenderTarget HaloDraft { get; }
    public RenderTarget Final { get; }

    /// <summary>Skia's way into <see cref="Final"/>.</summary>
    public SKSurface Surface { get; }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[Surface, World, Resolved, Halo, HaloDraft, Final]) part.Dispose();
    }
}
