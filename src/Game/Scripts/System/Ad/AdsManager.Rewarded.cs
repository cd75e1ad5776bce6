using TarnWick.Analytics;

public sealed partial class AdsManager
{
    private const float RequestTimeLimit = 5;

    private Tween? _doErrorTimer;
    private bool _isLinkLoading;

    /// <summary>What a rewarded ad grants. The names are sent in analytics events.</summary>
    public enum RewardType
    {
        LevelUpPower, LevelUpRange, LevelUpCapacity, Trolley, ToHome, BonusSpeed, BonusStock, BonusSell, BuriedGold,
        AddCoin, AddGear, MuseumMassEntry, MuseumSpeedUp, MuseumOfflineProfit,
    }

    /// <summary>The rewarded ad of the latest request has granted.</summary>
    public bool IsGetReward { get; private set; }

    /// <summary>The button of the latest request. The four callbacks below are that request's.</summary>
    private SceneObject? LinkObject { get; set; }

    private Action? OnGetReward { get; set; }
    private Action? OnFailedReward { get; set; }
    private Action? OnLoadStartReward { get; set; }
    private Action? OnLoadEndReward { get; set; }

    private bool IsLinked => LinkObject is { IsDestroyed: false };

    /// <summary>
    /// Shows a rewarded ad for a button, or fails at once when none is ready. It replaces the last request.
    /// </summary>
    /// <param name="idNumber">Picks the unit, going round the list.</param>
    public void ShowRewardedAd(int idNumber, Action? startAction, Action? endAction, Action? getRewardEvent,
        Action? failedRewardEvent, Button button, SceneObject loadingObject, TokenObject tokenObject,
        RewardType rewardType, int level)
    {
        // Once its callbacks are replaced, nothing else would ever uncover the earlier button.
        if (_isLinkLoading)
            RunIfLinked(OnLoadEndReward);

        tokenObject.ResetToken();
        LinkObject = tokenObject.Owner;
        IsGetReward = false;
        OnFailedReward = failedRewardEvent;
        OnLoadStartReward = () => SetLoading(true, startAction);
        OnLoadEndReward = () => SetLoading(false, endAction);
        OnGetReward = getRewardEvent + (() => AnalyticsManager.RewardEvent(rewardType, level));
        OnLoadStartReward();

        string id = RewardedAdUnitIDs[idNumber % RewardedAdUnitIDs.Count];
        if (!IsAdReady(id))
        {
            RunIfLinked(OnFailedReward);
            OnLoadEndReward?.Invoke();
            return;
        }
        _doErrorTimer?.Kill();
        _doErrorTimer = Tween.DelayedCall(RequestTimeLimit, tokenObject.Cancel).BoundTo(tokenObject.Owner);
        _ = ShowOrGiveUp(id, tokenObject.CancelToken);

        void SetLoading(bool isLoading, Action? then)
        {
            _isLinkLoading = isLoading;
            button.Interactable = !isLoading;
            loadingObject.SetActive(isLoading);
            then?.Invoke();
        }
    }

    /// <summary>Loads the unit until it is ready, then shows it.</summary>
    public async Flow LoadReward(string id, CancellationToken cancellation)
    {
        while (!IsAdReady(id))
        {
            LoadAd(id);
            await Wait.Until(() => !GetLoadingDictionary(id), cancellation);
        }
        Service.Show(AdFormat.Rewarded, id);
    }

    private async Flow ShowOrGiveUp(string id, CancellationToken cancellation)
    {
        try
        {
            await LoadReward(id, cancellation);
        }
        catch (OperationCanceledException)
        {
            RunIfLinked(OnLoadEndReward);
            RunIfLinked(OnFailedReward);
            OnGetReward = OnFailedReward = OnLoadStartReward = OnLoadEndReward = null;
            OnAnyFailedLoad?.Invoke();
        }
    }

    private void OnRewardedAdReceivedRewardEvent(string id, AdReward reward, AdInfo info)
    {
        UpdateLastShowAdTime();
        IsGetReward = true;
        AttributionProvider.RewardEvent(info);
        Analytics.AdRewardDisplay(info);
        if (!IsLinked)
            return;
        OnGetReward?.Invoke();
        OnAnyGetReward?.Invoke();
    }

    private void RunIfLinked(Action? callback)
    {
        if (IsLinked)
            callback?.Invoke();
    }
}
