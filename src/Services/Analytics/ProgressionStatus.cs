/*
 * Tells whether a progression event marks a start, a completion or a failure.
 */
namespace Dunecomber.Services;

public enum ProgressionStatus { Start, Complete, Fail }
