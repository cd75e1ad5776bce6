/*
 * Compiles the shared canvas shaders for one brush, sets the uniform that stays constant once, and
 * the two that vary at each use.
 */
namespace Dunecomber.Desktop;

/// <summary>The program of one <see cref="Brush"/>.</summary>
internal sealed class BrushShader : IDisposable
{
    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly int _canvasToClip, _hsvChange;

    public BrushShader(GL gl, Brush brush)
    {
        (_gl, _program) = (gl, new ShaderProgram(gl, "Canvas.glsl", "Graphic.glsl", brush.ToString()));
        (_canvasToClip, _hsvChange) = (_program.Locate("canvasToClip"), _program.Locate("hsvChange"));
        // Uniform1 writes to the program in use, so this has to come first.
        _program.Use();
        gl.Uniform1(_program.Locate("fieldPerUv"), GlyphAtlas.FieldPerUv);
    }

    public void Use(in Matrix4x4 canvasToClip, Vector3 hsvChange)
    {
        _program.Use();
        // M11 is the first of sixteen floats that lie row by row.
        _gl.UniformMatrix4(_canvasToClip, 1, transpose: false, in canvasToClip.M11);
        _gl.Uniform3(_hsvChange, hsvChange);
    }

    public void Dispose() => _program.Dispose();
}
