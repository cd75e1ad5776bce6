namespace Dunecomber.Playtest;

/// <summary>
/// Where the vehicle fits in the dig stage, as the props and the depth walls stand now, and the ways between those
/// places. Its cells lie on the sand's grid, carried on to the fences. Points are the world's x and z.
/// The vehicle's outline is longer than it is wide: it passes where its width fits, driving nose first, and some
/// places have room for it whichever way it faces.
/// </summary>
public sealed class FieldMap
{
    /// <summary>From this near one drives straight at what the nozzle is to take.</summary>
    public const float AimingRange = 2.5f;

    /// <summary>Kept around the vehicle, so that no way leads through a gap that is only just too narrow.</summary>
    private const float Margin = 0.05f;

    /// <summary>A vehicle that is wedged in may leave over cells with this much overlap, at a high cost.</summary>
    private const float Squeeze = 0.25f, SqueezeCost = 50;

    private const int None = -1;

    private readonly Sand _sand = Sand.Main;
    private readonly float _cellSize;
    private readonly float _nozzleReach = Player.Main.vacuumPoint.LocalPosition.Z;
    private readonly Vector2 _origin;
    private readonly int _width, _depth, _campRows;

    /// <summary>How far a vehicle on each cell, with its margin, would overlap something; 0 if open.</summary>
    private readonly float[] _overlaps;

    /// <summary>Whether a vehicle on each cell fits there facing any way.</summary>
    private readonly bool[] _isRoomy;

    private readonly float[] _costs;
    private readonly int[] _cameFrom;
    private readonly PriorityQueue<int, float> _frontier = new();

    /// <param name="held">Places that the vehicle could not reach by the way that led there, which are closed.</param>
    public FieldMap(IEnumerable<Vector2>? held = null)
    {
        var area = PlayArea.Bounds;
        _cellSize = 1f / _sand.Divide;
        _campRows = (int)MathF.Ceiling(-area.Min.Z / _cellSize);
        _origin = new Vector2(_sand.Owner.Position.X, -_campRows * _cellSize);
        (_width, _depth) = (_sand.SizeX + 1, _campRows + (int)MathF.Ceiling(area.Max.Z / _cellSize) + 1);
        int cells = _width * _depth;
        (_overlaps, _costs, _cameFrom) = (new float[cells], new float[cells], new int[cells]);
        _isRoomy = new bool[cells];

        var vehicle = Player.Main.controller;
        float length = MathF.Max(vehicle.Ahead, vehicle.Behind);
        var outlines = Scene.FindAll<Collider>().Where(StopsVehicle).SelectMany(Outline).ToList();
        foreach (var (from, to, radius) in outlines)
            Close(from, to, radius + vehicle.Radius + length + Margin);
        for (int cell = 0; cell < cells; cell++)
            _isRoomy[cell] = _overlaps[cell] == 0;
        Array.Clear(_overlaps);
        foreach (var (from, to, radius) in outlines)
            Close(from, to, radius + vehicle.Radius + Margin);
        CloseRim();
        foreach (var place in held ?? [])
            _overlaps[CellAt(place)] = float.PositiveInfinity;

        bool StopsVehicle(Collider other) => other is { Enabled: true, IsTrigger: false }
            && (other is WallCollider || vehicle.Obstacles.Contains(other.Owner.Layer));
    }

    public static WallCollider PlayArea => Scene.FindAll<WallCollider>().Single(wall => wall.Name == "PlayArea");

    /// <summary>The cheapest way, cell by cell, to any place that suits; null when none can be reached.</summary>
    /// <param name="sandCost">What a unit of way costs in addition for each unit of sand that stands on it.</param>
    /// <param name="isRoomy">The place must have room for the vehicle facing any way.</param>
    public List<Vector2>? Route(Vector2 from, Func<Vector2, bool> isGoal, float sandCost = 0, bool isRoomy = false)
    {
        foreach (int reached in Flood(from, sandCost))
        {
            if ((isRoomy && !_isRoomy[reached]) || !isGoal(Middle(reached)))
                continue;
            List<Vector2> route = [];
            for (int cell = reached; cell != None; cell = _cameFrom[cell])
                route.Add(Middle(cell));
            route.Reverse();
            return route;
        }
        return null;
    }

    /// <summary>Every place that can be driven to, the nearest first.</summary>
    /// <param name="isRoomy">Only places with room for the vehicle facing any way.</param>
    public List<Vector2> Reachable(Vector2 from, bool isRoomy = false) =>
        [.. Flood(from, sandCost: 0).Where(cell => !isRoomy || _isRoomy[cell]).Select(Middle)];

