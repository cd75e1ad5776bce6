namespace Dunecomber.Engine;

/// <summary>A line on the ground. Its object's own placement has no bearing on it.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public IReadOnlyList<Vector3> Points { get; private set; } = [];

    public void SetPoints(IReadOnlyList<Vector3> points)
    {
        Points = [.. points];
        Nodes.Clear();
        foreach (var point in Points)
            Extend(point);
    }
}
