/// <summary>
/// The museum's two boosts. Each offer is advertised in a window that comes round after a cool time, though it can be
/// taken at any time.
/// </summary>
public sealed class MuseumReward : Component
{
    public const string IsActive = "IsActive";
    public const string IsBuffActive = "IsBuffActive";

    private const float MassEntryOfferPause = 300;

    /// <summary>These open the dialogs.</summary>
    public required Button btnMassEntryReady, btnSpeedUpReady;
    public required SceneObject massEntryDialog, speedUpDialog;
    public required RewardButton btnMassEntry, btnSpeedUp;
    public float massEntryCoolTime = 180, speedUpCoolTime = 150;

    /// <summary>The length of a window.</summary>
    public float massEntryDuration = 90, speedUpDuration = 90;
    public required Animator massEntryAnimator, speedUpAnimator;
    public required Image massEntryDurationGauge, speedUpDurationGauge;
    public int massEntryEmitCount = 20;
    public float massEntryEmitDelay = 0.5f;
    public float speedUpRate = 2;
    public float speedUpBuffTime = 30;
    public required SceneObject speedUpTimerObject;
    public required Label speedUpTimerText;

    private Tween _doBuffSpeedUp = null!, _doBuffMassEntry = null!;
    private Tween _doMassEntryReady = null!, _doSpeedUpReady = null!;
    private int? _shownSeconds;

    protected override void OnFirstFrame()
    {
        speedUpTimerObject.SetActive(false);
        btnMassEntryReady.OnClick += () => Open(massEntryDialog);
        btnSpeedUpReady.OnClick += () => Open(speedUpDialog);
        btnMassEntry.Offer(AdsManager.RewardType.MuseumMassEntry, MassEntry);
        btnSpeedUp.Offer(AdsManager.RewardType.MuseumSpeedUp, SpeedUp);

        _doMassEntryReady = CreateDoReady(massEntryDuration, massEntryDurationGauge, massEntryAnimator,
            () => RestartRewardLoop(massEntryCoolTime, _doMassEntryReady), massEntryDialog);
        _doSpeedUpReady = CreateDoReady(speedUpDuration, speedUpDurationGauge, speedUpAnimator,
            () => RestartRewardLoop(speedUpCoolTime, _doSpeedUpReady), speedUpDialog);

        // A visit begins at the end of a window, which starts the first cool time.
        _doMassEntryReady.Complete();
        _doSpeedUpReady.Complete();

        _doBuffMassEntry = Tween.DelayedCall(MassEntryOfferPause, () => btnMassEntry.SetActive(true))
            .BoundTo(Owner).Paused();
        _doBuffSpeedUp = Tween.Value(speedUpBuffTime, 0, speedUpBuffTime, UpdateSpeed)
            .Eased(Ease.Linear).BoundTo(Owner).Paused()
            .OnPlay(() => ShowSpeedUp(true))
            .OnComplete(() =>
            {
                ShowSpeedUp(false);
                btnSpeedUp.SetActive(true);
                NavCharacterManager.Instance.SpeedUp(1);
            });
    }

    /// <summary>The offer goes until the 300 s are over, missing any window that comes round before then.</summary>
    public void MassEntry()
    {
        _ = NavCharacterManager.Instance.MassEntry(massEntryEmitCount, massEntryEmitDelay);
        btnMassEntry.SetActive(false);
        _doBuffMassEntry.Restart();
        _doMassEntryReady.Complete();
        massEntryDialog.SetActive(false);
    }

    /// <summary>The offer goes while the boost runs.</summary>
    public void SpeedUp()
    {
        NavCharacterManager.Instance.SpeedUp(speedUpRate);
        btnSpeedUp.SetActive(false);
        _doBuffSpeedUp.Restart();
        UpdateSpeed(speedUpBuffTime);
        _doSpeedUpReady.Complete();
        speedUpDialog.SetActive(false);
    }

    /// <summary>A window, not yet open: its gauge drains while its animator shows the offer as active.</summary>
    public Tween CreateDoReady(
        float duration, Image gauge, Animator animator, Action completeAction, SceneObject dialog) =>
        Tween.Value(1, 0, duration, rest => gauge.FillAmount = rest).Eased(Ease.Linear).BoundTo(Owner).Paused()
            .OnPlay(() => animator.SetBool(IsActive, true))
            .OnComplete(() =>
            {
                completeAction();
                animator.SetBool(IsActive, false);
                dialog.SetActive(false);
            });

    /// <summary>Ends the window if it is still open, and opens the next after the cool time.</summary>
    public void RestartRewardLoop(float coolTime, Tween doReady)
    {
        doReady.Complete();
        Tween.DelayedCall(coolTime, doReady.Restart).BoundTo(Owner);
    }

    public void UpdateSpeed(float value)
    {
        int seconds = (int)MathF.Round(value, MidpointRounding.AwayFromZero);
        if (seconds != _shownSeconds)
            speedUpTimerText.Text = seconds.ToText() + "sec";
        _shownSeconds = seconds;
    }

    private void ShowSpeedUp(bool isRunning)
    {
        speedUpAnimator.SetBool(IsBuffActive, isRunning);
        speedUpTimerObject.SetActive(isRunning);
    }

    private static void Open(SceneObject dialog)
    {
        SoundManager.Main.PlayClip(SoundManager.ClickClip);
        dialog.SetActive(true);
    }
}
