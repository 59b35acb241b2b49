/*
 * Builds a shader program from embedded source files and sets its inputs by name. The constructor
 * compiles and links everything, and throws with the driver's log if either step fails. Set writes
 * to whichever program is current, so Use must come first, as in FinishPass.
 */
using Silk.NET.OpenGL;

namespace Velmora.Desktop;

/// <summary>A pair of shaders from the Shaders folder, linked.</summary>
sealed class GlProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> uniforms = [];

    /// <param name="fragmentFiles">Joined in order, so that the first may hold shared functions.</param>
    public GlProgram(GL gl, string vertexFile, params string[] fragmentFiles)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, vertexFile);
        Attach(ShaderType.FragmentShader, fragmentFiles);
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0) throw Refusal(gl.GetProgramInfoLog(handle));
    }

    public void Use() => gl.UseProgram(handle);
    public void Set(string uniform, float value) => gl.Uniform1(Locate(uniform), value);
    public void Set(string uniform, Vector2 value) => gl.Uniform2(Locate(uniform), value);
    /// <summary>
    /// Alpha is dropped: the uniform has three components.
    /// </summary>
    public void Set(string uniform, Color value) => gl.Uniform3(Locate(uniform), value.R, value.G, value.B);

    public void Set(string sampler, int unit, uint texture, TextureTarget kind = TextureTarget.Texture2D)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        gl.BindTexture(kind, texture);
        // A sampler object left on this unit would override the texture's own filtering and
        // wrapping.
        gl.BindSampler((uint)unit, 0);
        gl.Uniform1(Locate(sampler), unit);
    }

    /// <summary>
    /// A name the shader lacks yields -1, which is remembered too; OpenGL silently ignores values
    /// set there.
    /// </summary>
    int Locate(string uniform) => uniforms.TryGetValue(uniform, out var location)
        ? location
        : uniforms[uniform] = gl.GetUniformLocation(handle, uniform);

    void Attach(ShaderType type, params string[] files)
    {
        var shader = gl.CreateShader(type);
        // The version must precede all other code, so the files leave it out. Line numbers in the
        // driver's log count from this added line through the joined files.
        gl.ShaderSource(shader, "#version 330 core\n" + string.Concat(files.Select(Read)));
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0) throw Refusal(gl.GetShaderInfoLog(shader));
        gl.AttachShader(handle, shader);
        // Only marks the shader: OpenGL keeps it for as long as it is attached to the program.
        gl.DeleteShader(shader);
    }

    static string Read(string file)
    {
        using var reader = new StreamReader(typeof(GlProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    static StartUpException Refusal(string log) =>
        new($"The graphics driver refused a shader: {log.ReplaceLineEndings(" ")}");
}
