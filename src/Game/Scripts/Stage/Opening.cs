/// <summary>
/// The opening shot: a camera that takes the view shortly after the scene begins, and then gives it back.
/// </summary>
public sealed class Opening : Component
{
    private const float TakeOverTime = 0.5f;
    private const float GiveBackTime = 4;
    private const int ShotPriority = 2500;

    public required VirtualCamera vCam;

    protected override void OnFirstFrame()
    {
        Tween.DelayedCall(TakeOverTime, () => vCam.Priority = ShotPriority).BoundTo(Owner);
        Tween.DelayedCall(GiveBackTime, GiveBack).BoundTo(Owner);
    }

    private void GiveBack()
    {
        vCam.Priority = -ShotPriority;
        vCam.Owner.SetActive(false);
    }
}
