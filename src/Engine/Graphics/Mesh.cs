namespace Dunecomber.Engine;

/// <summary>
/// A shape that is built when first used. One that never changes may be shared by every run and thread.
/// </summary>
public sealed class Mesh
{
    private readonly Lazy<MeshData> _data;
    private readonly Lazy<Bounds> _bounds;
    private int _firstChanged = int.MaxValue;
    private int _endOfChanged;

    public Mesh(Func<MeshData> build)
    {
        _data = new Lazy<MeshData>(build);
        _bounds = new Lazy<Bounds>(() => Bounds.Of(Data.Positions).Including(Bounds.Of(Data.BlendPositions)));
    }

    public Mesh(MeshData data) : this(() => data) { }

    public MeshData Data => _data.Value;

    /// <summary>Measured once: later changes to the vertices should stay about within it.</summary>
    public Bounds Bounds => _bounds.Value;

    public bool IsBuilt => _bounds.IsValueCreated;

    /// <summary>Counts the changes to its vertices, so that whoever keeps a picture of it sees when that is stale.</summary>
    public int Changes { get; private set; }

    /// <summary>Does ahead of time, on any thread, what its first use would.</summary>
    public void Build() => _ = Bounds;

    /// <summary>Tells the renderer that these vertices were changed in place.</summary>
    public void MarkChanged(int firstVertex, int count)
    {
        _firstChanged = Math.Min(_firstChanged, firstVertex);
        _endOfChanged = Math.Max(_endOfChanged, firstVertex + count);
        Changes++;
    }

    /// <summary>The span of vertices changed since the renderer last asked.</summary>
    public bool TakeChanges(out int firstVertex, out int count)
    {
        (firstVertex, count) = (_firstChanged, _endOfChanged - _firstChanged);
        (_firstChanged, _endOfChanged) = (int.MaxValue, 0);
        return count > 0;
    }
}
