namespace TarnWickKit.Common;

/// <summary>How much is logged: each level takes in those before it.</summary>
public enum LogLevel : byte { Suppress, Error, Warn, Info, Debug, Verbose }
