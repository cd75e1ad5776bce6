namespace Dunecomber.Engine;

/// <summary>
/// A window that a finger drags up and down over taller content, also when it starts on a button there. It does not
/// clip by itself: give its object a <see cref="Mask"/>. Content that is shorter than the window rests as its pivot
/// says.
/// </summary>
public sealed class ScrollView : Control, IPointerListener
{
    /// <summary>The share of a fling's speed that is left after a second.</summary>
    private const float SpeedKept = 0.08f;

    /// <summary>How fast, per second, the measured speed follows the finger's.</summary>
    private const float SpeedResponse = 20;

    private const float SlowestGlide = 10;

    private float _speed;
    private float _draggedThisFrame;
    private bool _isHeld;

    /// <summary>A child of the view.</summary>
    public required UIRect Content { get; init; }

    /// <summary>0 shows the content's bottom and 1 its top. Setting it ends a glide.</summary>
    public float VerticalPosition
    {
        get
        {
            LayoutGroup.Settle();
            return Travel > 0 ? Maths.Clamp01(Offset / Travel) : 0;
        }
        set
        {
            LayoutGroup.Settle();
            _speed = 0;
            ScrollTo(value * Travel);
        }
    }

    private float Travel => Content.Size.Y - Rect.Size.Y;

    /// <summary>How far the content's bottom lies under the view's.</summary>
    private float Offset => Rect.Area.Y - Content.Area.Y - Content.Owner.LocalPosition.Y;

    void IPointerListener.OnBeginDrag(PointerEvent pointer) => (_isHeld, _speed) = (true, 0);

    void IPointerListener.OnDrag(PointerEvent pointer)
    {
        var root = Owner.GetInParents<Canvas>()!.Root;
        if (root.PointUnder(pointer.Position) - root.PointUnder(pointer.Position - pointer.Delta) is not { } moved)
            return;
        _draggedThisFrame -= moved.Y;
        ScrollTo(Offset - moved.Y);
    }

    void IPointerListener.OnEndDrag(PointerEvent pointer) => _isHeld = false;

    internal void StopGliding() => _speed = 0;

    protected internal override void OnDisable() => (_isHeld, _speed) = (false, 0);

    protected internal override void OnLateFrame()
    {
        float seconds = Clock.RealDeltaTime;
        bool followsFinger = _isHeld || _draggedThisFrame != 0;
        if (followsFinger && seconds > 0)
            _speed = Maths.Lerp(_speed, _draggedThisFrame / seconds, Maths.Clamp01(SpeedResponse * seconds));
        else
            _speed = MathF.Abs(_speed) < SlowestGlide ? 0 : _speed * MathF.Pow(SpeedKept, seconds);
        _draggedThisFrame = 0;
        ScrollTo(followsFinger ? Offset : Offset + _speed * seconds);
    }

    private void ScrollTo(float offset)
    {
        float allowed = Travel > 0 ? Math.Clamp(offset, 0, Travel) : Travel * Content.Pivot.Y;
        if (allowed != offset)
            _speed = 0;
        Content.Owner.LocalPosition += Vector3.UnitY * (Offset - allowed);
    }
}
