namespace Dunecomber.Engine;

/// <summary>
/// A shape as seen from above: a filled convex outline, perhaps rounded, or the bare lines of a wall.
/// </summary>
internal sealed class Footprint
{
    private readonly List<Edge> _edges = [];
    private readonly List<Vector2> _points = [];
    private float _rounding;
    private bool _isFilled;

    public void Trace(IEnumerable<Edge> lines)
    {
        _edges.Clear();
        _edges.AddRange(lines);
    }

    public void Enclose(in OrientedBox box)
    {
        Span<Vector3> corners = stackalloc Vector3[OrientedBox.CornerCount];
        box.GetCorners(corners);
        Enclose(corners);
    }

    /// <summary>Becomes the convex hull of the points, grown by <paramref name="rounding"/>.</summary>
    public void Enclose(ReadOnlySpan<Vector3> points, float rounding = 0)
    {
        _points.Clear();
        foreach (var point in points)
            _points.Add(point.XZ());
        _points.Sort(Edge.LeftToRight);

        _edges.Clear();
        AddHalfOfHull();
        _points.Reverse();
        AddHalfOfHull();
        (_rounding, _isFilled) = (rounding, _edges.Count > 2);
    }

    /// <summary>
    /// How far outside the shape a point lies, negative inside it, and the direction that leads away.
    /// </summary>
    public float DistanceTo(Vector2 point, out Vector2 outward)
    {
        float least = float.MaxValue;
        bool isInside = _isFilled;
        outward = default;
        foreach (var edge in _edges)
        {
            var offset = point - edge.Nearest(point);
            if (offset.LengthSquared() < least)
                (least, outward) = (offset.LengthSquared(), offset);
            isInside &= edge.From == edge.To || edge.Side(point) > 0;
        }
        float distance = isInside ? -MathF.Sqrt(least) : MathF.Sqrt(least);
        outward = distance == 0 ? Vector2.UnitX : outward / distance;
        return distance - _rounding;
    }

    public bool IsCrossedBy(Edge line)
    {
        foreach (var edge in _edges)
        {
            if (edge.Crosses(line))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Chains the sorted points from the first to the last, dropping every corner that does not turn left.
    /// </summary>
    private void AddHalfOfHull()
    {
        int first = _edges.Count;
        foreach (var point in _points)
        {
            while (_edges.Count > first && _edges[^1].Side(point) <= 0)
                _edges.RemoveAt(_edges.Count - 1);
            _edges.Add(new Edge(_edges.Count > first ? _edges[^1].To : _points[0], point));
        }
    }
}
