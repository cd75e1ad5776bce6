namespace Dunecomber.Desktop;

/// <summary>
/// Paints the textures and builds the meshes of what is still hidden or upcoming on another thread, so that its first
/// showing does not stall. What a new scene has no use for is freed first.
/// </summary>
internal sealed class Preloader(GL gl, GpuAssets assets)
{
    private const int FramesBetweenSearches = 20;

    /// <summary>
    /// A stage takes until the second to set itself up, and all that it was made from is garbage then.
    /// </summary>
    private const int TidyingSearches = 2;

    /// <summary>One piece of work at a time leaves the other cores to the frame.</summary>
    private readonly TaskFactory _worker = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Queue<Texture> _unpainted = new();
    private readonly HashSet<Mesh> _unbuilt = [];
    private (Texture Texture, Task<uint[]> Pixels)? _painting;

    /// <summary>The meshes and textures of a new scene, until its first search is over.</summary>
    private HashSet<object>? _needed;
    private Task _building = Task.CompletedTask;
    private string? _scene;
    private int _framesToSearch, _searches;

    /// <summary>
    /// Builds side by side the meshes that this frame is about to need, as a scene's first frames do.
    /// </summary>
    public void BuildShownMeshes()
    {
        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is MeshRenderer { Mesh: { IsBuilt: false } mesh })
                _unbuilt.Add(mesh);
        }
        if (_unbuilt.Count > 1)
            Parallel.ForEach(_unbuilt, mesh => mesh.Build());
        _unbuilt.Clear();
    }

    public void Step()
    {
        PaintNext();

        // A scene's first frame has enough to do.
        if (_scene != Scene.ActiveName)
            (_scene, _framesToSearch, _searches, _needed) = (Scene.ActiveName, 1, 0, []);
        if (_framesToSearch-- > 0 || !_building.IsCompleted)
            return;
        _framesToSearch = FramesBetweenSearches;
        _unpainted.Clear();
        Search(Scene.Roots);
        if (_needed is not null)
            assets.KeepOnly(_needed);
        _needed = null;
        if (_searches++ < TidyingSearches)
            Heaps.Shrink();
        if (_unbuilt.Count > 0)
            Build([.. _unbuilt]);
        _unbuilt.Clear();
    }

    private void PaintNext()
    {
        if (_painting is var (painted, pixels))
        {
            if (!pixels.IsCompleted)
                return;
            if (!assets.Textures.Holds(painted))
                assets.Textures.Add(painted, new GpuTexture(gl, painted, pixels.Result));
            _painting = null;
        }
        while (_painting is null && _unpainted.TryDequeue(out var next))
        {
            if (!assets.Textures.Holds(next))
                _painting = (next, _worker.StartNew(next.Paint));
        }
    }

    private void Search(IReadOnlyList<SceneObject> objects)
    {
        for (int i = 0; i < objects.Count; i++)
        {
            var components = objects[i].Components;
            for (int j = 0; j < components.Count; j++)
                Prepare(components[j]);
            Search(objects[i].Children);
        }
    }

    private void Prepare(Component component)
    {
        switch (component)
        {
            case Image { Sprite: { } sprite }:
                Paint(sprite.Texture);
                break;
            case RawImage { Texture: { } texture }:
                Paint(texture);
                break;
            case Upcoming upcoming:
                foreach (var sprite in upcoming.Sprites)
                    Paint(sprite.Texture);
                foreach (var material in upcoming.Materials)
                    Paint(material);
                break;
            case Renderer renderer:
                Paint(renderer.Material);
                if (renderer is MeshRenderer { Mesh: var mesh })
                    Prepare(mesh);
                break;
        }
    }

    private void Prepare(Mesh mesh)
    {
        _needed?.Add(mesh);
        if (!mesh.IsBuilt)
            _unbuilt.Add(mesh);
    }

    private void Paint(Material material)
    {
        foreach (var texture in material.Textures.Values)
            Paint(texture);
    }

    private void Paint(Texture texture)
    {
        _needed?.Add(texture);
        if (texture is not RenderTexture && !assets.Textures.Holds(texture))
            _unpainted.Enqueue(texture);
    }

    private void Build(Mesh[] meshes) =>
        _building = _worker.StartNew(() => Array.ForEach(meshes, mesh => mesh.Build()));
}
