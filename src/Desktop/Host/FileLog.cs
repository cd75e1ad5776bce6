using System.Globalization;
using Serilog;
using Serilog.Core;
using Serilog.Events;

namespace Dunecomber.Desktop;

/// <summary>
/// The debug log, in a few files of bounded size. Nothing is made on the disk before the first line. Each entry is one
/// line, whatever its text holds.
/// </summary>
public sealed class FileLog(string folder) : IDisposable
{
    private const long FileSize = 1 << 20;
    private const int FileCount = 3;

    private readonly Lazy<Logger> _logger = new(() => Open(Path.Combine(folder, "debug.log")));

    public void Write(LogSeverity severity, string message) => _logger.Value.Write(
        severity switch
        {
            LogSeverity.Error => LogEventLevel.Error,
            LogSeverity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Text:l}", OneLine.Of(message));

    private static Logger Open(string path)
    {
        // A pipe would hold up the game at its first line until something reads it, and an empty file holds nothing.
        if (File.Exists(path) && WholeFile.Target(path) is { Exists: true, Length: 0 })
            File.Delete(path);
        return new LoggerConfiguration()
            .WriteTo.File(path, formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileSize, rollOnFileSizeLimit: true, retainedFileCountLimit: FileCount)
            .CreateLogger();
    }

    public void Dispose()
    {
        try
        {
            if (_logger.IsValueCreated)
                _logger.Value.Dispose();
        }
        catch (IOException)
        {
            // The last lines did not fit on the disk, which is no reason to end in failure.
        }
    }
}
