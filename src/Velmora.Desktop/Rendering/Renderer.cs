using System.Drawing;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Velmora.Desktop;

/// <summary>Draws whole frames off the screen: the world, its post-processing, then the interface.</summary>
sealed class Renderer : IDisposable
{
    readonly GL gl;
    readonly GRContext skia;
    readonly Drafter drafter;
    readonly WorldPass world;
    readonly FinishPass finish;
    readonly CanvasPainter painter = new();
    FrameTargets? targets;
    Stage? stage;

    /// <summary>Needs the OpenGL context of a <see cref="GlWindow"/> on this thread.</summary>
    public Renderer()
    {
        gl = GL.GetApi(GlWindow.FindFunction);
        drafter = new(gl);
        world = new(gl, drafter);
        finish = new(gl, drafter);

        // Under X11 any name is answered, and Skia would die calling EGL functions that are not there.
        using var functions = GRGlInterface.CreateOpenGl(
            name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : GlWindow.FindFunction(name));
        skia = GRContext.CreateGl(functions) ?? throw new StartUpException("The graphics driver cannot draw text.");
    }

    /// <summary>Those of the last frame's world and post-processing.</summary>
    public int DrawCalls => drafter.Calls;

    public void Draw(Scene scene, int width, int height)
    {
        gl.ResetState();
        if (stage?.Scene != scene) stage = new(scene);
        if (targets is null || (targets.Final.Width, targets.Final.Height) != (width, height))
        {
            targets?.Dispose();
            skia.ResetContext();
            targets = new(gl, skia, width, height);
        }

        drafter.Calls = 0;
        world.Draw(stage, targets);
        finish.Draw(stage, targets);
        if (stage.HasInterface)
            PaintInterface(scene, targets.Surface.Canvas, new Vector2(width, height) / scene.Platform.Screen.Size);
    }

    /// <summary>Puts the last frame into a part of the window, between black bars.</summary>
    public void Show(Rectangle area)
    {
        gl.ResetState();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        gl.ClearColor(0, 0, 0, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit);
        targets!.Final.CopyTo(0, area.X, area.Y, area.Width, area.Height);
    }

    /// <summary>Waits until the last frame is really drawn.</summary>
    public void Finish() => gl.Finish();

    public SKBitmap ReadBack()
    {
        var bitmap = new SKBitmap(targets!.Final.Width, targets.Final.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        targets.Surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }

    public void Dispose()
    {
        targets?.Dispose();
        painter.Dispose();
        skia.Dispose();
    }

    void PaintInterface(Scene scene, SKCanvas canvas, Vector2 scale)
    {
        skia.ResetContext();
        canvas.Save();
        canvas.Scale(scale.X, scale.Y);
        painter.Paint(canvas, scene);
        canvas.Restore();
        skia.Flush();
    }
}
