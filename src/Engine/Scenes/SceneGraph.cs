namespace Dunecomber.Engine;

/// <summary>
/// The running scene's tree: builds it, switches it, and takes objects out of it at fixed points of the frame.
/// </summary>
internal sealed class SceneGraph
{
    private readonly Stack<List<SceneObject>> _builds = new();
    private readonly List<Component> _walk = [];
    private readonly List<SceneObject> _doomedObjects = [];
    private readonly List<Component> _doomedComponents = [];

    public List<SceneObject> Roots { get; } = [];
    public Dictionary<string, Action> Builders { get; } = [];
    public string ActiveName { get; private set; } = "";
    public string? Requested { get; set; }
    public Action<string>? Loaded { get; set; }

    public void AddRoot(SceneObject root)
    {
        root.IsSceneRoot = _builds.Count == 0;
        (root.IsSceneRoot ? Roots : _builds.Peek()).Add(root);
    }

    public void RemoveRoot(SceneObject root)
    {
        if (root.IsSceneRoot)
            Roots.Remove(root);
        else if (_builds.TryPeek(out var built))
            built.Remove(root);
        root.IsSceneRoot = false;
    }

    /// <summary>
    /// Runs <paramref name="build"/> with no callbacks and returns the trees that it made, outside any scene.
    /// </summary>
    public List<SceneObject> BuildDormant(Action build)
    {
        _builds.Push([]);
        try
        {
            build();
            return _builds.Peek();
        }
        finally
        {
            _builds.Pop();
        }
    }

    /// <summary>Puts dormant trees into the scene: all become active before the first is created.</summary>
    public void Awaken(List<SceneObject> trees)
    {
        trees.ForEach(AddRoot);
        trees.ForEach(tree => tree.UpdateActiveFlags());
        ComponentsOf(trees).ForEach(component => component.SyncLifeCycle());
    }

    /// <summary>
    /// Calls every component under <paramref name="root"/> as the tree stood at the call. Calls may nest.
    /// </summary>
    public void ForEachComponent(SceneObject root, Action<Component> call)
    {
        int start = _walk.Count;
        root.Collect(_walk, includeInactive: true);
        int end = _walk.Count;
        for (int i = start; i < end; i++)
            DebugLog.Guard(call, _walk[i]);
        _walk.RemoveRange(start, end - start);
    }

    public void SwitchIfRequested()
    {
        if (Requested is not { } name)
            return;
        Requested = null;
        DestroyNow(Roots.FindAll(root => !root.SurvivesSceneSwitch));
        ActiveName = name;
        DebugLog.Guard(graph => graph.Awaken(graph.BuildDormant(graph.Builders[graph.ActiveName])), this);
        if (Loaded is not null)
            DebugLog.Guard(Loaded, name);
    }

    public void DestroyLater(SceneObject doomed) => _doomedObjects.Add(doomed);

    public void DestroyLater(Component doomed) => _doomedComponents.Add(doomed);

    public void DestroyPending()
    {
        while (_doomedComponents.Count > 0 || _doomedObjects.Count > 0)
        {
            var components = Drain(_doomedComponents).FindAll(component => !component.IsDestroyed);
            Announce(components);
            foreach (var component in components)
            {
                component.MarkDestroyed();
                component.Owner.Remove(component);
            }
            DestroyNow(Drain(_doomedObjects).FindAll(doomed => !doomed.IsDestroyed));
        }
    }

    public void DestroyAll() => DestroyNow([.. Roots]);

    /// <summary>Everything is told before anything goes, so a last save still finds the rest of its scene.</summary>
    private static void DestroyNow(List<SceneObject> trees)
    {
        Announce(ComponentsOf(trees));
        foreach (var tree in trees)
        {
            tree.LeaveParent();
            tree.MarkDestroyed();
        }
        World.Current.Schedule.ForgetDestroyed();
    }

    private static void Announce(List<Component> doomed)
    {
        doomed.ForEach(component => component.SetRunning(false));
        doomed.ForEach(component => component.AnnounceDestruction());
    }

    private static List<Component> ComponentsOf(List<SceneObject> trees) =>
        [.. trees.SelectMany(tree => tree.GetAllInChildren<Component>(includeInactive: true)).Distinct()];

    private static List<T> Drain<T>(List<T> queue)
    {
        List<T> items = [.. queue.Distinct()];
        queue.Clear();
        return items;
    }
}
