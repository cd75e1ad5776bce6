namespace Dunecomber.Services;

/// <summary>The service that learns where players come from and whether they stay.</summary>
public interface IAttribution
{
    /// <summary>
    /// Sets what one advertising partner may be told, leaving sharing as a whole unchanged. Call it before the start.
    /// </summary>
    void TrackPartnerSharing(string partner, params (string Option, string Value)[] options);

    Component AddComponent(SceneObject host);

    void Start(AttributionConfiguration configuration);

    /// <param name="transactionId">Of several events with the same one, only the first counts.</param>
    void Track(string token, string? transactionId = null);
}
