namespace Dunecomber.Engine;

/// <summary>
/// The rectangle of a UI object, hung from anchors in its parent's. The object's own position is the rectangle's pivot
/// and may be set freely: <see cref="AnchoredPosition"/> is only another way to read and write it.
/// Objects without a rectangle hand their parent's on to their children.
/// </summary>
public sealed class UIRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Where the anchors put the pivot, in the parent's space.</summary>
    private Vector2 _anchorPoint;

    /// <summary>The anchored position given before there was an object to hold it.</summary>
    private Vector2 _firstOffset;

    /// <summary>A share of the parent's rectangle, from its bottom left (0, 0) to its top right (1, 1).</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point that the object's position stands for, as a share of its own rectangle.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>How much larger it is than the space between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set => Change(ref field, value); }

    public Vector2 AnchoredPosition
    {
        get => AnchoredPosition3D.XY();
        set => AnchoredPosition3D = new Vector3(value, AnchoredPosition3D.Z);
    }

    public Vector3 AnchoredPosition3D
    {
        get => Owner is null ? new Vector3(_firstOffset, 0) : Owner.LocalPosition - new Vector3(_anchorPoint, 0);
        set
        {
            if (Owner is null)
                _firstOffset = value.XY();
            else
                Owner.LocalPosition = value + new Vector3(_anchorPoint, 0);
        }
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta += value - Area.Size;
    }

    /// <summary>In the object's own space.</summary>
    public Rect Area { get; private set; }

    /// <summary>Keeps its own place under a <see cref="LayoutGroup"/>.</summary>
    public bool IgnoresLayout { get; init; }

    /// <summary>A rectangle that covers its parent's.</summary>
    public static UIRect Filling() => new() { AnchorMin = Vector2.Zero, AnchorMax = Vector2.One };

    /// <summary>Hangs the rectangles of a tree from their anchors again, each at the offset that it had.</summary>
    internal static void Refit(SceneObject tree)
    {
        if (tree.Rect?.Fit() == false)
            return;
        for (int i = 0; i < tree.Children.Count; i++)
            Refit(tree.Children[i]);
    }

    internal override void OnAdded()
    {
        if (Owner.Rect is not null)
            throw new InvalidOperationException($"{Owner} has a rectangle already: add it before any UI element.");
        Owner.Rect = this;
        Owner.LocalPosition += new Vector3(_firstOffset, 0);
        Refit(Owner);
    }

    internal override void OnAttach() => LayoutGroup.Disturb(Owner.Parent);

    internal override void OnDetach() => LayoutGroup.Disturb(Owner.Parent);

    private void Change(ref Vector2 setting, Vector2 value)
    {
        if (setting == value)
            return;
        setting = value;
        if (Owner is not null)
            Refit(Owner);
    }

    /// <returns>Whether the area has changed.</returns>
    private bool Fit()
    {
        var parent = AreaAround(Owner);
        var span = (AnchorMax - AnchorMin) * parent.Size;
        var anchorPoint = parent.Min + AnchorMin * parent.Size + Pivot * span;
        Owner.LocalPosition += new Vector3(anchorPoint - _anchorPoint, 0);
        _anchorPoint = anchorPoint;

        var size = span + SizeDelta;
        var area = new Rect(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
        if (area == Area)
            return false;
        Area = area;
        LayoutGroup.Disturb(Owner);
        LayoutGroup.Disturb(Owner.Parent);
        return true;
    }

    private static Rect AreaAround(SceneObject child) =>
        child.StandsOnScreen ? Screen.Area
        : child.Parent is { } parent ? parent.Rect?.Area ?? AreaAround(parent)
        : default;
}
