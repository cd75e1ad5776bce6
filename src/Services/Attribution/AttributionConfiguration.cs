namespace Dunecomber.Services;

/// <summary>It is not a record, so that printing it cannot give the app token away.</summary>
public sealed class AttributionConfiguration
{
    public required string AppToken { get; init; }
    public required AttributionEnvironment Environment { get; init; }
    public required string ExternalDeviceId { get; init; }
    public bool SendsInBackground { get; init; }

    /// <summary>The least severe line that reaches <see cref="Log"/>.</summary>
    public LogSeverity LogLevel { get; init; }

    public Action<string>? Log { get; init; }
}
