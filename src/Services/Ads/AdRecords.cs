namespace Dunecomber.Services;

public enum AdErrorCode { NoNetwork, NoFill, NotReady, AlreadyShowing, DisplayFailed }

/// <summary>Who asks for ads. It is not a record, so that printing it cannot give the key away.</summary>
public sealed class AdAccount
{
    public required string Key { get; init; }
    public required string UserId { get; init; }
    public bool VerboseLogging { get; init; }
}

public sealed record AdConfiguration(ConsentRegion Region);

/// <param name="Revenue">In US dollars; negative when it is not known.</param>
public sealed record AdInfo(string Unit, string Format, string? NetworkName, string? Placement, double Revenue);

public sealed record AdReward(string Label, int Amount);

public sealed record AdError(
    AdErrorCode Code, string Message, string WaterfallName, string LoadFailureInfo, string NetworkMessage);
