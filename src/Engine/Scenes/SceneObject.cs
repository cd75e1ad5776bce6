namespace Dunecomber.Engine;

/// <summary>A named node of a scene's tree, with a place in space and the components that give it behaviour.</summary>
public sealed partial class SceneObject
{
    private readonly SceneGraph _graph = World.Current.Graph;
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;

    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Parent = parent;
        if (parent is null)
            _graph.AddRoot(this);
        else
            parent._children.Add(this);
        IsActive = parent?.IsActive ?? IsSceneRoot;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public Layer Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => _children;
    public IReadOnlyList<Component> Components => _components;
    public int SiblingIndex => Parent?._children.IndexOf(this) ?? _graph.Roots.IndexOf(this);

    /// <summary>The rectangle of a UI object; null for any other.</summary>
    public UIRect? Rect { get; internal set; }

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a running scene, and switched on along with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new()).Token;

    /// <summary>At the top of a running scene, as opposed to a child, a template or a tree still being built.</summary>
    internal bool IsSceneRoot { get; set; }

    public bool SurvivesSceneSwitch { get; private set; }

    /// <summary>Set on the root of a template: builds its tree anew.</summary>
    internal Func<SceneObject>? Recipe { get; set; }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Makes the object the last child of <paramref name="parent"/>, or a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent || IsDestroyed)
            return;
        var (position, rotation, scale) = (Position, Rotation, Scale);

        LayoutGroup.Disturb(Parent);
        LayoutGroup.Disturb(parent);
        LeaveParent();
        Parent = parent;
        if (parent is null)
            _graph.AddRoot(this);
        else
            parent._children.Add(this);

        MarkMoved();
        Canvas.Rehang(this);
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = (position, rotation, scale);
        _graph.ForEachComponent(this, static component => component.OnParentChanged());
        RefreshActivity();
    }

    /// <summary>Moves the object to the top of the tree and keeps it through every later scene switch.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        SurvivesSceneSwitch = true;
    }

    /// <summary>Destroys the object and everything under it, late in the frame.</summary>
    public void Destroy() => _graph.DestroyLater(this);

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.OnAdded();
        component.SyncAttachment();
        component.SyncLifeCycle();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The first match on this object or, going up, on an ancestor.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first match on this object or under it, in scene order.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        var match = Get<T>();
        for (int i = 0; match is null && i < _children.Count; i++)
        {
            if (includeInactive || _children[i].ActiveSelf)
                match = _children[i].GetInChildren<T>(includeInactive);
        }
        return match;
    }

    /// <summary>Every match on this object and under it, in scene order.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        Collect(matches, includeInactive);
        return matches;
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Collect<T>(List<T> matches, bool includeInactive) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                matches.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child.ActiveSelf)
                child.Collect(matches, includeInactive);
        }
    }

    /// <summary>Settles which objects of this tree are active, without calling any game code.</summary>
    internal bool UpdateActiveFlags()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.IsActive ?? IsSceneRoot);
        if (IsActive == active)
            return false;
        IsActive = active;
        foreach (var component in _components)
            component.SyncAttachment();
        foreach (var child in _children)
            child.UpdateActiveFlags();
        return true;
    }

    internal void LeaveParent()
    {
        if (Parent is null)
            _graph.RemoveRoot(this);
        else
            Parent._children.Remove(this);
    }

    internal void Remove(Component component) => _components.Remove(component);

    internal void MarkDestroyed()
    {
        IsDestroyed = true;
        IsActive = false;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
        _lifetime?.Cancel();
    }

    private void RefreshActivity()
    {
        if (UpdateActiveFlags())
            _graph.ForEachComponent(this, static component => component.SyncLifeCycle());
    }
}
