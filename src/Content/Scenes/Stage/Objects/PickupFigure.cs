namespace Dunecomber.Content;

/// <summary>
/// Makes a touched pickup swell as it rises. On its flight it comes much nearer to the camera, so it shrinks and closes
/// in on its own origin, to land on the wallet's icon at that icon's size.
/// </summary>
internal sealed class PickupFigure : Component
{
    private const float Swollen = 1.35f, IconSized = 0.36f;
    private const float SwellTime = 0.25f;

    public required SandRider rider;
    public required SceneObject figure;

    private bool _isTouched;

    protected override void OnContactEnter(Collider other)
    {
        (_isTouched, rider.Enabled) = (true, false);
        Tween.Value(1, Swollen, SwellTime, Resize).BoundTo(Owner);
    }

    protected override void OnParentChanged()
    {
        if (!_isTouched)
            return;
        figure.SetParent(Owner);
        figure.LocalMoveTo(Vector3.Zero, Pickup.Delay);
        Tween.Value(Swollen, IconSized, Pickup.Delay, Resize).BoundTo(Owner);
        figure.GetInChildren<MeshRenderer>()!.CastsShadow = false;
    }

    private void Resize(float scale) => figure.LocalScale = new Vector3(scale);
}
