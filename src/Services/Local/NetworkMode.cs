/*
 * Chooses between a simulated connection, none, and the machine's real state.
 */
namespace Dunecomber.Services;

public enum NetworkMode { Online, Offline, System }
