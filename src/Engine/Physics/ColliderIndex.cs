namespace Dunecomber.Engine;

/// <summary>
/// The scene's colliders, filed by the squares of ground that they cover, so that a query looks only at those near it.
/// The grid repeats, which bounds its memory but not the world: colliders far apart may share a square.
/// </summary>
internal sealed class ColliderIndex
{
    private const float CellSize = 1;
    private const int CellsAcross = 256;

    /// <summary>A collider that covers more cells, such as a floor, is offered to every query instead.</summary>
    private const int MostCellsOfOne = 256;

    private static readonly PerRun<ColliderIndex> Instance = new(() => new ColliderIndex());

    private readonly List<Collider>?[] _cells = new List<Collider>?[CellsAcross * CellsAcross];
    private readonly List<Collider> _large = [];
    private readonly List<Collider> _moved = [];
    private readonly List<Collider> _found = [];
    private Bounds _extent = Bounds.Empty;
    private long _serial;
    private long _query;

    public static ColliderIndex Current => Instance.Value;

    /// <summary>The walls and floors that no query finds.</summary>
    public List<Collider> ControllerOnly { get; } = [];

    public void Add(Collider collider)
    {
        collider.Serial = ++_serial;
        if (collider.MeetsCasts)
            MarkMoved(collider);
        else
            ControllerOnly.Add(collider);
    }

    public void Remove(Collider collider)
    {
        collider.Serial = 0;
        if (collider.MeetsCasts)
            File(collider, null);
        else
            ControllerOnly.Remove(collider);
    }

    public void MarkMoved(Collider collider)
    {
        if (collider.Entry.IsMoved || !collider.MeetsCasts)
            return;
        collider.Entry.IsMoved = true;
        // Without this, a scene that never asks anything would keep every collider that it ever had.
        if (_moved.Count == _moved.Capacity)
            _moved.RemoveAll(static moved => moved.IsDestroyed);
        _moved.Add(collider);
    }

    /// <summary>The colliders whose bounds overlap a box, in no order. The list is good until the next query.</summary>
    public List<Collider> Within(Bounds box, LayerMask mask)
    {
        BeginQuery();
        Gather(_large, box, mask);
        GatherCells(box, mask);
        return _found;
    }

    /// <summary>The colliders near a sweep's way, in no order. The list is good until the next query.</summary>
    public List<Collider> Along(in Sweep sweep, LayerMask mask)
    {
        BeginQuery();
        if (_extent == Bounds.Empty || !sweep.Crosses(_extent, out float from, out float to))
            return _found;
        if (sweep.Ray.Direction == Vector3.Zero)
            to = from;
        Gather(_large, sweep.BoundsBetween(from, to), mask);

        // In stretches, as the box around a long slanted way is mostly empty.
        float overGround = (to - from) * sweep.Ray.Direction.XZ().Length();
        int stretches = (int)MathF.Min(overGround / (2 * CellSize), CellsAcross) + 1;
        float length = (to - from) / stretches;
        for (int i = 0; i < stretches; i++)
            GatherCells(sweep.BoundsBetween(from + length * i, from + length * (i + 1)), mask);
        return _found;
    }

    private void BeginQuery()
    {
        foreach (var collider in _moved)
        {
            collider.Entry.IsMoved = false;
            if (collider.Serial == 0)
                continue;
            _extent = _extent.Including(collider.Bounds);
            File(collider, Cells.Under(collider.Bounds));
        }
        _moved.Clear();
        _found.Clear();
        _query++;
    }

    private void GatherCells(Bounds box, LayerMask mask)
    {
        var cells = Cells.Under(box);
        for (int i = 0; i < cells.Count; i++)
        {
            if (_cells[cells[i]] is { } colliders)
                Gather(colliders, box, mask);
        }
    }

    private void Gather(List<Collider> colliders, Bounds box, LayerMask mask)
    {
        foreach (var collider in colliders)
        {
            if (collider.Entry.FoundBy != _query && collider.Bounds.Overlaps(box)
                && mask.Contains(collider.Owner.Layer))
            {
                collider.Entry.FoundBy = _query;
                _found.Add(collider);
            }
        }
    }

    private void File(Collider collider, Cells? cells)
    {
        if (collider.Entry.Cells == cells)
            return;
        ForEachList(collider, static (list, filed) => list.Remove(filed));
        collider.Entry.Cells = cells;
        ForEachList(collider, static (list, filed) => list.Add(filed));
    }

    private void ForEachList(Collider collider, Action<List<Collider>, Collider> change)
    {
        if (collider.Entry.Cells is not { } cells)
            return;
        if (cells.Count > MostCellsOfOne)
        {
            change(_large, collider);
            return;
        }
        for (int i = 0; i < cells.Count; i++)
            change(_cells[cells[i]] ??= [], collider);
    }

    /// <summary>What the index notes on each collider.</summary>
    internal struct Entry
    {
        public Cells? Cells;
        public bool IsMoved;
        public long FoundBy;
    }

    /// <summary>A block of cells.</summary>
    internal readonly record struct Cells(int X, int Z, int Width, int Depth)
    {
        public int Count => Width * Depth;

        public int this[int i] => Wrap(X + i % Width) + Wrap(Z + i / Width) * CellsAcross;

        public static Cells Under(Bounds box)
        {
            var first = Vector2.Round(box.Min.XZ() / CellSize, MidpointRounding.ToNegativeInfinity);
            var span = box.Max.XZ() / CellSize - first + Vector2.One;
            var size = Vector2.Clamp(span, Vector2.Zero, new Vector2(CellsAcross));
            return new Cells((int)first.X, (int)first.Y, (int)size.X, (int)size.Y);
        }

        private static int Wrap(int cell) => cell & (CellsAcross - 1);
    }
}
