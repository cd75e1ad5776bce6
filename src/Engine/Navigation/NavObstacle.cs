/*
 * Joins the current NavScene on attach and leaves it on detach, and raises the scene's Version
 * when its box changes while it is active.
 */
namespace Dunecomber.Engine;

/// <summary>A box that paths go around while it is active and enabled, whatever its height.</summary>
public sealed class NavObstacle : Component
{
    private readonly Footprint _footprint = new();
    private bool _isOutlined;

    public Vector3 Size
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    } = Vector3.One;

    internal Bounds Bounds => Box.Bounds;

    internal Footprint Footprint
    {
        get
        {
            // Outlined only on the first read after OnMoved clears the flag; later reads reuse the
            // same Footprint instance.
            if (!_isOutlined)
                _footprint.Enclose(Box);
            _isOutlined = true;
            return _footprint;
        }
    }

    private OrientedBox Box => OrientedBox.On(Owner, Vector3.Zero, Size);

    internal override void OnAttach() => NavScene.Current.Add(this);

    internal override void OnDetach() => NavScene.Current.Remove(this);

    internal override void OnMoved()
    {
        _isOutlined = false;
        // Size can be set before there is an owner; that change goes uncounted, but OnAttach
        // counts through Add.
        if (Owner is not null && IsActiveAndEnabled)
            NavScene.Current.MarkChanged();
    }
}
