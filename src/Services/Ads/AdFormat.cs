/*
 * Tells kinds of ad apart; Interstitial is 0, hence the default value.
 */
namespace Dunecomber.Services;

public enum AdFormat { Interstitial, Rewarded, Banner }
