namespace Dunecomber.Engine;

/// <summary>
/// A shader by name, with values for its properties ("_BaseColor", "_BaseMap", ...). Materials are shared, between runs
/// too: change only a <see cref="Renderer.OwnMaterial"/> or a <see cref="Clone"/>.
/// </summary>
public sealed class Material(string shader)
{
    /// <summary>Vertex colour times base colour and map, under the scene's light.</summary>
    public const string LitShader = "Lit";

    /// <summary>Vertex colour times base colour and map, as they are.</summary>
    public const string UnlitShader = "Unlit";

    public const string BaseColor = "_BaseColor";
    public const string BaseMap = "_BaseMap";

    /// <summary>How strong a lit surface's highlight is, from 0 to 1; faint unless set.</summary>
    public const string Gloss = "_Gloss";

    /// <summary>A colour that a lit surface gives off on top of the light that it gets.</summary>
    public const string Emission = "_Emission";

    /// <summary>The plain material of every vertex-coloured model.</summary>
    public static Material Lit { get; } = new(LitShader);

    public static Material Unlit { get; } = new(UnlitShader);

    public string Shader { get; } = shader;
    public BlendMode Blend { get; init; }
    public bool IsTwoSided { get; init; }

    public Dictionary<string, float> Floats { get; private init; } = [];
    public Dictionary<string, Color> Colors { get; private init; } = new() { [BaseColor] = Color.White };
    public Dictionary<string, Texture> Textures { get; private init; } = [];

    /// <summary>A picture as it is, under no light.</summary>
    public static Material Showing(Texture picture, BlendMode blend) =>
        new(UnlitShader) { Blend = blend, Textures = { [BaseMap] = picture } };

    internal Material Clone() => new(Shader)
    {
        Blend = Blend,
        IsTwoSided = IsTwoSided,
        Floats = new(Floats),
        Colors = new(Colors),
        Textures = new(Textures),
    };
}
