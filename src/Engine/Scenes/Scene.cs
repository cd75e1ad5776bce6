namespace Dunecomber.Engine;

/// <summary>Scenes by name, and searches through the one that is running.</summary>
public static class Scene
{
    /// <summary>Raised with a scene's name once its objects have been created.</summary>
    public static event Action<string> Loaded
    {
        add => Graph.Loaded += value;
        remove => Graph.Loaded -= value;
    }

    public static string ActiveName => Graph.ActiveName;

    public static IReadOnlyList<SceneObject> Roots => Graph.Roots;

    private static SceneGraph Graph => World.Current.Graph;

    /// <param name="build">Makes and wires the scene's objects. No callback runs until it has returned.</param>
    public static void Register(string name, Action build) => Graph.Builders[name] = build;

    /// <summary>Replaces the running scene at the start of the next frame.</summary>
    public static void Load(string name)
    {
        if (!Graph.Builders.ContainsKey(name))
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        Graph.Requested = name;
    }

    /// <summary>Builds a tree whole, as a scene is built, and then adds it to the running scene.</summary>
    public static T Spawn<T>(Func<T> build)
    {
        T result = default!;
        Graph.Awaken(Graph.BuildDormant(() => result = build()));
        return result;
    }

    /// <summary>The first match in scene order, whether or not it has been created yet.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Graph.Roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } match)
                return match;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var matches = new List<T>();
        foreach (var root in Graph.Roots)
        {
            if (includeInactive || root.ActiveSelf)
                root.Collect(matches, includeInactive);
        }
        return matches;
    }
}
