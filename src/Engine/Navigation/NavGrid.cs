namespace Dunecomber.Engine;

/// <summary>
/// The scene's walkable floor, at its object's height: the given areas without the obstacles and a margin around those.
/// It catches up with changed obstacles at the next query.
/// </summary>
/// <param name="areas">
/// Rectangles of the world's x and z, which may touch or overlap. One can walk up to their rims.
/// </param>
public sealed class NavGrid(params Rect[] areas) : Component
{
    private readonly List<Vector2> _corners = [];
    private WalkMap? _map;
    private PathSearch? _search;
    private int _version = -1;
    private (Vector2 From, Vector2 To)? _lastQuery;
    private NavPathStatus _lastStatus;

    public float CellSize { get; init; } = 0.25f;

    /// <summary>How far the middle of a walkable cell lies from every obstacle, at least.</summary>
    public float Clearance { get; init; } = 0.25f;

    private WalkMap Map
    {
        get
        {
            _map ??= new WalkMap(areas, CellSize, Clearance);
            _search ??= new PathSearch(_map);
            if (_version != NavScene.Current.Version)
            {
                (_version, _lastQuery) = (NavScene.Current.Version, null);
                _map.Rebuild(NavScene.Current.Obstacles);
                _search.Prepare();
            }
            return _map;
        }
    }

    /// <summary>The point on the floor if that is walkable, or else the middle of the nearest cell that is.</summary>
    internal Vector3? Snap(Vector3 point) => Map.Snap(point.XZ())?.AtHeight(Owner.Position.Y);

    /// <summary>Fills <paramref name="path"/> with a short way between two points, each snapped to the floor.</summary>
    internal void FindPath(Vector3 from, Vector3 to, NavPath path)
    {
        var map = Map;
        // Agents commonly try a destination and then take it.
        if (_lastQuery != (from.XZ(), to.XZ()))
            (_lastQuery, _lastStatus) = ((from.XZ(), to.XZ()), FindCorners(map, from.XZ(), to.XZ()));

        path.Status = _lastStatus;
        path.Points.Clear();
        foreach (var corner in _corners)
            path.Points.Add(corner.AtHeight(Owner.Position.Y));
    }

    internal override void OnAttach() => NavScene.Current.Grid = this;

    internal override void OnDetach()
    {
        if (NavScene.Current.Grid == this)
            NavScene.Current.Grid = null;
    }

    private NavPathStatus FindCorners(WalkMap map, Vector2 from, Vector2 to)
    {
        _corners.Clear();
        if (map.Snap(from) is not { } start || map.Snap(to) is not { } end)
            return NavPathStatus.Invalid;
        bool isConnected = map.RegionAt(start) == map.RegionAt(end);
        if (!isConnected)
            end = map.Snap(to, map.RegionAt(start))!.Value;

        _corners.Add(start);
        if (!map.IsClear(start, end))
            _search!.AddTurns(map.CellAt(start), map.CellAt(end), _corners);
        _corners.Add(end);
        TautPath.Pull(_corners, map);
        return isConnected ? NavPathStatus.Complete : NavPathStatus.Partial;
    }
}
