using Quillon.Sable.Transition;

namespace Dunecomber.Content;

/// <summary>
/// A transition for an element that only turns with its parent. A plain one ends by restoring the rotation in the
/// world that it started with, which would leave the element askew on a panel that has since faced the camera.
/// </summary>
internal sealed class UnturnedTransition : UITransition
{
    private Quaternion _rest;

    protected override void OnCreate()
    {
        base.OnCreate();
        _rest = Owner.LocalRotation;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Owner.LocalRotation = _rest;
    }
}
