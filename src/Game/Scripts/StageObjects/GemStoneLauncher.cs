/// <summary>
/// The pad that fires a gem stone, once the vehicle has stood on it without a break until its meter is full.
/// </summary>
public sealed class GemStoneLauncher : Component
{
    public const string Fire = "Fire";

    private const float ChargeTime = 3;

    public required Animator animator;
    public required Collider trigger;
    public required Image meter, meterTop;

    /// <summary>Holds <see cref="meterTop"/>; shown only while charging.</summary>
    public required SceneObject meterTopObject;

    private Tween? _doBomb;
    private GemStone myStone = null!;

    protected override void OnContactEnter(Collider other)
    {
        if (trigger.Enabled)
            _doBomb?.Restart();
    }

    protected override void OnContactExit(Collider other)
    {
        if (trigger.Enabled)
            _doBomb?.Pause();
    }

    public void Init(GemStone stone)
    {
        myStone = stone;
        _doBomb = new Tween(ChargeTime, ShowCharge).BoundTo(Owner).Paused()
            .OnPlay(() => meterTopObject.SetActive(true))
            .OnPause(ClearMeters)
            .OnComplete(() =>
            {
                myStone.Bomb();
                Use();
            });
        Player.Main.OnMoveToHome += _doBomb.Pause;
    }

    /// <summary>Spends the pad.</summary>
    public void Use()
    {
        animator.SetTrigger(Fire);
        trigger.Enabled = false;
        ClearMeters();
    }

    public void ToUsed() => Use();

    private void ShowCharge(float charge) => meter.FillAmount = meterTop.FillAmount = charge;

    private void ClearMeters()
    {
        ShowCharge(0);
        meterTopObject.SetActive(false);
    }
}
