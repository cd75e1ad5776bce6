namespace Dunecomber.Desktop;

/// <summary>A textured rectangle that fills and masks cut pieces off. It stays convex.</summary>
internal sealed class Polygon
{
    /// <summary>Four, and one more for each cut: two of a round fill and four of a mask.</summary>
    private const int MostCorners = 10;

    private CanvasVertex[] _corners = new CanvasVertex[MostCorners];
    private CanvasVertex[] _kept = new CanvasVertex[MostCorners];
    private int _count;

    public ReadOnlySpan<CanvasVertex> Corners => _corners.AsSpan(0, _count);

    public void Reset(Rect area, Rect uv, Color color, float edge = 0)
    {
        uint packed = color.Pack();
        _corners[0] = new(area.Min, uv.Min, packed, edge);
        _corners[1] = new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), packed, edge);
        _corners[2] = new(area.Max, uv.Max, packed, edge);
        _corners[3] = new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), packed, edge);
        _count = 4;
    }

    public void Transform(in Matrix3x2 matrix)
    {
        foreach (ref var corner in _corners.AsSpan(0, _count))
            corner = corner with { Position = Vector2.Transform(corner.Position, matrix) };
    }

    public void KeepInside(Rect area)
    {
        Keep(area.Min, Vector2.UnitX);
        Keep(area.Min, Vector2.UnitY);
        Keep(area.Max, -Vector2.UnitX);
        Keep(area.Max, -Vector2.UnitY);
    }

    /// <summary>
    /// Cuts along a line through <paramref name="point"/>, and keeps what lies toward <paramref name="side"/>.
    /// </summary>
    public void Keep(Vector2 point, Vector2 side)
    {
        int kept = 0;
        for (int i = 0; i < _count; i++)
        {
            var (start, end) = (_corners[i], _corners[(i + 1) % _count]);
            var (here, there) = (Vector2.Dot(start.Position - point, side), Vector2.Dot(end.Position - point, side));
            if (here >= 0)
                _kept[kept++] = start;
            if (here * there >= 0)
                continue;
            float t = here / (here - there);
            var (position, uv) = (Vector2.Lerp(start.Position, end.Position, t), Vector2.Lerp(start.Uv, end.Uv, t));
            _kept[kept++] = start with { Position = position, Uv = uv };
        }
        (_corners, _kept, _count) = (_kept, _corners, kept);
    }
}
