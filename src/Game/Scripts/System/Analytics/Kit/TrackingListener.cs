namespace TarnWick.Analytics;

/// <summary>Goes on with the start however the tracking prompt is answered.</summary>
public sealed class TrackingListener : ITrackingListener
{
    private Action? _onInitialized;

    public void WhenInitialized(Action action) => _onInitialized = action;

    public void TrackingListenerNotDetermined() => _onInitialized?.Invoke();

    public void TrackingListenerRestricted() => _onInitialized?.Invoke();

    public void TrackingListenerDenied() => _onInitialized?.Invoke();

    public void TrackingListenerAuthorized() => _onInitialized?.Invoke();
}
