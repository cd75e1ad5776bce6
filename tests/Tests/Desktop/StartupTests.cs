/*
 * Starts the built game as a child process under conditions it has to refuse, and checks how it
 * refuses. The tests set up a temporary folder, which is also the child's working directory, and
 * then call AssertRefused with the words expected, the video driver and the arguments. Whatever a
 * test puts in that folder must be there before the call, because the folder's entries are listed
 * before and after the run and must match.
 */
using System.Diagnostics;

namespace Dunecomber.Tests;

/// <summary>Runs the real executable.</summary>
public sealed class StartupTests : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    private string Saves => _folder["saves"];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("--size", "540", "540x960")]
    [InlineData("--size", "0x0", "540x960")]
    [InlineData("--speed", "2", "--speed")]
    [InlineData("--data-dir", "nowhere", ".json cannot be read")]
    public void ABadOptionIsRefused(string option, string value, string words) =>
        AssertRefused(words, "offscreen", "--save-dir", Saves, option, value);

    [Fact]
    public void AnArgumentIsNeverReadFromAFile()
    {
        File.WriteAllText(_folder["words.txt"], "hidden words");

        // The file lies in the child's working directory, so expanding the argument would find it.
        // The message must quote the argument with its @ instead.
        string line = AssertRefused("'@words.txt'", "offscreen", "--save-dir", Saves, "@words.txt");
        Assert.DoesNotContain("hidden", line);
    }

    [Fact]
    public void AFileThatQuotesALineOfItsOwnGivesOneLine()
    {
        using var data = new DataCopy();
        // The doubled backslashes leave escape sequences in the JSON, which turn into a line break
        // and an escape character once it is parsed.
        data.Replace("Services", "\"region\"", "\"\\n[ERR] forged\\u001b[2J\": 1, \"region\"");
        AssertRefused("Services.json", "offscreen", "--save-dir", Saves, "--data-dir", data.Folder);
    }

    [SkippableTheory]
    [InlineData("", "no display")]
    [InlineData("dummy", "OpenGL 3.3")]
    public void AMachineThatCannotShowTheGameIsRefused(string videoDriver, string words)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Only Linux can be without a display.");
        AssertRefused(words, videoDriver, "--save-dir", Saves);
    }

    [SkippableFact]
    public void ASaveFolderThatCannotBeWrittenIsRefused()
    {
        OpenGl.Require();
        File.WriteAllText(Saves, "a file in the way");
        AssertRefused("cannot be written", "offscreen", "--save-dir", Saves);
    }

    [SkippableFact]
    public void ASecondGameOnOneSaveFolderIsRefused()
    {
        OpenGl.Require();
        // Stays open until the method ends, so the folder is in use for the child's whole run.
        using var first = new SaveFolder(Saves, (_, _) => { });
        AssertRefused("Another game", "offscreen", "--save-dir", Saves);
    }

    /// <returns>The line.</returns>
    private string AssertRefused(string words, string videoDriver, params string[] arguments)
    {
        string[] before = Entries();
        using var game = Process.Start(
            new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Dunecomber.dll"), .. arguments])
            {
                WorkingDirectory = _folder.Path,
                RedirectStandardError = true,
                Environment = { ["SDL_VIDEO_DRIVER"] = videoDriver, ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = "none" },
            })!;
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
            game.Kill();

        // TrimEnd drops the closing line break, which Split would otherwise turn into a second,
        // empty entry. Empty output passes here as one empty line and fails on the words.
        string line = Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n'));
        Assert.Contains(words, line);
        Assert.DoesNotContain(line, char.IsControl);
        Assert.Equal(1, game.ExitCode);
        Assert.Equal(before, Entries());
        return line;
    }

    private string[] Entries() => Directory.GetFileSystemEntries(_folder.Path, "*", SearchOption.AllDirectories);
}
