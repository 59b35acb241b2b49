/*
 * Owns a framebuffer and the storage behind it, either a texture or, with samples, a renderbuffer.
 * Passes call Bind before drawing, then read Texture or call CopyTo to move the picture on.
 * Dispose frees the OpenGL objects, so it needs the same context to be current.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>An off-screen picture to draw into and, unless it is multisampled, read as a texture.</summary>
sealed class RenderTarget : IDisposable
{
    const FramebufferTarget Both = FramebufferTarget.Framebuffer;

    readonly GL gl;
    readonly List<uint> buffers = [];

    public unsafe RenderTarget(
        GL gl, int width, int height, InternalFormat format, uint samples = 0, bool depth = false)
    {
        this.gl = gl;
        // Sizes divided for smaller targets can reach 0, as 3 / 4 does, and a framebuffer needs at
        // least one pixel.
        Width = Math.Max(width, 1);
        Height = Math.Max(height, 1);
        Handle = gl.GenFramebuffer();
        gl.BindFramebuffer(Both, Handle);
        // Depth takes the same sample count as colour; a framebuffer that mixes counts is
        // incomplete.
        if (depth) AttachBuffer(FramebufferAttachment.DepthStencilAttachment, InternalFormat.Depth24Stencil8, samples);
        if (samples > 0)
        {
            AttachBuffer(FramebufferAttachment.ColorAttachment0, format, samples);
            // Texture stays 0 here, so a multisampled picture must go through CopyTo before a
            // shader can read it.
            return;
        }

        Texture = gl.NewSmoothTexture(TextureTarget.Texture2D);
        // Null only reserves storage: the contents are undefined until something is drawn or
        // cleared.
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, format, (uint)Width, (uint)Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.FramebufferTexture2D(Both, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, Texture, 0);
    }

    public uint Handle { get; }
    public uint Texture { get; }
    public int Width { get; }
    public int Height { get; }
    public Vector2 Texel => new(1f / Width, 1f / Height);

    public void Bind()
    {
        gl.BindFramebuffer(Both, Handle);
        // The viewport does not belong to the framebuffer, so it would otherwise keep the previous
        // target's size.
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the picture into a rectangle of another framebuffer, averaging its samples.</summary>
    public void CopyTo(uint framebuffer, int x, int y, int width, int height)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Handle);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // At equal size no filtering is needed. OpenGL rejects scaling a multisampled source, so
        // such a target must be copied at its own size.
        var filter = (width, height) == (Width, Height) ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + width, y + height, ClearBufferMask.ColorBufferBit, filter);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(Handle);
        gl.DeleteTexture(Texture);
        buffers.ForEach(gl.DeleteRenderbuffer);
    }

    void AttachBuffer(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = gl.GenRenderbuffer();
        buffers.Add(buffer);
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // Zero samples gives ordinary storage, so this one call serves both kinds. Width and
        // Height must already be set.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(Both, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}
