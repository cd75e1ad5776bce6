namespace Dunecomber.Engine;

/// <summary>Where the log goes. The save writer calls it from its own thread.</summary>
public delegate void LogSink(LogSeverity severity, string message);

/// <summary>The developer's log. Nothing written here is shown to the player.</summary>
public static class DebugLog
{
    public static void Info(string message) => World.Current.Log(LogSeverity.Info, message);

    public static void Warning(string message) => World.Current.Log(LogSeverity.Warning, message);

    public static void Error(string message) => World.Current.Log(LogSeverity.Error, message);

    /// <summary>Runs a callback so that an exception is logged and ends that call alone.</summary>
    internal static void Guard(Action callback) => Guard(static call => call(), callback);

    internal static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Error(exception.ToString());
        }
    }
}
