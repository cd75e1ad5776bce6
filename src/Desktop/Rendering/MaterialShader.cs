/*
 * Builds one shader program and asks GL which uniforms it has, so a new shader property needs no
 * code here. The constructor sorts them by type into three lists, with the values that the linked
 * program starts with. For each material, Use then walks those lists, falling back on the starting
 * value or a white texture.
 */
namespace Dunecomber.Desktop;

/// <summary>A file of Shaders/Materials, with the uniforms that it takes from a material by name.</summary>
internal sealed class MaterialShader : IDisposable
{
    private const string Folder = "Materials/";

    private static readonly Texture White = new(1, 1, () => [uint.MaxValue]);

    private readonly GL _gl;
    private readonly ShaderProgram _program;
    private readonly List<(string Name, int Location, float Initial)> _floats = [];
    private readonly List<(string Name, int Location, Color Initial)> _colors = [];
    private readonly List<string> _textures = [];

    public MaterialShader(GL gl, string name, bool hasBaseMap)
    {
        _gl = gl;
        _program = new ShaderProgram(gl, "Mesh.glsl", $"{Folder}{name}.glsl", hasBaseMap ? "HAS_BASE_MAP" : null);
        // Uniform1 writes to the program in use, here and in AddProperty, so this comes first.
        _program.Use();
        gl.Uniform1(_program.Locate("shadowMap"), ShadowMap.TextureUnit);
        for (uint i = 0; i < gl.GetProgram(_program.Handle, ProgramPropertyARB.ActiveUniforms); i++)
        {
            string uniform = gl.GetActiveUniform(_program.Handle, i, out _, out var type);
            if (_program.Locate(uniform) is >= 0 and int location)
                AddProperty(uniform, type, location);
        }
    }

    public void Use(Material material, GpuAssets assets)
    {
        _program.Use();
        // Uniforms keep their values between draws, so one that this material leaves out is reset,
        // or the previous material's would show.
        foreach (var (name, location, initial) in _floats)
            _gl.Uniform1(location, material.Floats.GetValueOrDefault(name, initial));
        foreach (var (name, location, initial) in _colors)
        {
            var color = material.Colors.GetValueOrDefault(name, initial);
            _gl.Uniform4(location, color.R, color.G, color.B, color.A);
        }
        // Counting down, say 2, 1, 0, leaves unit 0 active.
        for (int unit = _textures.Count - 1; unit >= 0; unit--)
        {
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            assets.Textures[material.Textures.GetValueOrDefault(_textures[unit], White)].Bind();
        }
    }

    public void Dispose() => _program.Dispose();

    private void AddProperty(string name, UniformType type, int location)
    {
        // GL writes as many floats as the uniform has, before its type is looked at; 16 hold a 4x4
        // matrix.
        Span<float> initial = stackalloc float[16];
        _gl.GetUniform(_program.Handle, location, initial);
        switch (type)
        {
            case UniformType.Float:
                _floats.Add((name, location, initial[0]));
                break;
            case UniformType.FloatVec4:
                _colors.Add((name, location, new Color(initial[0], initial[1], initial[2], initial[3])));
                break;
            case UniformType.Sampler2D:
                // A sampler's unit is its index in the list, which Use relies on.
                _gl.Uniform1(location, _textures.Count);
                _textures.Add(name);
                break;
        }
    }
}
