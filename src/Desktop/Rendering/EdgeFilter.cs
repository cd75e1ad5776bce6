namespace Dunecomber.Desktop;

/// <summary>Copies a finished picture into a framebuffer, smoothing its edges on the way.</summary>
internal sealed class EdgeFilter : IDisposable
{
    /// <summary>In pixels, at least as far as the pass reads from the one that it writes: see Edges.glsl.</summary>
    public const int Reach = 8;

    private readonly GL _gl;
    private readonly ShaderProgram _program;

    /// <summary>The pass makes its corners itself, but a vertex array has to be bound to draw.</summary>
    private readonly uint _array;

    public EdgeFilter(GL gl)
    {
        (_gl, _program, _array) = (gl, new ShaderProgram(gl, "Screen.glsl", "Edges.glsl"), gl.GenVertexArray());
        _program.Use();
        gl.Uniform1(_program.Locate("picture"), 0);
    }

    /// <summary>Leaves the depth test off and the picture's texture bound to unit 0.</summary>
    public void Draw(uint picture)
    {
        _gl.Disable(EnableCap.DepthTest);
        _program.Use();
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, picture);
        _gl.BindVertexArray(_array);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteVertexArray(_array);
    }
}
