/*
 * Checks what FileLog writes to debug.log, and where its lines go when it cannot. The tests write
 * to a log inside a temporary folder, dispose of the log so that its file is finished, and then
 * read the lines back. Some first put something awkward in the place of the log's folder or files;
 * another makes the folder impossible to create, or hooks FullDisk into Serilog's file sink so
 * that writing fails.
 */
using System.Text;
using Dunecomber.Desktop;
using Serilog.Sinks.File;

namespace Dunecomber.Tests;

public sealed class FileLogTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TextFromOutsideCannotForgeALineNorSteerTheTerminal()
    {
        // Shaped like a genuine entry, with time and severity, so that it would pass for one if
        // the line break before it were written raw.
        const string Forged = "2030-06-01 12:00:00.000 +00:00 [ERR] The save is lost.";
        using (var log = new FileLog(_folder.Path))
        {
            // Line breaks, the escape character, U+0085, U+2028 and the right-to-left override
            // U+202E must come out as visible codes. The tab, the quotes and a backslash already
            // in the text stay as they are.
            log.Write(LogSeverity.Warning, $"Read \"x\r\n{Forged}\u001b[2J\u0085\u2028\u202E\tend\".");
            log.Write(LogSeverity.Info, "Ünï \"code\" \\n");
        }

        string[] lines = File.ReadAllLines(Path.Combine(_folder.Path, "debug.log"));
        Assert.Equal(2, lines.Length);
        string escaped = $"Read \"x\\r\\n{Forged}\\u001B[2J\\u0085\\u2028\\u202E\\tend\".";
        Assert.EndsWith("[WRN] " + escaped, lines[0], StringComparison.Ordinal);
        Assert.EndsWith("[INF] Ünï \"code\" \\n", lines[1], StringComparison.Ordinal);
    }

    [SkippableTheory]
    [InlineData("debug.log", "a folder", "What stood in the place of debug.log could take no line")]
    [InlineData("debug.log", "a link to itself", "A link stood in the place of debug.log")]
    [InlineData("debug.log", "a link elsewhere", "A link stood in the place of debug.log")]
    [InlineData("", "a link to a folder elsewhere", "A link stood in the place of logs")]
    [InlineData("", "huge", "What stood in the place of logs could take no line")]
    [InlineData("", "a pipe without a writer", "What stood in the place of logs could take no line")]
    [InlineData("debug_001.log", "a link elsewhere", "A link stood in the place of debug_001.log")]
    [InlineData("debug_1000.log", "a link elsewhere", "A link stood in the place of debug_1000.log")]
    [InlineData("debug_99999999999.log", "huge", "What stood in the place of debug_99999999999.log could take no line")]
    public void WhatCouldTakeNoLineOrLeadsElsewhereIsSetAsideAndTheLogBeginsAfresh(
        string name, string thing, string told)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Pipes are those of Linux.");
        string logs = _folder["logs"];
        // An empty name puts the thing where the log's folder itself belongs, so only the parent
        // is created below.
        string path = name == "" ? logs : Path.Combine(logs, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        DamagedFileTests.Put(thing, path);
        // Taken before the log opens, to show afterwards that it changed nothing at the far end of
        // a link.
        string[] elsewhere = Contents(DamagedFileTests.Elsewhere(path));
        using (var log = new FileLog(logs))
            log.Write(LogSeverity.Info, "Played on.");

        string[] lines = File.ReadAllLines(Path.Combine(logs, "debug.log"));
        // The log reports on itself before the first message. The suffix goes on the last part of
        // the path: debug.log becomes debug.log.damaged1, and the folder becomes logs.damaged1.
        Assert.EndsWith($"[WRN] {told}, and was set aside as {Path.GetFileName(path)}.damaged1.", lines[0],
            StringComparison.Ordinal);
        Assert.EndsWith("[INF] Played on.", lines[1], StringComparison.Ordinal);
        Assert.True(Path.Exists(path + ".damaged1"));
        Assert.Equal(elsewhere, Contents(DamagedFileTests.Elsewhere(path)));
    }

    /// <summary>At the log's first line, a pipe there would hold up the game until something read it.</summary>
    [SkippableTheory]
    [InlineData("debug.log")]
    [InlineData("debug_001.log")]
    public void APipeInThePlaceOfAFileOfTheLogHoldsNothingUp(string name)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Pipes are those of Linux.");
        string logs = _folder["logs"];
        Directory.CreateDirectory(logs);
        DamagedFileTests.Put("a pipe without a writer", Path.Combine(logs, name));
        // Opening a pipe that has nobody at its other end can block for ever, so the log is
        // written in a task and given thirty seconds.
        var writing = Task.Run(() =>
        {
            using var log = new FileLog(logs);
            log.Write(LogSeverity.Info, "Played on.");
        });

        Assert.True(writing.Wait(TimeSpan.FromSeconds(30)), "The log was held up.");
        // Single also demands that no warning about the pipe was logged.
        string line = Assert.Single(File.ReadAllLines(Path.Combine(logs, "debug.log")));
        Assert.EndsWith("[INF] Played on.", line, StringComparison.Ordinal);
    }

    public static TheoryData<string> Failures => ["cannot be opened", "fills up"];

    /// <summary>
    /// The terminal is told once why, and then of every warning and error that the log could not take, which are
    /// those that tell of a save that failed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Failures))]
    public void WhatTheLogCannotTakeOfWarningsGoesToTheTerminal(string failure)
    {
        string folder = _folder["logs"];
        if (failure == "cannot be opened")
        {
            // A plain file cannot hold a folder, so the log's folder cannot be made below it.
            File.WriteAllText(_folder["in the way"], "");
            folder = Path.Combine(_folder["in the way"], "logs");
        }
        var terminal = new StringWriter();
        // With the first failure no file is opened, so the hook has no part in it; with the
        // second, it makes the writes fail.
        using (var log = new FileLog(folder, terminal, new FullDisk()))
        {
            log.Write(LogSeverity.Info, "Entered Boot.");
            log.Write(LogSeverity.Warning, "Could not write prefs.json: full.");
            log.Write(LogSeverity.Info, "Entered Game.");
            log.Write(LogSeverity.Error, "Could not write .savedata.json: full.");
        }

        string[] lines = terminal.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
        // One line for the reason, one for the warning and one for the error; the two Info lines
        // are dropped.
        Assert.Equal(3, lines.Length);
        Assert.StartsWith("The log cannot be written, so its warnings come here: ", lines[0], StringComparison.Ordinal);
        Assert.Equal(["Could not write prefs.json: full.", "Could not write .savedata.json: full."], lines[1..]);
    }

    /// <summary>
    /// Nothing at the path gives an empty array, so comparing before and after also catches
    /// something newly created.
    /// </summary>
    private static string[] Contents(string path) => File.Exists(path) ? [File.ReadAllText(path)]
        : Directory.Exists(path) ? Directory.GetFileSystemEntries(path) : [];

    /// <summary>Takes no byte.</summary>
    private sealed class FullDisk : FileLifecycleHooks
    {
        /// <summary>
        /// The sink writes to the stream returned here in place of the file's own.
        /// </summary>
        public override Stream OnFileOpened(string path, Stream underlyingStream, Encoding encoding) =>
            new FullStream();
    }

    private sealed class FullStream : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => 0;
        public override long Position { get => 0; set => throw new NotSupportedException(); }

        /// <summary>
        /// The base class's other synchronous writes end in this one, so they fail alike. Flush
        /// does nothing, so the failure comes from the writing itself.
        /// </summary>
        public override void Write(byte[] buffer, int offset, int count) =>
            throw new IOException("No space left on device");

        public override void Flush()
        {
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();
    }
}