    /// <summary>Whether the straight way is free. The vehicle may be touching something where it starts.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        int steps = (int)MathF.Ceiling(Vector2.Distance(from, to) / _cellSize);
        for (int step = 1; step <= steps; step++)
        {
            if (_overlaps[CellAt(Vector2.Lerp(from, to, (float)step / steps))] > 0)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Whether driving straight at a point brings the nozzle over it. It is the same all over a cell.
    /// </summary>
    public bool CanAim(Vector2 from, Vector2 point)
    {
        from = Middle(CellAt(from));
        float distance = Vector2.Distance(from, point), toGo = distance - _nozzleReach;

        // The nose, which reaches on past the nozzle, must fit as far as the nozzle comes within digging range.
        var vehicle = Player.Main;
        float nose = Math.Clamp(toGo + vehicle.controller.Ahead - vehicle.DigRadius, 0, distance);
        return toGo >= 0 && distance <= AimingRange && IsClear(from, Vector2.Lerp(from, point, nose / distance));
    }

    /// <summary>Whether a vehicle at that place, facing a trigger volume, is well inside its reach.</summary>
    public static bool Touches(Vector2 place, Collider volume)
    {
        var vehicle = Player.Main.controller;
        var (bounds, reach) = (volume.Bounds, vehicle.Radius + vehicle.Ahead - 2 * Margin);
        return volume is SphereCollider
            ? Vector2.Distance(place, bounds.Center.XZ()) < reach + bounds.Size.X / 2
            : Vector2.Distance(place, Vector2.Clamp(place, bounds.Min.XZ(), bounds.Max.XZ())) < reach;
    }

    /// <summary>A collider's rim as lines with a thickness. A box counts as its bounds.</summary>
    private static IEnumerable<(Vector2 From, Vector2 To, float Radius)> Outline(Collider collider)
    {
        var bounds = collider.Bounds;
        if (collider is SphereCollider)
            return [(bounds.Center.XZ(), bounds.Center.XZ(), bounds.Size.X / 2)];

        var (min, max) = (bounds.Min.XZ(), bounds.Max.XZ());
        IEnumerable<Vector2[]> loops = collider is WallCollider { Mesh.Data: var wall }
            ? wall.Indices.Select(index => collider.Owner.ToWorld(wall.Positions[index]).XZ()).Chunk(3)
            : [[min, new(min.X, max.Y), max, new(max.X, min.Y)]];
        return loops.SelectMany(loop => loop.Select((corner, i) => (corner, loop[(i + 1) % loop.Length], 0f)))
            .Distinct();
    }

    private void Close(Vector2 from, Vector2 to, float clearance)
    {
        var (firstRow, firstColumn) = Math.DivRem(CellAt(Vector2.Min(from, to) - new Vector2(clearance)), _width);
        var (lastRow, lastColumn) = Math.DivRem(CellAt(Vector2.Max(from, to) + new Vector2(clearance)), _width);
        var edge = new Edge(from, to);
        for (int row = firstRow; row <= lastRow; row++)
        {
            for (int cell = row * _width + firstColumn; cell <= row * _width + lastColumn; cell++)
            {
                var middle = Middle(cell);
                float distance = Vector2.Distance(middle, edge.Nearest(middle));
                _overlaps[cell] = MathF.Max(_overlaps[cell], clearance - distance);
            }
        }
    }

    /// <summary>
    /// Closes the cells along the grid's edges, which a narrow vehicle may find open inside the fences, so that every
    /// cell that a way can reach has eight neighbours.
    /// </summary>
    private void CloseRim()
    {
        for (int cell = 0; cell < _overlaps.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, _width);
            if (row == 0 || row == _depth - 1 || column == 0 || column == _width - 1)
                (_overlaps[cell], _isRoomy[cell]) = (float.PositiveInfinity, false);
        }
    }

    /// <summary>
    /// The open cells, cheapest first. The rim is closed, so each has eight neighbours. A step is taken nose first, so
    /// the nose must fit where it then reaches as the middle must.
    /// </summary>
    private IEnumerable<int> Flood(Vector2 from, float sandCost)
    {
        int[] steps = [_width, -_width, 1, -1, _width + 1, _width - 1, 1 - _width, -1 - _width];
        Array.Fill(_costs, float.MaxValue);
        _frontier.Clear();
        Reach(CellAt(from), None, 0);
        while (_frontier.TryDequeue(out int cell, out float cost))
        {
            if (cost > _costs[cell])
                continue;
            bool isOpen = _overlaps[cell] == 0;
            if (isOpen)
                yield return cell;
            float toll = isOpen ? 1 + sandCost * SandOn(cell) : SqueezeCost;
            for (int i = 0; i < steps.Length; i++)
            {
                int next = cell + steps[i];
                float room = isOpen ? 0 : Squeeze;
                if (_overlaps[next] <= room && _overlaps[NoseOf(cell, next)] <= room)
                    Reach(next, cell, cost + toll * (i < 4 ? 1 : MathF.Sqrt(2)));
            }
        }
    }

    /// <summary>The cell where the vehicle's nose reaches, beyond its radius, when it has driven from one to the next.</summary>
    private int NoseOf(int cell, int next)
    {
        var (to, heading) = (Middle(next), Vector2.Normalize(Middle(next) - Middle(cell)));
        return CellAt(to + heading * Player.Main.controller.Ahead);
    }

    private void Reach(int cell, int from, float cost)
    {
        if (cost >= _costs[cell])
            return;
        (_costs[cell], _cameFrom[cell]) = (cost, from);
        _frontier.Enqueue(cell, cost);
    }

    /// <summary>What a square unit of sand like this cell's puts into the tank.</summary>
    private float SandOn(int cell)
    {
        var (row, column) = Math.DivRem(cell - _campRows * _width, _width);
        if (cell < _campRows * _width || row >= _sand.SizeZ || column >= _sand.SizeX)
            return 0;
        int vertex = column + row * _sand.SizeX;
        float height = MathF.Max(_sand.VertBuffer[vertex].Y, 0);
        return height * (1 + 0.5f * _sand.sandLevels[vertex]) / (_cellSize * _cellSize);
    }

    private int CellAt(Vector2 point)
    {
        var grid = Vector2.Round((point - _origin) / _cellSize);
        return Math.Clamp((int)grid.X, 0, _width - 1) + Math.Clamp((int)grid.Y, 0, _depth - 1) * _width;
    }

    private Vector2 Middle(int cell) => _origin + new Vector2(cell % _width, cell / _width) * _cellSize;
}
