/*
 * Connects the ad service's notifications to handlers that keep ads loaded, mute the game during
 * full-screen ads and report earnings. RegisterHandlers attaches them by format: all three formats
 * share the loading, click and revenue handlers, while only rewarded and interstitial ads share
 * those for showing and hiding. A shared handler receives the unit's id and asks FormatOf which
 * follow-up applies. A full-screen ad that closes or cannot be shown ends in LoadAd, so that its
 * replacement is requested at once.
 */
using TarnWick.Analytics;

public sealed partial class AdsManager
{
    /// <summary>As long as the sound manager waits before it mutes, so the two always come in order.</summary>
    private const float UnmuteDelay = 0.5f;

    /// <summary>Reports what an ad earned, unless that is unknown.</summary>
    public static void SendRevenueEvent(AdInfo info)
    {
        // A negative revenue means unknown; zero is still reported.
        if (info.Revenue < 0)
            return;
        // A failure in reporting is logged and goes no further, so it cannot disturb the
        // notification that led here.
        try
        {
            Platform.AppAnalytics.LogEvent("ad_impression",
                ("ad_platform", Service.PlatformName), ("ad_source", info.NetworkName), ("ad_unit_name", info.Unit),
                ("ad_format", info.Format), ("value", info.Revenue), ("currency", "USD"));
        }
        catch (Exception error)
        {
            DebugLog.Warning(error.ToString());
        }
    }

    /// <summary>
    /// To be run once: a second call would attach each handler again, and revenue would be reported
    /// twice.
    /// </summary>
    private void RegisterHandlers()
    {
        Service.OnInitialized += OnSdkInitialized;
        var (interstitial, rewarded, banner) = (Service.Notifications(AdFormat.Interstitial),
            Service.Notifications(AdFormat.Rewarded), Service.Notifications(AdFormat.Banner));

        rewarded.OnRewarded += OnRewardedAdReceivedRewardEvent;
        banner.OnRevenuePaid += OnBannerAdRevenuePaidEvent;
        banner.OnExpanded += OnBannerAdExpandedEvent;
        banner.OnCollapsed += OnBannerAdCollapsedEvent;
        foreach (var fullScreen in new[] { rewarded, interstitial })
        {
            fullScreen.OnDisplayFailed += OnFailedToDisplayEvent;
            fullScreen.OnDisplayed += OnDisplayedEvent;
            fullScreen.OnHidden += OnHiddenEvent;
        }
        foreach (var any in new[] { rewarded, interstitial, banner })
        {
            any.OnLoaded += OnLoadedEvent;
            any.OnLoadFailed += OnLoadFailedEvent;
            any.OnClicked += OnClickedEvent;
            // A banner has two revenue handlers, but only this shared one reports, so a payment is
            // sent once.
            any.OnRevenuePaid += OnAdRevenuePaidEvent;
        }
    }

    /// <summary>
    /// The |= latches the flag: once true, a later notification cannot turn it back.
    /// </summary>
    private void OnSdkInitialized(AdConfiguration configuration) => IsInitialize |= Service.IsInitialized;

    private void OnDisplayedEvent(string id, AdInfo info)
    {
        if (FormatOf(id) is AdFormat.Interstitial or AdFormat.Rewarded)
            SoundManager.Main.MuteForAds();
        if (FormatOf(id) == AdFormat.Rewarded)
            OnLoadEndReward?.Invoke();
    }

    private void OnFailedToDisplayEvent(string id, AdError error, AdInfo info)
    {
        DebugLog.Info($"ShowFail{id}\n[Message]{error.Message}\n[Code]{error.Code}\n[Waterfall]{error.WaterfallName}"
            + $"\n[AdLoadFailureInfo]{error.LoadFailureInfo}\n[MediatedNetworkErrorMessage]{error.NetworkMessage}");
        // An interstitial that never appeared raises no OnCloseInterstitial and leaves the
        // last-shown time as it was.
        if (FormatOf(id) == AdFormat.Interstitial)
            IsBeginShowAnyInterstitial = false;
        else if (FormatOf(id) == AdFormat.Rewarded)
            RunIfLinked(OnFailedReward);
        LoadAd(id);
    }

    private void OnHiddenEvent(string id, AdInfo info)
    {
        Tween.DelayedCall(UnmuteDelay, () => SoundManager.Main.UpdateMute());
        LoadAd(id);
        if (FormatOf(id) == AdFormat.Interstitial)
        {
            IsBeginShowAnyInterstitial = false;
            // The time is taken at closing, not at display, and before OnCloseInterstitial, so
            // listeners run with it already updated.
            UpdateLastShowAdTime();
            OnCloseInterstitial?.Invoke();
            Analytics.AdInterDisplay(info);
            AttributionProvider.InterstitialEvent(info);
        }
        else if (FormatOf(id) == AdFormat.Rewarded && !IsGetReward)
        {
            // A rewarded ad hidden while IsGetReward is false counts as a failed reward, just like
            // one that could not be displayed.
            RunIfLinked(OnFailedReward);
        }
    }

    private static void OnAdRevenuePaidEvent(string id, AdInfo info) => SendRevenueEvent(info);

    private static void OnClickedEvent(string id, AdInfo info) { }

    private static void OnBannerAdRevenuePaidEvent(string id, AdInfo info) { }

    private static void OnBannerAdExpandedEvent(string id, AdInfo info) { }

    private static void OnBannerAdCollapsedEvent(string id, AdInfo info) { }
}
