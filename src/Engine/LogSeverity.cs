/*
 * Grades messages in rising order, with Info as the default value.
 */
namespace Dunecomber.Engine;

public enum LogSeverity { Info, Warning, Error }
