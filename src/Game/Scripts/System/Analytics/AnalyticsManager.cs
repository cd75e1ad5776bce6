/// <summary>The game's own analytics events. Levels are passed counted from 0 and reported counted from 1.</summary>
public static class AnalyticsManager
{
    public enum GameMode { NormalGame }

    public enum ProgressType { Level, Skip, Reward }

    public static void ProgressionEvent(ProgressionStatus status, GameMode gameMode, int level,
        ProgressType progressType) =>
        Platform.PlayAnalytics.Progression(status,
            [gameMode.ToString(), (level + 1L).ToText(), progressType.ToString()]);

    public static void MiscEvent(string eventType, int level) =>
        Platform.PlayAnalytics.Design("MiscEvent:" + eventType, level + 1L);

    public static void RewardEvent(AdsManager.RewardType rewardType, int level) =>
        Platform.PlayAnalytics.Design("RewardEvent:" + rewardType, level + 1L);
}
