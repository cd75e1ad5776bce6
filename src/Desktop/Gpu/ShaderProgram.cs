/*
 * Builds an OpenGL program from GLSL held as resources of the assembly. The constructor puts one
 * header before both stages, and Attach compiles each after Read has pasted in its includes; then
 * the two are linked. A compile or link error throws with the driver's log, so a constructed
 * program is ready for Use.
 */
using System.Text.RegularExpressions;

namespace Dunecomber.Desktop;

/// <summary>Two of the embedded files of Shaders/, linked. A file may <c>#include "Another.glsl"</c>.</summary>
internal sealed partial class ShaderProgram : IDisposable
{
    private readonly GL _gl;

    /// <param name="define">A name that both stages can test with <c>#ifdef</c>.</param>
    public ShaderProgram(GL gl, string vertexFile, string fragmentFile, string? define = null)
    {
        _gl = gl;
        Handle = gl.CreateProgram();
        // GLSL wants the version ahead of all other code, so the shader files must not state their
        // own.
        string header = "#version 330 core\n" + (define is null ? "" : $"#define {define}\n");
        Attach(ShaderType.VertexShader, vertexFile, header);
        Attach(ShaderType.FragmentShader, fragmentFile, header);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"{fragmentFile} does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    public void Use() => _gl.UseProgram(Handle);

    /// <summary>Where a uniform is. Ask once and keep the answer.</summary>
    public int Locate(string uniform) => _gl.GetUniformLocation(Handle, uniform);

    public void Dispose() => _gl.DeleteProgram(Handle);

    private void Attach(ShaderType stage, string file, string header)
    {
        uint shader = _gl.CreateShader(stage);
        _gl.ShaderSource(shader, header + Read(file));
        _gl.CompileShader(shader);
        if (_gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"{file} does not compile: {_gl.GetShaderInfoLog(shader)}");
        _gl.AttachShader(Handle, shader);
        // OpenGL keeps an attached shader until its program is deleted, so Dispose has only the
        // program to delete.
        _gl.DeleteShader(shader);
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no shader file {file}."));
        // Included files go through Read as well, so includes can nest. A file named twice is
        // pasted twice.
        return Include().Replace(reader.ReadToEnd(), match => Read(match.Groups[1].Value));
    }

    [GeneratedRegex("#include \"(.+)\"")]
    private static partial Regex Include();
}
