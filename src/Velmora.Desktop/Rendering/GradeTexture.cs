using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>The colour grade in use, sampled into a cube whenever it changes.</summary>
sealed class GradeTexture(GL gl)
{
    /// <summary>With this many steps the identity falls on whole 8-bit values.</summary>
    public const int Side = 18;

    readonly uint texture = gl.NewSmoothTexture(TextureTarget.Texture3D);
    readonly Color32[] cells = new Color32[Side * Side * Side];
    ColorTable? sampled;

    public uint Of(ColorTable table)
    {
        if (table == sampled) return texture;
        sampled = table;
        for (var i = 0; i < cells.Length; i++)
        {
            var graded = table(new Vector3(i % Side, i / Side % Side, i / (Side * Side)) / (Side - 1));
            cells[i] = (Color32)new Color(graded.X, graded.Y, graded.Z);
        }

        gl.BindTexture(TextureTarget.Texture3D, texture);
        gl.TexImage3D<Color32>(
            TextureTarget.Texture3D, 0, InternalFormat.Rgba8, Side, Side, Side, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, cells.AsSpan());
        return texture;
    }
}
