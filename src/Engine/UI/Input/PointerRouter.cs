namespace Dunecomber.Engine;

/// <summary>
/// Hands the pointer to the topmost element under it, for one scene. A scene that has no router gets one on first use.
/// Disabled, it delivers nothing.
/// </summary>
public sealed class PointerRouter : Component
{
    /// <summary>How far, in pixels, a finger may wander on a button before it counts as dragging.</summary>
    private const float DragThreshold = 24;

    private readonly CanvasWalker _walker = new();
    private Control? _held;
    private Vector2 _pressedAt;
    private Vector2 _position;
    private bool _isDragging;

    public static PointerRouter Main => Singleton<PointerRouter>.Find()
        ?? (Singleton<PointerRouter>.Cached = new SceneObject("Pointer routing").Add(new PointerRouter()));

    /// <summary>
    /// Something <see cref="Modal"/> is showing, so code that reads the bare pointer should leave it alone.
    /// </summary>
    public bool IsCovered => _walker.Walk().Exists(static shown => shown is { Element: Modal, IsTouchable: true });

    private bool HasWandered => _isDragging || Vector2.Distance(_position, _pressedAt) > DragThreshold;

    /// <summary>The topmost element that would stop a press at <paramref name="pixel"/>.</summary>
    public UIElement? ElementAt(Vector2 pixel)
    {
        var elements = _walker.Walk();
        for (int i = elements.Count - 1; i >= 0; i--)
        {
            var shown = elements[i];
            bool isSolid = shown.Element is Control or Graphic { TakesPointer: true, Color.A: > 0 };
            if (isSolid && shown.IsTouchable && (shown.Element is Modal || shown.IsUnder(pixel)))
                return shown.Element;
        }
        return null;
    }

    /// <summary>The control that a press at <paramref name="pixel"/> would go to, interactable or not.</summary>
    public Control? ControlAt(Vector2 pixel)
    {
        var element = ElementAt(pixel);
        return element as Control ?? element?.Owner.GetInParents<Control>();
    }

    internal void Route(PointerAction action, Vector2 position)
    {
        var delta = position - _position;
        _position = position;
        if (!Enabled)
            EndGesture();
        else if (action == PointerAction.Down)
            Press();
        else if (action == PointerAction.Move)
            Move(delta);
        else if (_held is { } held)
            Release(isClick: WouldClick(held));
    }

    internal void YieldToModals()
    {
        if (_held is null)
            return;
        var elements = _walker.Walk();
        for (int i = elements.Count - 1; i >= 0 && elements[i].Element != _held; i--)
        {
            if (elements[i] is { Element: Modal, IsTouchable: true })
            {
                EndGesture();
                return;
            }
        }
    }

    private void Press()
    {
        var control = ControlAt(_position);
        var scrollView = control is Modal ? null : control?.Owner.GetInParents<ScrollView>();
        scrollView?.StopGliding();
        _held = control is { AcceptsPress: true, Enabled: true } ? control : scrollView;
        (_pressedAt, _isDragging) = (_position, false);
        Send(_held, static (listener, pointer) => listener.OnPointerDown(pointer), Event(isEligibleForClick: true));
    }

    private void Move(Vector2 delta)
    {
        if (!_isDragging && (_held is PointerSurface || _held is not null && HasWandered))
            BeginDrag();
        if (_isDragging)
            Send(_held, static (listener, pointer) => listener.OnDrag(pointer), Event() with { Delta = delta });
    }

    private void BeginDrag()
    {
        if (_held is Selectable && _held.Owner.GetInParents<ScrollView>() is { } scrollView)
        {
            EndGesture();
            _held = scrollView;
        }
        _isDragging = true;
        Send(_held, static (listener, pointer) => listener.OnBeginDrag(pointer), Event());
    }

    /// <summary>Takes the finger away from whatever holds it, as a release without a click.</summary>
    private void EndGesture() => Release(isClick: false);

    private void Release(bool isClick)
    {
        var (released, release) = (_held, Event(isClick));
        (_held, _isDragging) = (null, false);
        Send(released, static (listener, pointer) => listener.OnPointerUp(pointer), release);
        if (isClick)
            Send(released, static (listener, pointer) => listener.OnPointerClick(pointer), release);
        if (release.IsDragging)
            Send(released, static (listener, pointer) => listener.OnEndDrag(pointer), release);
    }

    private bool WouldClick(Control held) =>
        held.AcceptsPress && held.IsActiveAndEnabled && (!HasWandered || ControlAt(_position) == held);

    private PointerEvent Event(bool isEligibleForClick = false) =>
        new(_position, Vector2.Zero, _isDragging, isEligibleForClick);

    /// <summary>
    /// Listeners that were running when the event came all get it, even if the first hides their object.
    /// </summary>
    private static void Send(Control? control, Action<IPointerListener, PointerEvent> call, PointerEvent pointer)
    {
        if (control is not { IsRunning: true })
            return;
        var components = control.Owner.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is IPointerListener listener && components[i].Enabled)
                DebugLog.Guard(static sent => sent.call(sent.listener, sent.pointer), (call, listener, pointer));
        }
    }
}
