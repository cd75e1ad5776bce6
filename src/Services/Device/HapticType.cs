/*
 * Names the strength of a pulse asked of the device.
 */
namespace Dunecomber.Services;

public enum HapticType { LightImpact, MediumImpact }
