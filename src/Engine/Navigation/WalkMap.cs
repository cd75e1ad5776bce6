namespace Dunecomber.Engine;

/// <summary>
/// Which cells of the floor are open, and which of those are connected. Cells are numbered row by row, and a closed rim
/// surrounds them, so every open cell has all eight neighbours.
/// </summary>
internal sealed class WalkMap
{
    private const int Closed = 0;
    private const int Unsorted = -1;

    /// <summary>Added to the distance of a cell behind an obstacle, so that snapping keeps to its own side.</summary>
    private const float DetourPenalty = 2;

    private readonly Rect[] _areas;
    private readonly float _cellSize;
    private readonly float _clearance;
    private readonly Vector2 _origin;
    private readonly int _depth;
    private readonly int[] _regions;
    private readonly Queue<int> _flood = new();
    private readonly List<(Footprint Footprint, Vector2 Min, Vector2 Max)> _obstacles = [];

    public WalkMap(Rect[] areas, float cellSize, float clearance)
    {
        (_areas, _cellSize, _clearance) = (areas, cellSize, clearance);
        _origin = areas.Select(area => area.Min).Aggregate(Vector2.Min) - new Vector2(cellSize);
        var size = ToGrid(areas.Select(area => area.Max).Aggregate(Vector2.Max));
        (Width, _depth) = ((int)MathF.Ceiling(size.X) + 1, (int)MathF.Ceiling(size.Y) + 1);
        _regions = new int[Width * _depth];
    }

    public int Width { get; }
    public int Count => _regions.Length;

    public bool IsOpen(int cell) => _regions[cell] != Closed;

    /// <summary>A point beyond the map is in a cell of the rim.</summary>
    public int CellAt(Vector2 point)
    {
        var grid = ToGrid(point);
        return Math.Clamp((int)grid.X, 0, Width - 1) + Math.Clamp((int)grid.Y, 0, _depth - 1) * Width;
    }

    public Vector2 Middle(int cell) => Middle(cell % Width, cell / Width);

    /// <summary>The same number for any two points with a way between them.</summary>
    public int RegionAt(Vector2 point) => _regions[CellAt(point)];

    public void Rebuild(IEnumerable<NavObstacle> obstacles)
    {
        Array.Clear(_regions);
        foreach (var area in _areas)
            Paint(area.Min, area.Max, Unsorted, area.Contains);

        _obstacles.Clear();
        foreach (var obstacle in obstacles)
        {
            var (footprint, bounds, margin) = (obstacle.Footprint, obstacle.Bounds, new Vector2(_clearance));
            _obstacles.Add((footprint, bounds.Min.XZ(), bounds.Max.XZ()));
            Paint(bounds.Min.XZ() - margin, bounds.Max.XZ() + margin, Closed,
                middle => footprint.DistanceTo(middle, out _) <= _clearance);
        }

        for (int cell = 0; cell < Count; cell++)
        {
            if (_regions[cell] == Unsorted)
                Flood(cell);
        }
    }

    /// <summary>The point itself if it is open, or else the middle of the nearest open cell (of a region).</summary>
    public Vector2? Snap(Vector2 point, int? region = null)
    {
        int home = CellAt(point);
        if (Suits(home))
            return point;

        var (homeZ, homeX) = Math.DivRem(home, Width);
        Vector2? best = null;
        float least = float.MaxValue;
        for (int ring = 1; ring < Math.Max(Width, _depth) && (ring - 1) * _cellSize < least; ring++)
        {
            for (int z = Math.Max(homeZ - ring, 0); z <= Math.Min(homeZ + ring, _depth - 1); z++)
            {
                for (int x = homeX - ring; x <= homeX + ring; x += Math.Abs(z - homeZ) == ring ? 1 : 2 * ring)
                {
                    if (x >= 0 && x < Width && Suits(x + z * Width))
                        Consider(Middle(x, z));
                }
            }
        }
        return best;

        bool Suits(int cell) => region is null ? IsOpen(cell) : _regions[cell] == region;

        void Consider(Vector2 middle)
        {
            float cost = Vector2.Distance(point, middle);
            if (cost < least && region is null && IsObstacleBetween(point, middle))
                cost += DetourPenalty;
            if (cost < least)
                (least, best) = (cost, middle);
        }
    }

    /// <summary>Whether the straight line between two points runs through open cells only.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var (start, way) = (ToGrid(from), ToGrid(to) - ToGrid(from));
        var (cell, last) = (CellAt(from), CellAt(to));
        var (stepsX, stepsZ) = (Math.Abs(last % Width - cell % Width), Math.Abs(last / Width - cell / Width));
        var (stepX, stepZ) = (way.X > 0 ? 1 : -1, way.Y > 0 ? Width : -Width);

        // The shares of the way that one cell takes, and at which the next column and the next row begin.
        var (perX, perZ) = (1 / MathF.Abs(way.X), 1 / MathF.Abs(way.Y));
        float nextX = (way.X > 0 ? 1 - start.X % 1 : start.X % 1) * perX;
        float nextZ = (way.Y > 0 ? 1 - start.Y % 1 : start.Y % 1) * perZ;
        while (IsOpen(cell) && cell != last)
        {
            if (stepsZ == 0 || (stepsX > 0 && nextX < nextZ))
                (cell, nextX, stepsX) = (cell + stepX, nextX + perX, stepsX - 1);
            else
                (cell, nextZ, stepsZ) = (cell + stepZ, nextZ + perZ, stepsZ - 1);
        }
        return IsOpen(cell);
    }

    private Vector2 ToGrid(Vector2 point) => (point - _origin) / _cellSize;

    private Vector2 Middle(int x, int z) => _origin + new Vector2(x + 0.5f, z + 0.5f) * _cellSize;

    private void Paint(Vector2 min, Vector2 max, int value, Func<Vector2, bool> covers)
    {
        var (firstZ, firstX) = Math.DivRem(CellAt(min), Width);
        var (lastZ, lastX) = Math.DivRem(CellAt(max), Width);
        for (int z = firstZ; z <= lastZ; z++)
        {
            for (int x = firstX; x <= lastX; x++)
            {
                if (_regions[x + z * Width] != value && covers(Middle(x, z)))
                    _regions[x + z * Width] = value;
            }
        }
    }

    /// <summary>A region takes the number of its first cell.</summary>
    private void Flood(int first)
    {
        Reach(first);
        while (_flood.TryDequeue(out int cell))
        {
            Reach(cell - 1);
            Reach(cell + 1);
            Reach(cell - Width);
            Reach(cell + Width);
        }

        void Reach(int cell)
        {
            if (_regions[cell] != Unsorted)
                return;
            _regions[cell] = first;
            _flood.Enqueue(cell);
        }
    }

    /// <summary>An obstacle that holds <paramref name="from"/> does not count: every way out crosses it.</summary>
    private bool IsObstacleBetween(Vector2 from, Vector2 to)
    {
        var (low, high) = (Vector2.Min(from, to), Vector2.Max(from, to));
        foreach (var (footprint, min, max) in _obstacles)
        {
            if (Vector2.LessThanOrEqualAll(min, high) && Vector2.LessThanOrEqualAll(low, max)
                && footprint.IsCrossedBy(new Edge(from, to)) && footprint.DistanceTo(from, out _) > 0)
                return true;
        }
        return false;
    }
}
