using System.Globalization;

/// <summary>
/// What the museum earned between two visits. Its object is the button that offers it, shown while there is any.
/// </summary>
public sealed class OfflineCoin : Component
{
    public const string MuseumLastTimeKey = "MuseumOfflineCoin_LastTime";
    public const string StackTimeKey = "MuseumOfflineCoin_StackTime";
    public const float MaxStockTime = 21600;

    /// <summary>
    /// A clock set back lowers the time away by as much, once for each jump, with nothing to stop it: only the top is
    /// certain.
    /// </summary>
    public static readonly Writable StackTimeWritable = Writable.Floats(float.MinValue, MaxStockTime);

    private const int CoinSounds = 3;
    private const float CoinSoundGap = 0.2f;

    public required Button btnProfit;
    public required RewardButton btnProfitReward;
    public required SceneObject dialog;
    public required ParticleSystem effect;
    public required Label tmpStockValue, tmpStockValueReward;

    /// <summary>The share of the visitors' income that is paid for time away.</summary>
    public float profitRate = 0.25f;
    public float rewardBonus = 3;

    /// <summary>
    /// The seconds away that have not been paid yet. A clock that is set back lowers them, also below 0.
    /// </summary>
    public float BeginStockTime
    {
        get => Store.GetFloat(StackTimeKey) is var seconds && float.IsFinite(seconds) ? seconds : 0;
        set
        {
            Store.SetFloat(StackTimeKey, MathF.Min(value, MaxStockTime));
            Store.Flush();
        }
    }

    /// <summary>From when the time away is counted.</summary>
    private static DateTimeOffset LastTime
    {
        get => DateTimeOffset.TryParse(Store.GetString(MuseumLastTimeKey), CultureInfo.InvariantCulture, out var time)
            ? time
            : Clock.Now;
        set
        {
            Store.SetString(MuseumLastTimeKey, value.ToString("o", CultureInfo.InvariantCulture));
            Store.Flush();
        }
    }

    private static PreferenceStore Store => PreferenceStore.Main;

    protected override void OnFirstFrame()
    {
        // Both are written together, or a crash would have the same time paid again.
        var now = Clock.Now;
        BeginStockTime += (float)(now - LastTime).TotalSeconds;
        LastTime = now;

        btnProfit.OnClick += () =>
        {
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
            GetOfflineProfit(1);
        };
        btnProfitReward.Offer(AdsManager.RewardType.MuseumOfflineProfit, () => GetOfflineProfit(rewardBonus));
        UpdateProfitState();
    }

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            LastTime = Clock.Now;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            LastTime = Clock.Now;
    }

    protected override void OnQuit() => LastTime = Clock.Now;

    protected override void OnDisable() => LastTime = Clock.Now;

    protected override void OnDestroy() => LastTime = Clock.Now;

    public void Show()
    {
        SoundManager.Main.PlayClip(SoundManager.ClickClip);
        UpdateProfitState();
        dialog.SetActive(true);
    }

    public int CheckOfflineProfit() =>
        (int)(profitRate
            * (BeginStockTime / NavCharacterManager.Instance.EmitDuration * Museum.Instance.GetTotalProfit()));

    public void UpdateProfitState()
    {
        int profit = CheckOfflineProfit();
        tmpStockValue.Text = MuseumCoinUIManager.ConvertCoinValue(profit);
        tmpStockValueReward.Text = MuseumCoinUIManager.ConvertCoinValue((int)(rewardBonus * profit));
        Owner.SetActive(profit > 0);
    }

    public void GetOfflineProfit(float bonus)
    {
        Owner.SetActive(false);
        dialog.SetActive(false);
        for (int sound = 1; sound <= CoinSounds; sound++)
            Tween.DelayedCall(sound * CoinSoundGap, () => SoundManager.Main.PlayClip(SoundManager.GainClip))
                .BoundTo(Owner);
        MuseumCoinUIManager.Main.AddCoin((int)(CheckOfflineProfit() * bonus));
        BeginStockTime = 0;
        UpdateProfitState();
        effect.Play();
    }
}
