using Silk.NET.OpenGL;
using static Silk.NET.OpenGL.BlendingFactor;

namespace Velmora.Desktop;

/// <summary>Draws the world through the stack of cameras, over what is still right of the last frame.</summary>
sealed class WorldPass(GL gl, Drafter drafter)
{
    /// <summary>What an outline on the player multiplies it by: the ink of its contour, thinned.</summary>
    static readonly Vector3 Ink = new(0.4f, 0.42f, 0.55f);

    /// <summary>An outline's rim lies beyond this share of its reach.</summary>
    const float OutlineMiddle = 0.9f;

    // Stencil bits, kept across the cameras of a frame: an outline's middle lies here, its rim lies here.
    const int Middle = 1, Rim = 2;

    readonly GlProgram solid = new(gl, "World.vert", "Surface.glsl", "Solid.frag");
    readonly GlProgram shade = new(gl, "World.vert", "Surface.glsl", "Shade.frag");
    readonly GlProgram blended = new(gl, "World.vert", "Surface.glsl", "Blended.frag");
    readonly GlProgram middle = new(gl, "World.vert", "Surface.glsl", "Middle.frag");
    readonly List<Batches> views = [];
    readonly Damage damage = new();

    public void Draw(Stage stage, FrameTargets targets)
    {
        Gather(stage, targets);
        var backdrop = stage.Backdrop;
        targets.World.Bind();
        gl.Enable(EnableCap.DepthTest);
        gl.ClearColor(backdrop.R, backdrop.G, backdrop.B, 1);
        solid.Use();
        solid.Set("fogColor", backdrop);

        for (var i = 0; i < views.Count; i++)
        {
            if (i > 0 && views[i].IsEmpty) continue;
            OpenDamage(wipe: i == 0);
            DrawBatches(views[i]);
        }

        gl.Disable(EnableCap.DepthTest);
        targets.World.CopyTo(targets.Resolved.Handle, 0, 0, targets.World.Width, targets.World.Height);
    }

    void Gather(Stage stage, FrameTargets targets)
    {
        while (views.Count < stage.Cameras.Length) views.Add(new());
        damage.Begin(HashCode.Combine(stage.Backdrop, targets));
        for (var i = 0; i < views.Count; i++)
        {
            if (i < stage.Cameras.Length && stage.Cameras[i].IsLive) views[i].Gather(stage.Cameras[i], stage.Fog);
            else views[i].Clear();
            foreach (var list in views[i].Lists) damage.Note(list);
        }

        damage.Assess();
        if (damage.IsTotal) return;
        foreach (var view in views)
            foreach (var list in view.Lists)
                list.KeepOnlyIn(damage);
    }

    /// <summary>
    /// Resets the depth so that only the damaged patches can be drawn on; the rest keeps its picture.
    /// </summary>
    void OpenDamage(bool wipe)
    {
        var depth = ClearBufferMask.DepthBufferBit | (wipe ? ClearBufferMask.StencilBufferBit : 0);
        gl.DepthMask(true);
        gl.StencilMask(Middle | Rim);
        gl.ClearDepth(damage.IsTotal ? 1.0 : 0.0);
        gl.Clear(damage.IsTotal && wipe ? depth | ClearBufferMask.ColorBufferBit : depth);
        if (damage.IsTotal) return;

        gl.DepthFunc(DepthFunction.Always);
        gl.ColorMask(wipe, wipe, wipe, wipe);
        drafter.Draw(solid, damage.Patches);
        gl.ColorMask(true, true, true, true);
    }

    void DrawBatches(Batches batches)
    {
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(StencilOp.Keep, StencilOp.Keep, StencilOp.Replace);

        // What is drawn over an outline clears its marks: in an illusion, a later camera may cover the world.
        Mark(0, Middle | Rim);
        drafter.Draw(solid, batches.Solid);
        MarkOutlines(batches.Outlines);
        DrawPlayer(batches.Player);
        gl.Disable(EnableCap.StencilTest);

        gl.DepthMask(false);
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(DstColor, Zero, Zero, One);
        drafter.Draw(shade, batches.Shade);
        gl.BlendFuncSeparate(One, OneMinusSrcAlpha, Zero, OneMinusSrcAlpha);
        drafter.Draw(blended, batches.Blended);
        gl.Disable(EnableCap.Blend);
    }

    void MarkOutlines(TriangleList outlines)
    {
        gl.ColorMask(false, false, false, false);
        gl.DepthMask(false);
        Mark(Rim, Rim);
        drafter.Draw(shade, outlines);

        // Outlines at one height meet only at their rims, so a middle that a device stands on still counts.
        Mark(Middle, Middle);
        gl.DepthFunc(DepthFunction.Always);
        middle.Use();
        middle.Set("middle", OutlineMiddle);
        drafter.Draw(middle, outlines);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.ColorMask(true, true, true, true);
        gl.DepthMask(true);
    }

    /// <summary>Whole, and then darkened where it hides a rim that is no middle: the edge of the floor.</summary>
    void DrawPlayer(TriangleList player)
    {
        gl.StencilMask(0);
        gl.StencilFunc(StencilFunction.Always, 0, 0);
        drafter.Draw(solid, player);

        gl.Enable(EnableCap.Blend);
        gl.StencilFunc(StencilFunction.Equal, Rim, Middle | Rim);
        gl.BlendColor(Ink.X, Ink.Y, Ink.Z, 1);
        gl.BlendFuncSeparate(Zero, ConstantColor, Zero, One);
        drafter.Draw(solid, player);
        gl.Disable(EnableCap.Blend);
    }

    void Mark(int value, int bits)
    {
        gl.StencilFunc(StencilFunction.Always, value, (uint)bits);
        gl.StencilMask((uint)bits);
    }
}
