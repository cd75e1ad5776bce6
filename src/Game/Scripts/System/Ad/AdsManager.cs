/// <summary>
/// The game's one door to the ad service, and the ad state of the whole run. It keeps every unit loaded, holds
/// interstitials apart, and runs one rewarded request at a time.
/// </summary>
public sealed partial class AdsManager
{
    public const string ScriptablePath = "AdsManager";

    private const float WholeScreenWidth = -1;
    private const float PixelsPerBannerPoint = 2.25f;

    public required string sdkKey;
    public required IReadOnlyList<string> interstitialAdUnitIDs;
    public IReadOnlyList<string> interstitialAdUnitIDsIOS = [];
    public required IReadOnlyList<string> rewardedAdUnitIDs;
    public IReadOnlyList<string> rewardedAdUnitIDsIOS = [];
    public required string bannerAdUnitID;
    public string bannerAdUnitIDIOS = "";

    /// <summary>
    /// Seconds of real time from an interstitial's close, or a rewarded grant, to the next interstitial.
    /// </summary>
    public float interval = 15;

    public static AdsManager Instance => Assets.Load<AdsManager>(ScriptablePath);

    public IReadOnlyList<string> InterstitialAdUnitIDs => interstitialAdUnitIDs;
    public IReadOnlyList<string> RewardedAdUnitIDs => rewardedAdUnitIDs;
    public string BannerAdUnitID => bannerAdUnitID;

    public Action? OnAnyFailedLoad { get; set; }
    public Action? OnAnyGetReward { get; set; }
    public Action? OnCloseInterstitial { get; set; }

    public float LastShowAdTime { get; private set; }
    public bool IsBeginShowAnyInterstitial { get; private set; }
    public bool IsInitialize { get; private set; }

    /// <summary>The ads' own sound switch: true means that they are muted.</summary>
    public bool AudioEnable
    {
        get => Service.IsMuted;
        set => Service.IsMuted = value;
    }

    public bool IsAllAdsReady => IsInitialize && InterstitialAdUnitIDs.Concat(RewardedAdUnitIDs).All(IsAdReady);

    private static IAdService Service => Platform.Ads;

    private List<string> AllUnits =>
        [.. InterstitialAdUnitIDs.Concat(RewardedAdUnitIDs).Append(BannerAdUnitID).Distinct()];

    /// <summary>Starts the service and waits, without a time limit, until it has reported.</summary>
    public async Flow InitAds(CancellationToken cancellation)
    {
        cancellation.ThrowIfCancellationRequested();
        LastShowAdTime = -interval;
        RegisterHandlers();
        Service.Initialize(new AdAccount { Key = sdkKey, UserId = Platform.Device.Identifier, VerboseLogging = false },
            AllUnits);
        await Wait.Until(() => IsInitialize, cancellation);
    }

    public bool IsAdReady(string id) => FormatOf(id) switch
    {
        null => false,
        AdFormat.Banner => true,
        { } format => IsInitialize && Service.IsReady(format, id),
    };

    /// <summary>
    /// Does nothing within <see cref="interval"/> of the last ad, or while an interstitial is under way.
    /// </summary>
    public void ShowInterstitialAd(int idNumber)
    {
        if (Clock.RealTime - LastShowAdTime < interval || IsBeginShowAnyInterstitial)
            return;
        Service.Show(AdFormat.Interstitial, InterstitialAdUnitIDs[idNumber % InterstitialAdUnitIDs.Count]);
        IsBeginShowAnyInterstitial = true;
    }

    public void UpdateLastShowAdTime() => LastShowAdTime = Clock.RealTime;

    /// <summary>In screen pixels.</summary>
    public int GetAdaptiveBannerHeight() =>
        (int)(Service.GetAdaptiveBannerHeight(WholeScreenWidth) * PixelsPerBannerPoint);

    public void HideBanner()
    {
        Service.SetBannerVisible(BannerAdUnitID, false);
        Service.SetBannerAutoRefresh(BannerAdUnitID, false);
        Service.DestroyBanner(BannerAdUnitID);
    }

    private AdFormat? FormatOf(string id) =>
        InterstitialAdUnitIDs.Contains(id) ? AdFormat.Interstitial
        : RewardedAdUnitIDs.Contains(id) ? AdFormat.Rewarded
        : id == BannerAdUnitID ? AdFormat.Banner
        : null;
}
