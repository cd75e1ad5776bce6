namespace Dunecomber.Engine;

/// <summary>
/// The one <typeparamref name="T"/> of the scene: searched on first use, and again once it is destroyed.
/// </summary>
public static class Singleton<T> where T : Component
{
    private static readonly PerRun<T?> Instance = new(() => null);

    /// <summary>The remembered instance while it lives, without a search.</summary>
    public static T? Cached
    {
        get => Instance.Value is { IsDestroyed: false } alive ? alive : null;
        set => Instance.Value = value;
    }

    public static T? Find(bool includeInactive = false) => Cached ??= Scene.Find<T>(includeInactive);

    /// <summary>For callers that cannot work in a scene without one.</summary>
    public static T Get(bool includeInactive = false) => Find(includeInactive)
        ?? throw new InvalidOperationException($"The scene \"{Scene.ActiveName}\" has no {typeof(T).Name}.");

    /// <summary>
    /// Makes <paramref name="candidate"/> the instance or, when there is another, destroys its object.
    /// </summary>
    public static bool Claim(T candidate)
    {
        if (Find() is { } other && other != candidate)
        {
            candidate.Owner.Destroy();
            return false;
        }
        Cached = candidate;
        return true;
    }
}
