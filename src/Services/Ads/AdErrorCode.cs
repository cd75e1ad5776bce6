/*
 * Sorts ad failures by cause; NoNetwork is 0, hence the default value.
 */
namespace Dunecomber.Services;

public enum AdErrorCode { NoNetwork, NoFill, NotReady, AlreadyShowing, DisplayFailed }
