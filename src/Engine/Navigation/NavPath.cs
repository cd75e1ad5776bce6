namespace Dunecomber.Engine;

/// <summary>The answer to a path query. One can be filled again and again without allocating.</summary>
public sealed class NavPath
{
    public NavPathStatus Status { get; internal set; }

    /// <summary>From the start to the end, both included.</summary>
    public IReadOnlyList<Vector3> Corners => Points;

    internal List<Vector3> Points { get; } = [];
}
