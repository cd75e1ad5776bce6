namespace Dunecomber.Engine;

/// <summary>
/// Something that lies over a scene, so that what is wholly under it need not be drawn or cast a shadow.
/// </summary>
public abstract class Cover : Component
{
    private static readonly PerRun<List<Cover>> Active = new(() => []);

    /// <summary>The one that was activated last, if the scene has any.</summary>
    public static Cover? Current => Active.Value is [.., var last] ? last : null;

    /// <summary>When in doubt, it does not.</summary>
    public abstract bool Hides(in Bounds bounds);

    internal override void OnAttach() => Active.Value.Add(this);

    internal override void OnDetach() => Active.Value.Remove(this);
}
