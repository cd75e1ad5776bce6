namespace Dunecomber.Services;

/// <summary>The service that learns what the app earns.</summary>
public interface IAppAnalytics
{
    /// <summary>Until it is on, every event is dropped.</summary>
    bool CollectsEvents { get; set; }

    /// <param name="done">Told whether everything that the service needs is there.</param>
    void CheckDependencies(Action<bool> done);

    void LogEvent(string name, params (string Name, object? Value)[] parameters);
}
