/*
 * Carries the consent region; two configurations with equal regions are equal.
 */
namespace Dunecomber.Services;

public sealed record AdConfiguration(ConsentRegion Region);
