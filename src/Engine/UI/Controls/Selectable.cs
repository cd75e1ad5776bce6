/*
 * Turns a pointer click into the abstract Click, and accepts presses only while Interactable is
 * true.
 */
namespace Dunecomber.Engine;

/// <summary>A control that is clicked.</summary>
public abstract class Selectable : Control, IPointerListener
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            // Set before the callback runs, so that a handler reads the new value.
            field = value;
            OnInteractableChanged?.Invoke(value);
        }
    } = true;

    public Action<bool>? OnInteractableChanged { get; set; }

    internal override bool AcceptsPress => Interactable;

    void IPointerListener.OnPointerClick(PointerEvent pointer) => Click();

    private protected abstract void Click();
}
