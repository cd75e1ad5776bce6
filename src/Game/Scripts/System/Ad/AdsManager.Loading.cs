public sealed partial class AdsManager
{
    /// <summary>
    /// Limits the wait between tries to 1 &lt;&lt; 6, which is 64.
    /// </summary>
    private const int LongestRetryExponent = 6;

    /// <summary>By unit: a load is in flight.</summary>
    private Dictionary<string, bool> BeginLoadAds { get; } = [];

    /// <summary>By unit: the loads that have failed since the last that succeeded.</summary>
    private Dictionary<string, int> RetryAttemptAds { get; } = [];

    public void LoadAds() => AllUnits.ForEach(LoadAd);

    /// <summary>
    /// Starts a load unless one is in flight. One that fails is tried again, ever more slowly, for good.
    /// </summary>
    public void LoadAd(string? id)
    {
        // Requests come from LoadAds, from retries and from ads that closed or failed to show, so
        // they can overlap; the second finds the flag set and stops.
        if (string.IsNullOrEmpty(id) || GetLoadingDictionary(id))
            return;
        // Set before the service is called, so that an answer arriving during the call is not
        // overwritten.
        SetLoadingDictionary(id, true);
        switch (FormatOf(id))
        {
            case AdFormat.Interstitial:
                Service.Load(AdFormat.Interstitial, id);
                break;
            case AdFormat.Rewarded:
                // Raised at every try, retries included, while a failed load raises no
                // OnLoadEndReward.
                RunIfLinked(OnLoadStartReward);
                Service.Load(AdFormat.Rewarded, id);
                break;
            case AdFormat.Banner:
                // A banner is created rather than loaded, and is made visible only when
                // OnLoadedEvent reports it.
                Service.CreateBanner(id, BannerPosition.BottomCenter);
                Service.SetBannerParameter(id, "adaptive_banner", "true");
                Service.SetBannerBackground(id, Color.White);
                Service.SetBannerAutoRefresh(id, true);
                break;
        }
    }

    private void OnLoadedEvent(string id, AdInfo info)
    {
        SetLoadingDictionary(id, false);
        // A success starts the waits afresh, so the next failure is retried after 2 again.
        SetAttemptDictionary(id, 0);
        if (FormatOf(id) == AdFormat.Rewarded)
            RunIfLinked(OnLoadEndReward);
        else if (FormatOf(id) == AdFormat.Banner)
            Service.SetBannerVisible(id, true);
    }

    private void OnLoadFailedEvent(string id, AdError error)
    {
        DebugLog.Info("ロード失敗:" + error.LoadFailureInfo);
        // Must be cleared before the retry, which LoadAd would otherwise refuse as already in
        // flight.
        SetLoadingDictionary(id, false);
        AddAttemptDictionary(id, 1);
        // The count has just been raised, so the first failure waits 1 << 1 = 2, the second 4, and
        // the sixth and later ones 64. The cap also keeps the shift from overflowing.
        Tween.DelayedCall(1 << Math.Min(GetAttemptDictionary(id), LongestRetryExponent), () => LoadAd(id));
        if (FormatOf(id) == AdFormat.Interstitial)
            OnAnyFailedLoad?.Invoke();
    }

    /// <summary>
    /// TryAdd leaves an existing entry alone, so a unit's first reading yields false instead of
    /// throwing on a missing key.
    /// </summary>
    private void CheckLoadingDictionary(string id) => BeginLoadAds.TryAdd(id, false);

    private bool GetLoadingDictionary(string id)
    {
        CheckLoadingDictionary(id);
        return BeginLoadAds[id];
    }

    private void SetLoadingDictionary(string id, bool isLoading) => BeginLoadAds[id] = isLoading;

    private void CheckAttemptDictionary(string id) => RetryAttemptAds.TryAdd(id, 0);

    private int GetAttemptDictionary(string id)
    {
        CheckAttemptDictionary(id);
        return RetryAttemptAds[id];
    }

    private void SetAttemptDictionary(string id, int attempts) => RetryAttemptAds[id] = attempts;

    private void AddAttemptDictionary(string id, int amount) =>
        SetAttemptDictionary(id, GetAttemptDictionary(id) + amount);
}
