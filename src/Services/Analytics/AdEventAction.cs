/*
 * Names what happened to an ad in a play-analytics event.
 */
namespace Dunecomber.Services;

public enum AdEventAction { Show }
