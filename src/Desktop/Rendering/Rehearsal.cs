namespace Dunecomber.Desktop;

/// <summary>
/// A driver builds a shader's code only when it first draws with it, which takes several frames' time. So in a scene's
/// opening frames, from the title screen on, each kind of material that it may yet show is drawn once, on nothing.
/// </summary>
internal sealed class Rehearsal
{
    private readonly HashSet<(string Shader, BlendMode Blend, TextureKind? BaseMap)> _known = [];
    private readonly Queue<Material> _waiting = new();
    private string? _scene;

    /// <summary>Effects and other copies of templates are in no scene until they appear.</summary>
    private static IEnumerable<Material> OfEffects =>
    [
        Material.Lit,
        new(Material.LitShader) { Blend = BlendMode.Alpha },
        new(Material.UnlitShader) { Blend = BlendMode.Alpha },
        ParticleLooks.Glow,
        ParticleLooks.Star,
    ];

    /// <summary>
    /// The material whose turn it is in this frame. A scene's first frame has enough to do, and gets none.
    /// </summary>
    public Material? Next()
    {
        if (_scene == Scene.ActiveName)
            return _waiting.TryDequeue(out var next) ? next : null;

        _scene = Scene.ActiveName;
        var ofScene = Scene.FindAll<Renderer>(includeInactive: true).Select(renderer => renderer.Material);
        var upcoming = Scene.FindAll<Upcoming>(includeInactive: true).SelectMany(notice => notice.Materials);
        foreach (var material in ofScene.Concat(OfEffects).Concat(upcoming))
        {
            var baseMap = material.Textures.GetValueOrDefault(Material.BaseMap);
            if (_known.Add((material.Shader, material.Blend, baseMap is null ? null : TextureKind.Of(baseMap))))
                _waiting.Enqueue(material);
        }
        return null;
    }
}
