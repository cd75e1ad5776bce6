/*
 * Lists the answers that the simulated tracking prompt can give.
 */
namespace Dunecomber.Services;

public enum TrackingAnswer { NotDetermined, Restricted, Denied, Authorized }
