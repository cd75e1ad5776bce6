/*
 * Names where a banner is asked to sit on the screen.
 */
namespace Dunecomber.Services;

public enum BannerPosition { BottomCenter }
