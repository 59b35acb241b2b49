using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.BlendingFactor;

namespace Velmora.Desktop;

/// <summary>Draws the world through the stack of cameras.</summary>
sealed class WorldPass(GL gl, Drafter drafter)
{
    readonly GlProgram solid = new(gl, "World.vert", "Surface.glsl", "Solid.frag");
    readonly GlProgram shade = new(gl, "World.vert", "Surface.glsl", "Shade.frag");
    readonly GlProgram blended = new(gl, "World.vert", "Surface.glsl", "Blended.frag");
    readonly Batches batches = new();

    public void Draw(Stage stage, FrameTargets targets)
    {
        var backdrop = stage.Backdrop;
        targets.World.Bind();
        gl.DepthMask(true);
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        solid.Use();
        solid.Set("fogColor", backdrop);

        var depthUsed = false;
        foreach (var camera in stage.Cameras)
        {
            if (!camera.IsLive) continue;
            batches.Gather(camera, stage.Fog);
            if (batches.IsEmpty) continue;
            DrawBatches(clearDepth: depthUsed);
            depthUsed = true;
        }

        gl.Disable(EnableCap.DepthTest);
        targets.World.CopyTo(targets.Resolved.Handle, 0, 0, targets.World.Width, targets.World.Height);
    }

    void DrawBatches(bool clearDepth)
    {
        gl.DepthMask(true);
        if (clearDepth) gl.Clear(ClearBufferMask.DepthBufferBit | ClearBufferMask.StencilBufferBit);
        drafter.Draw(solid, batches.Solid);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(DstColor, Zero, Zero, One);
        drafter.Draw(shade, batches.Shade);
        gl.BlendFuncSeparate(One, OneMinusSrcAlpha, Zero, OneMinusSrcAlpha);
        drafter.Draw(blended, batches.Blended);
        gl.Disable(EnableCap.Blend);
    }
}
