/*
 * Builds a program from embedded sources and sets its uniforms by name. The constructor compiles
 * both stages and links them, throwing with the driver's log if either step fails. Call Use before
 * Set, since a uniform is written to the program in use, while its location is looked up in this
 * one.
 */
using Silk.NET.OpenGL;

namespace Pelmora.Desktop;

/// <summary>A linked pair of the embedded shaders. The vertex shader sees <c>common.glsl</c>.</summary>
sealed unsafe class ShaderProgram
{
    readonly GL gl;
    readonly uint handle;
    readonly Dictionary<string, int> locations = [];

    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, params IEnumerable<string> defines)
    {
        this.gl = gl;
        handle = gl.CreateProgram();
        // The version must come before all other code, so the defines follow it; a define of
        // TEXTURED becomes the line "#define TEXTURED" in both stages.
        var header = "#version 330 core\n" + string.Concat(defines.Select(name => $"#define {name}\n"));
        Attach(ShaderType.VertexShader, header + Source("common.glsl") + Source(vertexFile));
        Attach(ShaderType.FragmentShader, header + Source(fragmentFile));
        gl.LinkProgram(handle);
        if (gl.GetProgram(handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{vertexFile} and {fragmentFile} do not link: {gl.GetProgramInfoLog(handle)}");
    }

    public void Use() => gl.UseProgram(handle);

    public void Set(string name, Vector4 value) => gl.Uniform4(Location(name), value.X, value.Y, value.Z, value.W);

    public void Set(string name, Color color) => Set(name, new Vector4(color.Rgb, color.A));

    public void Set(string name, ReadOnlySpan<Matrix4x4> matrices)
    {
        // The rows go over untransposed and OpenGL reads them as columns, so row-vector matrices
        // work in a shader as matrix times column vector.
        fixed (Matrix4x4* first = matrices)
            gl.UniformMatrix4(Location(name), (uint)matrices.Length, false, (float*)first);
    }

    /// <summary>
    /// A name the linker dropped gives -1, which is cached too, and OpenGL ignores writes to it.
    /// </summary>
    int Location(string name) =>
        locations.TryGetValue(name, out var location) ? location : locations[name] = gl.GetUniformLocation(handle, name);

    void Attach(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"A shader does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(handle, shader);
        // The deletion only takes effect once no program holds the shader.
        gl.DeleteShader(shader);
    }

    static string Source(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }
}
