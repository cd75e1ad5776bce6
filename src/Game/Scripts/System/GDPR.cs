/// <summary>
/// The first step of a run: starts the ad service, which asks for consent where it must, and then enters "Init".
/// </summary>
public sealed class GDPR : Component
{
    private const float PatienceSeconds = 10;
    private const string StillWaiting = "Still waiting for the ad service";

    public required Label statusMessage;

    public bool IsComplete { get; private set; }

    /// <summary>
    /// Whether the law of the player's region asks for consent; false until the ad service has started.
    /// </summary>
    public static bool IsGDPRTarget =>
        Platform.Ads is { IsInitialized: true, Configuration.Region: ConsentRegion.Regulated };

    public static void ShowDynamic() => Platform.Ads.ShowConsentForm();

    protected override void OnFirstFrame() => _ = Init();

    public async Flow Init()
    {
        var cancellation = Owner.Lifetime;
        _ = AdsManager.Instance.InitAds(cancellation);
        Tween.DelayedCall(PatienceSeconds, () => statusMessage.Text = StillWaiting).BoundTo(Owner);
        await Wait.Until(() => AdsManager.Instance.IsInitialize && Platform.Ads.IsInitialized, cancellation);

        if (IsGDPRTarget)
            Platform.PlayAnalytics.SubmitsEvents = false;
        IsComplete = true;
        Scene.Load(SceneNames.Init);
    }
}
