/*
 * Describes a failed ad; two are equal only if all five values match.
 */
namespace Dunecomber.Services;

public sealed record AdError(
    AdErrorCode Code, string Message, string WaterfallName, string LoadFailureInfo, string NetworkMessage);
