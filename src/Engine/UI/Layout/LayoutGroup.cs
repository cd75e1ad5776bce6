namespace Dunecomber.Engine;

/// <summary>
/// Places the children that are switched on and have a rectangle, each at the size that it has and together in the
/// middle of any spare room. It runs only after one of them has come, gone or changed its size, and then before the
/// late callbacks, so a tween may move them in between.
/// </summary>
public abstract class LayoutGroup : UIElement
{
    private static readonly PerRun<Queue<LayoutGroup>> Disturbed = new(() => new());

    private readonly List<UIRect> _items = [];
    private bool _isDisturbed;

    /// <summary>Left, bottom, right and top.</summary>
    public Vector4 Padding { get; init; }

    /// <summary>Sizes its own rectangle to the children, in the direction in which they grow.</summary>
    public bool FitsContent { get; init; }

    /// <summary>The room inside the padding.</summary>
    private protected Rect Inside => new(Rect.Area.X + Padding.X, Rect.Area.Y + Padding.Y,
        Rect.Size.X - Padding.X - Padding.Z, Rect.Size.Y - Padding.Y - Padding.W);

    /// <summary>Brings every group up to date, for code that cannot wait for the frame to do so.</summary>
    internal static void Settle()
    {
        while (Disturbed.Value.TryDequeue(out var group))
        {
            if (group.IsActiveAndEnabled)
                group.Arrange();
            group._isDisturbed = false;
        }
    }

    internal static void Disturb(SceneObject? owner)
    {
        if (owner?.Get<LayoutGroup>() is not { _isDisturbed: false, IsActiveAndEnabled: true } group)
            return;
        group._isDisturbed = true;
        Disturbed.Value.Enqueue(group);
    }

    internal override void OnAttach() => Disturb(Owner);

    private protected abstract void Arrange(List<UIRect> items);

    /// <summary>Makes the room inside the padding <paramref name="length"/> long on one axis.</summary>
    private protected void Fit(int axis, float length) =>
        Rect.Size += Vector2.Zero.WithElement(axis, length - Inside.Size[axis]);

    private protected static void Place(UIRect item, Vector2 bottomLeft) =>
        item.Owner.LocalPosition = new Vector3(bottomLeft - item.Area.Min, item.Owner.LocalPosition.Z);

    private void Arrange()
    {
        foreach (var child in Owner.Children)
        {
            if (child is { ActiveSelf: true, Rect: { IgnoresLayout: false } item })
                _items.Add(item);
        }
        Arrange(_items);
        _items.Clear();
    }
}
