using System.Globalization;
using System.Text.RegularExpressions;
using Serilog;
using Serilog.Core;
using Serilog.Events;
using Serilog.Sinks.File;

namespace Dunecomber.Desktop;

/// <summary>
/// The debug log, in a few files of bounded size. Nothing is made on the disk before the first line. Each entry is one
/// line, whatever its text holds. A warning or an error that the log cannot take, as on a full disk, goes to the
/// terminal instead, after one line that tells why.
/// </summary>
public sealed partial class FileLog : IDisposable, ILoggingFailureListener
{
    private const string FileName = "debug.log";
    private const long FileSize = 1 << 20;
    private const int FileCount = 3;

    private readonly Lazy<Logger?> _logger;
    private readonly TextWriter _terminal;
    private readonly FileLifecycleHooks? _hooks;
    private int _isFailureTold;

    /// <param name="terminal">Where the lines go that the log cannot take; left out, the standard error.</param>
    /// <param name="hooks">Wrap each file of the log as it is opened.</param>
    public FileLog(string folder, TextWriter? terminal = null, FileLifecycleHooks? hooks = null)
    {
        (_terminal, _hooks) = (TextWriter.Synchronized(terminal ?? Console.Error), hooks);
        _logger = new(() => Open(folder));
    }

    public void Write(LogSeverity severity, string message)
    {
        string line = OneLine.Of(message);
        if (_logger.Value is { } logger)
            logger.Write(Level(severity), "{Text:l}", line);
        else if (Level(severity) >= LogEventLevel.Warning)
            _terminal.WriteLine(line);
    }

    void ILoggingFailureListener.OnLoggingFailed(object sender, LoggingFailureKind kind, string message,
        IReadOnlyCollection<LogEvent>? events, Exception? exception)
    {
        TellFailure(exception?.Message ?? message);
        foreach (var entry in events ?? [])
        {
            if (entry.Level >= LogEventLevel.Warning)
                _terminal.WriteLine(entry.RenderMessage(CultureInfo.InvariantCulture));
        }
    }

    private static LogEventLevel Level(LogSeverity severity) => severity switch
    {
        LogSeverity.Error => LogEventLevel.Error,
        LogSeverity.Warning => LogEventLevel.Warning,
        _ => LogEventLevel.Information,
    };

    /// <summary>
    /// What stands in the place of the folder or of one of its files and could take no line, or a link there, is set
    /// aside, as a damaged save file is, and the log says so. A log that cannot be opened even so is none.
    /// </summary>
    private Logger? Open(string folder)
    {
        string path = Path.Combine(folder, FileName);
        List<string> setAside = [];
        try
        {
            // A link, even to a folder or a file that could take the lines, would lead them out of the save folder.
            if (SaveFolder.SetAsideLink(folder, new Disk()) is { } link)
                setAside.Add(link);
            if (File.Exists(folder))
                setAside.Add(SetAside(folder));
            Directory.CreateDirectory(folder);
            foreach (string file in Directory.GetFileSystemEntries(folder).Where(IsRolled).Append(path))
            {
                if (SaveFolder.SetAsideLink(file, new Disk()) is { } line)
                    setAside.Add(line);
                else if (Directory.Exists(file) || !IsCountable(file))
                    setAside.Add(SetAside(file));
                // A pipe would hold up the game at its first line until something reads it, and an empty file holds
                // nothing.
                else if (new FileInfo(file) is { Exists: true, Length: 0 })
                    File.Delete(file);
            }
            File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            TellFailure(error.Message);
            return null;
        }
        var logger = new LoggerConfiguration()
            .WriteTo.Fallible(
                sinks => sinks.File(path, formatProvider: CultureInfo.InvariantCulture, fileSizeLimitBytes: FileSize,
                    rollOnFileSizeLimit: true, retainedFileCountLimit: FileCount, hooks: _hooks),
                this)
            .CreateLogger();
        foreach (string line in setAside)
            logger.Warning("{Text:l}", OneLine.Of(line));
        return logger;
    }

    /// <summary>
    /// Whether the log takes a file of that name for one that it rolled on to when the one before was full, the last of
    /// which it goes on writing at the next start.
    /// </summary>
    private static bool IsRolled(string path) => RolledName().IsMatch(Path.GetFileName(path));

    /// <summary>
    /// The log reads the number of a file that it rolled on to as an integer, and fails on one that no integer holds.
    /// </summary>
    private static bool IsCountable(string path) =>
        RolledName().Match(Path.GetFileName(path)) is not { Success: true } rolled
        || int.TryParse(rolled.Groups[1].ValueSpan, CultureInfo.InvariantCulture, out _);

    [GeneratedRegex(@"^debug_([0-9]{3,})\.log$")]
    private static partial Regex RolledName();

    /// <summary>Once, for the first line that the log could not take.</summary>
    private void TellFailure(string reason)
    {
        if (Interlocked.Exchange(ref _isFailureTold, 1) == 0)
            _terminal.WriteLine(OneLine.Of($"The log cannot be written, so its warnings come here: {reason}"));
    }

    private static string SetAside(string path) =>
        $"What stood in the place of {Path.GetFileName(path)} could take no line, and was set aside as "
        + $"{SaveFolder.SetAside(path, new Disk())}.";

    public void Dispose()
    {
        try
        {
            if (_logger is { IsValueCreated: true, Value: { } logger })
                logger.Dispose();
        }
        catch (IOException)
        {
            // The last lines did not fit on the disk, which is no reason to end in failure.
        }
    }
}
