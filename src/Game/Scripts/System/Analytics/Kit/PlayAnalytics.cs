/*
 * Starts play analytics at once or, where the device asks before tracking, through
 * TrackingListener, whose four answers all lead to InternalInitialize. Until then LogEvent puts
 * events into the shared EventQueue. The start empties that queue back through LogEvent, which
 * then sends level starts, completions and failures on to the service.
 */
using System.Globalization;

namespace TarnWick.Analytics;

/// <summary>Starts the play analytics once, and turns generic events into its progression events.</summary>
public static class PlayAnalytics
{
    private static readonly PerRun<TrackingListener> _attListener = new(() => new());
    private static readonly PerRun<EventQueue> _eventQueue = new(() => new());
    private static readonly PerRun<bool> _initialized = new(() => false);

    private static readonly Dictionary<string, ProgressionStatus> _progressEventConvertMap = new()
    {
        [Analytics.Key.level_started] = ProgressionStatus.Start,
        [Analytics.Key.level_complete] = ProgressionStatus.Complete,
        [Analytics.Key.level_fail] = ProgressionStatus.Fail,
    };

    public static bool Initialized => _initialized.Value;

    /// <summary>On a device with a tracking prompt, the start waits for its answer.</summary>
    public static void Initialize()
    {
        if (Initialized)
            return;
        Platform.PlayAnalytics.AddComponents(new SceneObject(nameof(PlayAnalytics)));
        if (!Platform.Device.AsksBeforeTracking)
        {
            InternalInitialize();
            return;
        }
        // Set before the request, because the listener does nothing when an answer finds no
        // action.
        _attListener.Value.WhenInitialized(InternalInitialize);
        Platform.PlayAnalytics.RequestTracking(_attListener.Value);
    }

    /// <summary>An event waits until the start. One that names no progression is dropped.</summary>
    public static void LogEvent(GameEvent gameEvent)
    {
        if (!Initialized)
        {
            _eventQueue.Value.Enqueue(gameEvent);
        }
        else if (_progressEventConvertMap.TryGetValue(gameEvent.eventName, out var status))
        {
            // Level 3 goes out as "3", without the 1 that AnalyticsManager adds; a missing level
            // becomes an empty string.
            object? level = gameEvent.eventParams.GetValueOrDefault(Analytics.Key.Param.level);
            Platform.PlayAnalytics.Progression(status, [Convert.ToString(level, CultureInfo.InvariantCulture) ?? ""],
                gameEvent.Score);
        }
    }

    public static void LogEventWithScore(GameEvent gameEvent, int score) => LogEvent(gameEvent with { Score = score });

    internal static void InternalInitialize()
    {
        Platform.PlayAnalytics.Initialize();
        // Must come before the queue is emptied: with the flag still false, LogEvent would enqueue
        // each event again and the loop would never end.
        _initialized.Value = true;
        _eventQueue.Value.ProcessEventQueue(LogEvent);
    }
}
