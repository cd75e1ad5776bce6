namespace Dunecomber.Services;

/// <summary>Who asks for ads. It is not a record, so that printing it cannot give the key away.</summary>
public sealed class AdAccount
{
    public required string Key { get; init; }
    public required string UserId { get; init; }
    public bool VerboseLogging { get; init; }
}
