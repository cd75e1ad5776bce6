/*
 * Journals attribution calls under the service name "attribution" and counts each transaction
 * once. The transaction ids are held in memory, so a repeat is recognised only within the life of
 * one instance. Start supplies the log that hears of repeats; before it, they are dropped
 * silently.
 */
namespace Dunecomber.Services;

internal sealed class LocalAttribution : IAttribution
{
    private readonly EventJournal _journal = new("attribution");
    private readonly HashSet<string> _transactions = [];
    private AttributionConfiguration? _configuration;

    public void TrackPartnerSharing(string partner, params (string Option, string Value)[] options) =>
        _journal.Write("partner_sharing",
            [("partner", partner), .. options.Select(pair => (pair.Option, (object?)pair.Value))]);

    public Component AddComponent(SceneObject host) =>
        host.Add(new LifeCycleRelay { onPause = paused => _journal.Write(paused ? "pause" : "resume") });

    public void Start(AttributionConfiguration configuration)
    {
        _configuration = configuration;
        _journal.Write("start", ("environment", configuration.Environment), ("device", configuration.ExternalDeviceId));
    }

    public void Track(string token, string? transactionId = null)
    {
        // Add returns false for an id that is already in the set, so a second event with it is not
        // written. Events without an id are written each time, with no transaction field.
        if (transactionId is null || _transactions.Add(transactionId))
            _journal.Write("event", ("token", token), ("transaction", transactionId));
        else if (_configuration is { LogLevel: <= LogSeverity.Warning })
            _configuration.Log?.Invoke($"The transaction {transactionId} has been tracked before.");
    }
}
