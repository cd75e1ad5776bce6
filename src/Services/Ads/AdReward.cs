/*
 * Pairs a reward's label with its amount; two equal pairs compare as equal.
 */
namespace Dunecomber.Services;

public sealed record AdReward(string Label, int Amount);
