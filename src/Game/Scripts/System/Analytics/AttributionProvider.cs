/// <summary>Starts the attribution service and tells it of every tenth fossil block, interstitial and reward.</summary>
public static class AttributionProvider
{
    /// <summary>The counts of what is told at milestones.</summary>
    public const string FossilEventKey = "FossilEventKey", InterstitialEventKey = "InterstitialEventKey",
        RewardEventKey = "RewardEventKey";

    /// <summary>
    /// Sets both how often an event is sent and how a token table is indexed, so changing it shifts
    /// which occurrence each entry belongs to.
    /// </summary>
    private const int MilestoneStep = 10;

    private static readonly PerRun<Component?> ServiceComponent = new(() => null);
    private static readonly PerRun<bool> HasStarted = new(() => false);

    public static Component? AttributionObject => ServiceComponent.Value;

    /// <summary>Until then, events are dropped.</summary>
    public static bool IsInitialized => HasStarted.Value;

    public static string AppToken => AttributionParams.Instance.AppToken;

    private static IAttribution Service => Platform.Attribution;

    public static async Flow Init(CancellationToken cancellation)
    {
        if (IsInitialized)
            return;
        var configuration = new AttributionConfiguration
        {
            AppToken = AppToken,
            Environment = AttributionEnvironment.Production,
            LogLevel = LogSeverity.Warning,
            ExternalDeviceId = Platform.Device.Identifier,
            SendsInBackground = true,
            Log = DebugLog.Info,
        };
        // IsGDPRTarget reads false until the ad service has started, so this relies on GDPR.Init
        // having waited for that service. A regulated region sends eea 1 with both ad permissions
        // 0; otherwise eea 0 goes out alone.
        Service.TrackPartnerSharing(AttributionParams.Instance.partnerName,
            GDPR.IsGDPRTarget ? [("eea", "1"), ("ad_personalization", "0"), ("ad_user_data", "0")] : [("eea", "0")]);
        ServiceComponent.Value = Service.AddComponent(new SceneObject("Attribution"));
        Service.Start(configuration);
        // Goes straight to the service because IsInitialized is still false here, and
        // TransactionEvent would drop the token.
        Service.Track(AttributionTokens.TokenStart);
        await Wait.NextFrame(cancellation);
        // Set last, after the awaited frame; if that wait is cancelled, the flag stays false.
        HasStarted.Value = true;
    }

    public static void LogEvent(string eventToken) => TransactionEvent(eventToken, null);

    public static void MiscEvent(string token) => LogEvent(token);

    public static void TransactionEvent(string eventToken, string? transactionID)
    {
        if (IsInitialized)
            Service.Track(eventToken, transactionID);
    }

    /// <summary>Counts an occurrence under <paramref name="key"/> and sends its milestone, if it is one.</summary>
    public static void TryPushCampaignEvent(string key, string[] tokens)
    {
        int count = PreferenceStore.Main.GetInt(key) + 1;
        PreferenceStore.Main.SetInt(key, count);
        // With a stored 29 the count becomes 30, a multiple of 10, so entry 30 / 10 - 1 = 2 is
        // sent; 31 sends nothing. Past the end of the table ElementAtOrDefault gives null, the
        // pattern fails and nothing is sent, though the count keeps growing.
        if (count % MilestoneStep == 0 && tokens.ElementAtOrDefault(count / MilestoneStep - 1) is { } token)
            MiscEvent(token);
    }

    /// <summary>
    /// The fossil is not read, so null counts as well.
    /// </summary>
    public static void FossilEvent(Fossil? fossil) =>
        TryPushCampaignEvent(FossilEventKey, AttributionTokens.TokenFossils);

    public static void InterstitialEvent(AdInfo info) =>
        TryPushCampaignEvent(InterstitialEventKey, AttributionTokens.TokenInterstitials);

    /// <summary>
    /// AdsManager calls this before it checks the button, so a reward counts even when its button
    /// is gone.
    /// </summary>
    public static void RewardEvent(AdInfo info) =>
        TryPushCampaignEvent(RewardEventKey, AttributionTokens.TokenRewards);

    /// <summary>Revenue goes to the app analytics alone.</summary>
    public static void TrackAdRevenue(AdInfo info) { }
}
