/*
 * Tells which kind of ad a play-analytics ad event concerns.
 */
namespace Dunecomber.Services;

public enum AdEventType { Interstitial, RewardedVideo }
