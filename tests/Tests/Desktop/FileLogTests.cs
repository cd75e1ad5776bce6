using Dunecomber.Desktop;

namespace Dunecomber.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TextFromOutsideCannotForgeALineNorSteerTheTerminal()
    {
        const string Forged = "2030-06-01 12:00:00.000 +00:00 [ERR] The save is lost.";
        using (var log = new FileLog(_folder.Path))
        {
            log.Write(LogSeverity.Warning, $"Read \"x\r\n{Forged}\u001b[2J\u0085\u2028\u202E\tend\".");
            log.Write(LogSeverity.Info, "Ünï \"code\" \\n");
        }

        string[] lines = File.ReadAllLines(Path.Combine(_folder.Path, "debug.log"));
        Assert.Equal(2, lines.Length);
        string escaped = $"Read \"x\\r\\n{Forged}\\u001B[2J\\u0085\\u2028\\u202E\\tend\".";
        Assert.EndsWith("[WRN] " + escaped, lines[0], StringComparison.Ordinal);
        Assert.EndsWith("[INF] Ünï \"code\" \\n", lines[1], StringComparison.Ordinal);
    }
}
