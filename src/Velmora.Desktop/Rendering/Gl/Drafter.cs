/*
 * Sends triangles to the graphics card through one vertex buffer that all lists share. Draw
 * uploads a list and draws it into whichever framebuffer is bound, so the caller binds that first.
 * Fill binds its target itself but expects the program to be in use with its uniforms set.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>Makes, and counts, every draw call of the world and its post-processing.</summary>
sealed unsafe class Drafter
{
    const uint Attributes = 3;

    readonly GL gl;
    readonly uint stream;
    readonly uint streamLayout;
    readonly uint emptyLayout;

    public Drafter(GL gl)
    {
        this.gl = gl;
        stream = gl.GenBuffer();
        streamLayout = gl.GenVertexArray();
        emptyLayout = gl.GenVertexArray();
        BindStream();
        for (uint i = 0; i < Attributes; i++)
        {
            gl.EnableVertexAttribArray(i);
            // Each attribute is one Vector4 of ScreenVertex, at bytes 0, 16 and 32, so field order
            // must match the shaders. The call records the buffer bound now, hence BindStream
            // before it.
            gl.VertexAttribPointer(
                i, 4, VertexAttribPointerType.Float, false, (uint)sizeof(ScreenVertex), (void*)(i * sizeof(Vector4)));
        }
    }

    public int Calls { get; set; }

    public void Draw(GlProgram program, TriangleList triangles)
    {
        if (triangles.Vertices.IsEmpty) return;
        program.Use();
        BindStream();
        gl.BufferData(BufferTargetARB.ArrayBuffer, triangles.Vertices, BufferUsageARB.StreamDraw);
        Draw(triangles.Vertices.Length);
    }

    /// <summary>Runs the program in use over every pixel of a target.</summary>
    public void Fill(RenderTarget target)
    {
        target.Bind();
        gl.BindVertexArray(emptyLayout);
        // No vertex data is supplied, so the vertex shader must place the three corners itself.
        Draw(3);
    }

    void Draw(int corners)
    {
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)corners);
        Calls++;
    }

    void BindStream()
    {
        gl.BindVertexArray(streamLayout);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, stream);
    }
}
