namespace Dunecomber.Engine;

/// <summary>
/// A shape that casts and character controllers meet while active and enabled, on its object's layer.
/// </summary>
public abstract class Collider : Component
{
    private Bounds _bounds;
    private Footprint? _footprint;
    private bool _isPlaced;
    private bool _isOutlined;

    /// <summary>A trigger volume stops nothing and raises contacts. Casts meet it all the same.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>In the world.</summary>
    public Bounds Bounds
    {
        get
        {
            EnsurePlaced();
            return _bounds;
        }
    }

    /// <summary>Counts up with every collider that joins the scene, and is 0 outside it. It settles ties.</summary>
    internal long Serial { get; set; }

    internal ColliderIndex.Entry Entry;

    internal Footprint Footprint
    {
        get
        {
            EnsurePlaced();
            _footprint ??= new Footprint();
            if (!_isOutlined)
                Outline(_footprint);
            _isOutlined = true;
            return _footprint;
        }
    }

    /// <summary>False for a shape that only character controllers meet.</summary>
    internal virtual bool MeetsCasts => true;

    /// <summary>
    /// The first touch of a sweep, at distance 0 if it starts in touch. Call it after reading the bounds.
    /// </summary>
    internal virtual Hit? Cast(in Sweep sweep) => null;

    /// <summary>Whether the shape itself reaches into a box that its bounds overlap.</summary>
    internal virtual bool Overlaps(Bounds box) => false;

    internal override void OnAttach() => ColliderIndex.Current.Add(this);

    internal override void OnDetach() => ColliderIndex.Current.Remove(this);

    internal override void OnMoved() => Invalidate();

    /// <summary>Works out the shape in the world and returns its bounds.</summary>
    private protected abstract Bounds Place(in Matrix4x4 world);

    private protected virtual void Outline(Footprint footprint) { }

    private protected void Reshape<T>(ref T measure, T value)
    {
        measure = value;
        Invalidate();
    }

    private void Invalidate()
    {
        _isPlaced = _isOutlined = false;
        if (Serial != 0)
            ColliderIndex.Current.MarkMoved(this);
    }

    private void EnsurePlaced()
    {
        if (!_isPlaced)
            _bounds = Place(Owner.WorldMatrix);
        _isPlaced = true;
    }
}
