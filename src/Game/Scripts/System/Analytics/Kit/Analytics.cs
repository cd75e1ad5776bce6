namespace TarnWick.Analytics;

/// <summary>The kit's front: ad events, and a generic entry whose names are listed in <see cref="Key"/>.</summary>
public static partial class Analytics
{
    /// <summary>Reserved for the parameters of custom events, of which the game sends none.</summary>
    private static readonly PerRun<Dictionary<string, object>> _customEventPayload = new(() => []);

    public static void LogEvent(string name, Dictionary<string, object> parameters) =>
        PlayAnalytics.LogEvent(new GameEvent(name, parameters));

    public static void LogEventWithSkipFlag(string name, Dictionary<string, object> parameters, bool isSkip) =>
        PlayAnalytics.LogEventWithScore(new GameEvent(name, parameters), isSkip ? 0 : 1);

    public static void AdInterDisplay(AdInfo info) => AdDisplay(AdEventType.Interstitial, info);

    public static void AdRewardDisplay(AdInfo info) => AdDisplay(AdEventType.RewardedVideo, info);

    private static void AdDisplay(AdEventType type, AdInfo info) =>
        Platform.PlayAnalytics.Ad(AdEventAction.Show, type, OrUnknown(info.NetworkName), OrUnknown(info.Placement));

    private static string OrUnknown(string? text) => string.IsNullOrEmpty(text) ? "unknown" : text;
}
