namespace Dunecomber.Services;

/// <summary>The service that learns how the game is played.</summary>
public interface IPlayAnalytics
{
    /// <summary>While it is off, every event is dropped.</summary>
    bool SubmitsEvents { get; set; }

    /// <summary>Gives <paramref name="host"/> the service's main component and its special-events one.</summary>
    void AddComponents(SceneObject host);

    void RequestTracking(ITrackingListener listener);

    void Initialize();

    /// <param name="parts">One text or three, from the widest to the narrowest.</param>
    void Progression(ProgressionStatus status, string[] parts, int? score = null);

    void Design(string name, float value);

    void Ad(AdEventAction action, AdEventType type, string network, string placement);
}
