namespace Dunecomber.Engine;

/// <summary>
/// A component that occupies its object's rectangle. An object that has none yet gets one that fills its parent's.
/// </summary>
public abstract class UIElement : Component
{
    public UIRect Rect => Owner.Rect!;

    internal override void OnAdded()
    {
        if (Owner.Rect is null)
            Owner.Add(UIRect.Filling());
    }
}
