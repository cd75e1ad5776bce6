/*
 * Journals the app's events under the service name "app", but only while CollectsEvents is on, and
 * it starts off. The dependency check answers yes.
 */
namespace Dunecomber.Services;

internal sealed class LocalAppAnalytics : IAppAnalytics
{
    private readonly EventJournal _journal = new("app");

    public bool CollectsEvents { get; set; }

    public void CheckDependencies(Action<bool> done) => World.Current.Post(() => done(true));

    public void LogEvent(string name, params (string Name, object? Value)[] parameters)
    {
        if (CollectsEvents)
            _journal.Write(name, parameters);
    }
}
