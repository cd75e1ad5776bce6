namespace Dunecomber.Services;

/// <summary>Hears the one answer to the system's tracking prompt.</summary>
public interface ITrackingListener
{
    void TrackingListenerNotDetermined();

    void TrackingListenerRestricted();

    void TrackingListenerDenied();

    void TrackingListenerAuthorized();
}
