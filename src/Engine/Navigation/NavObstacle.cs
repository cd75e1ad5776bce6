namespace Dunecomber.Engine;

/// <summary>A box that paths go around while it is active and enabled, whatever its height.</summary>
public sealed class NavObstacle : Component
{
    private readonly Footprint _footprint = new();
    private bool _isOutlined;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal Bounds Bounds => OrientedBox.On(Owner, Center, Size).Bounds;

    internal Footprint Footprint
    {
        get
        {
            if (!_isOutlined)
                _footprint.Enclose(OrientedBox.On(Owner, Center, Size));
            _isOutlined = true;
            return _footprint;
        }
    }

    internal override void OnAttach() => NavScene.Current.Add(this);

    internal override void OnDetach() => NavScene.Current.Remove(this);

    internal override void OnMoved()
    {
        _isOutlined = false;
        if (Owner is not null && IsActiveAndEnabled)
            NavScene.Current.MarkChanged();
    }

    private void Reshape(ref Vector3 measure, Vector3 value)
    {
        measure = value;
        OnMoved();
    }
}
