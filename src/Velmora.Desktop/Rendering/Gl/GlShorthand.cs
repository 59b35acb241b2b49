using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Sequences of OpenGL calls that several passes need.</summary>
static class GlShorthand
{
    /// <summary>Makes and binds a texture that is filtered, and clamped at its edges.</summary>
    public static uint NewSmoothTexture(this GL gl, TextureTarget kind)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(kind, texture);
        gl.TexParameter(kind, TextureParameterName.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(kind, TextureParameterName.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.TexParameter(kind, TextureParameterName.TextureWrapR, (int)GLEnum.ClampToEdge);
        return texture;
    }

    /// <summary>Undoes whatever Skia may have left set.</summary>
    public static void ResetState(this GL gl)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.Disable(EnableCap.StencilTest);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.Multisample);
        gl.BlendEquation(BlendEquationModeEXT.FuncAdd);
        gl.ColorMask(true, true, true, true);
        gl.BindBuffer(BufferTargetARB.PixelUnpackBuffer, 0);
        gl.PixelStore(PixelStoreParameter.UnpackRowLength, 0);
    }
}
