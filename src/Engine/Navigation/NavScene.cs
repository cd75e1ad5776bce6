namespace Dunecomber.Engine;

/// <summary>The grid and the obstacles that are in the scene now.</summary>
internal sealed class NavScene
{
    private static readonly PerRun<NavScene> Instance = new(() => new NavScene());

    public static NavScene Current => Instance.Value;

    public NavGrid? Grid { get; set; }
    public HashSet<NavObstacle> Obstacles { get; } = [];

    /// <summary>Counts up with every change to the obstacles.</summary>
    public int Version { get; private set; }

    public void Add(NavObstacle obstacle)
    {
        Obstacles.Add(obstacle);
        MarkChanged();
    }

    public void Remove(NavObstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        MarkChanged();
    }

    public void MarkChanged() => Version++;
}
