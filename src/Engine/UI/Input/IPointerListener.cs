namespace Dunecomber.Engine;

/// <summary>
/// A component that hears the pointer events of the <see cref="Control"/> on its object, while it is enabled.
/// The order is: down, the beginning of a drag, drags, up, click, the end of the drag.
/// </summary>
public interface IPointerListener
{
    void OnPointerDown(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer) { }

    /// <summary>Also raised when a scroll view or something modal takes the finger away.</summary>
    void OnPointerUp(PointerEvent pointer) { }

    void OnPointerClick(PointerEvent pointer) { }

    void OnEndDrag(PointerEvent pointer) { }
}
