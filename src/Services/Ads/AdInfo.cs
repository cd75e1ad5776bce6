namespace Dunecomber.Services;

/// <param name="Revenue">In US dollars; negative when it is not known.</param>
public sealed record AdInfo(string Unit, string Format, string? NetworkName, string? Placement, double Revenue);
