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

    private readonly Lazy<Logger> _logger = new(() => Open(folder));

    public void Write(LogSeverity severity, string message) => _logger.Value.Write(
        severity switch
        {
            LogSeverity.Error => LogEventLevel.Error,
            LogSeverity.Warning => LogEventLevel.Warning,
            _ => LogEventLevel.Information,
        },
        "{Text:l}", OneLine.Of(message));

    /// <summary>
    /// What stands in the place of the folder or of its file and could take no line, or a link there, is set aside,
    /// as a damaged save file is, and the log says so. A log that cannot be written even so is told of on the
    /// terminal, once.
    /// </summary>
    private static Logger Open(string folder)
    {
        string path = Path.Combine(folder, "debug.log");
        List<string> setAside = [];
        try
        {
            // A link, even to a folder or a file that could take the lines, would lead them out of the save folder.
            foreach (string link in (string[])[folder, path])
            {
                if (SaveFolder.SetAsideLink(link, new Disk()) is { } line)
                    setAside.Add(line);
            }
            if (File.Exists(folder))
                setAside.Add(SetAside(folder));
            if (Directory.Exists(path))
                setAside.Add(SetAside(path));
            // A pipe would hold up the game at its first line until something reads it, and an empty file holds
            // nothing.
            else if (new FileInfo(path) is { Exists: true, Length: 0 })
                File.Delete(path);
            Directory.CreateDirectory(folder);
            File.Open(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite).Dispose();
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(OneLine.Of($"The game runs without its log, which cannot be written: {error.Message}"));
            return new LoggerConfiguration().CreateLogger();
        }
        var logger = new LoggerConfiguration()
            .WriteTo.File(path, formatProvider: CultureInfo.InvariantCulture,
                fileSizeLimitBytes: FileSize, rollOnFileSizeLimit: true, retainedFileCountLimit: FileCount)
            .CreateLogger();
        foreach (string line in setAside)
            logger.Warning("{Text:l}", OneLine.Of(line));
        return logger;
    }

    private static string SetAside(string path) =>
        $"What stood in the place of {Path.GetFileName(path)} could take no line, and was set aside as "
        + $"{SaveFolder.SetAside(path, new Disk())}.";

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
