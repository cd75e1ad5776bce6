namespace Dunecomber.Engine;

/// <summary>
/// An unseen rectangle that reports a finger from its press to its release, wherever it goes in between.
/// </summary>
public sealed class PointerSurface : Control, IPointerListener
{
    public Action? OnDown { get; set; }

    /// <summary>Every move, however small.</summary>
    public Action? OnDrag { get; set; }

    /// <summary>
    /// The finger was lifted, or something modal took it away. It is still listed in <see cref="Pointer.Touches"/>.
    /// </summary>
    public Action? OnUp { get; set; }

    void IPointerListener.OnPointerDown(PointerEvent pointer) => OnDown?.Invoke();

    void IPointerListener.OnDrag(PointerEvent pointer) => OnDrag?.Invoke();

    void IPointerListener.OnPointerUp(PointerEvent pointer) => OnUp?.Invoke();
}
