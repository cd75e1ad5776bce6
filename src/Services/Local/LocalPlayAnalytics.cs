/*
 * Journals play events under the service name "play". They all pass through Submit, which drops
 * them while SubmitsEvents is off; it starts on. The relays on the host report pauses and the
 * quit, and the tracking request is answered from the conditions, with nothing written.
 */
namespace Dunecomber.Services;

internal sealed class LocalPlayAnalytics(ServiceConditions conditions) : IPlayAnalytics
{
    private readonly EventJournal _journal = new("play");

    public bool SubmitsEvents { get; set; } = true;

    public void AddComponents(SceneObject host)
    {
        // The interface promises two components, so there are two relays: one hears only the quit,
        // the other only pauses.
        host.Add(new LifeCycleRelay { onQuit = () => Submit("session_end") });
        host.Add(new LifeCycleRelay { onPause = paused => Submit(paused ? "pause" : "resume") });
    }

    /// <summary>
    /// The answer is picked at the call and delivered later, so a change of conditions in between
    /// has no effect. With no answer set, the listener hears "not determined".
    /// </summary>
    public void RequestTracking(ITrackingListener listener) => World.Current.Post(conditions.TrackingAnswer switch
    {
        TrackingAnswer.Restricted => listener.TrackingListenerRestricted,
        TrackingAnswer.Denied => listener.TrackingListenerDenied,
        TrackingAnswer.Authorized => listener.TrackingListenerAuthorized,
        _ => listener.TrackingListenerNotDetermined,
    });

    public void Initialize() => Submit("session_start");

    /// <summary>
    /// Parts a, b and c are written as a:b:c, and a null score leaves its field out.
    /// </summary>
    public void Progression(ProgressionStatus status, string[] parts, int? score = null) =>
        Submit("progression", ("status", status), ("progression", string.Join(':', parts)), ("score", score));

    public void Design(string name, float value) => Submit("design", ("name", name), ("value", value));

    public void Ad(AdEventAction action, AdEventType type, string network, string placement) =>
        Submit("ad", ("action", action), ("type", type), ("network", network), ("placement", placement));

    private void Submit(string name, params ReadOnlySpan<(string, object?)> data)
    {
        if (SubmitsEvents)
            _journal.Write(name, data);
    }
}
