/*
 * Compares each message's level with one threshold held for the run, and turns those that pass
 * into text for DebugLog. The level methods differ only in the level and the DebugLog method they
 * give to Write.
 */
namespace TarnWickKit.Common;

/// <summary>Passes messages on to the engine's log, as far as <see cref="LogLevel"/> allows.</summary>
public static class Log
{
    private static readonly PerRun<LogLevel> Level = new(() => LogLevel.Debug);

    public static LogLevel LogLevel
    {
        get => Level.Value;
        set => Level.Value = value;
    }

    public static void Verbose(object? message) => Write(LogLevel.Verbose, DebugLog.Info, message);

    public static void Debug(object? message) => Write(LogLevel.Debug, DebugLog.Info, message);

    public static void Info(object? message) => Write(LogLevel.Info, DebugLog.Info, message);

    public static void Warn(object? message) => Write(LogLevel.Warn, DebugLog.Warning, message);

    public static void Error(object? message) => Write(LogLevel.Error, DebugLog.Error, message);

    private static void Write(LogLevel level, Action<string> log, object? message)
    {
        // A message at exactly the set level still passes; a null one is logged as "null".
        if (LogLevel >= level)
            log(message?.ToString() ?? "null");
    }
}
