namespace Dunecomber.Engine;

/// <summary>A line on the ground. Its object's own placement has no bearing on it.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public IEnumerable<Vector3> Points => Nodes.Select(node => node.Position);

    public void SetPoints(IReadOnlyList<Vector3> points)
    {
        Nodes.Clear();
        foreach (var point in points)
            Extend(point);
    }
}
