/*
 * Turns pointer events into Press and Click, but only where a Selectable was found at creation. A
 * press runs forward on pointer down, and its release leads either to a click or back to idle.
 */
namespace Quillon.Sable.Transition;

public partial class UITransition : IPointerListener
{
    private Selectable? m_Selectable;

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (m_Selectable is not null)
            Press(PlayDirection.Forward);
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        if (!pointer.IsDragging)
            LetGo(pointer);
    }

    public virtual void OnEndDrag(PointerEvent pointer) => LetGo(pointer);

    public virtual void OnPointerClick(PointerEvent pointer) => OnSubmit();

    /// <summary>A click that comes from something other than the pointer.</summary>
    public virtual void OnSubmit()
    {
        if (m_Selectable is not null)
            Click();
    }

    protected override void OnCreate()
    {
        // The base call links this transition to its parent.
        base.OnCreate();
        m_Selectable = Owner.Get<Selectable>();
    }

    private void LetGo(PointerEvent pointer)
    {
        // A release that still counts as a click is left to OnPointerClick, so the two animations
        // do not compete.
        if (m_Selectable is not null && !pointer.IsEligibleForClick && state == State.Press)
            Press(PlayDirection.Reverse);
    }
}
