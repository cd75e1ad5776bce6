using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(PreferenceStore.FileName)]
    [InlineData(PreferenceStore.FileName + SaveFolder.BackupSuffix)]
    [InlineData(EventJournal.FileName)]
    public void AnEmptyTruncatedOrGarbledFileCostsNeitherTheTankNorTheTrench(string name)
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        float[] dug = StageSand.Heights;

        // A second run that saves leaves the full tank in the backup too, however few writes the first one made.
        game.RestartStage().World.Preferences.Flush();
        string path = Path.Combine(game.SavePath, name);
        Func<byte[], byte[]>[] damages =
        [
            _ => [],
            file => file[..(file.Length / 2)],
            file => [.. file.Select((value, i) => i % 7 == 0 ? (byte)~value : value)],
        ];
        foreach (var damage in damages)
        {
            game.Quit();
            byte[] file = File.ReadAllBytes(path);
            File.Delete(path);
            File.WriteAllBytes(path, damage(file));
            game.EnterStage();

            Assert.Equal(dug, StageSand.Heights);
            Assert.True(Player.Main.IsMaxTank);
        }
    }

    /// <summary>
    /// A game ended between the two renames of a write leaves no file but the backup, a write older, and the new one
    /// whole under its other name: the next start goes on from the new one. One cut off while it was written is passed
    /// over for the backup.
    /// </summary>
    [Fact]
    public void AWriteEndedBetweenItsRenamesIsFinishedAtTheNextStart()
    {
        using var game = TestGame.Start();
        game.Quit();
        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        byte[] older = File.ReadAllBytes(path);
        game.EnterStage();
        game.DigUntilFull();
        float[] dug = StageSand.Heights;
        game.Quit();
        byte[] newer = File.ReadAllBytes(path);

        foreach (bool isWhole in new[] { true, false })
        {
            File.Delete(path);
            File.WriteAllBytes(path + SaveFolder.BackupSuffix, older);
            File.WriteAllBytes(path + ".tmp", isWhole ? newer : newer[..(newer.Length / 2)]);
            game.EnterStage();

            Assert.Equal(isWhole, Player.Main.IsMaxTank);
            if (isWhole)
                Assert.Equal(dug, StageSand.Heights);
            game.Quit();
        }
    }

    public static TheoryData<string, string> NotFiles
    {
        get
        {
            var cases = new TheoryData<string, string>();
            string[] names = [PreferenceStore.FileName, PreferenceStore.FileName + SaveFolder.BackupSuffix,
                SandDataJSON.FileName, EventJournal.FileName];
            foreach (string name in names)
            {
                string[] things = ["an endless device", "a pipe without a writer", "a folder", "a link to itself", "huge"];
                foreach (string thing in things)
                    cases.Add(name, thing);
            }
            return cases;
        }
    }

    /// <summary>
    /// What stands in a save file's place is set aside or replaced; the game plays on without a wait, and without a
    /// write that fails again and again.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(NotFiles))]
    public void WhatIsNoFileIsPutOutOfTheWayAndTheGameGoesOn(string name, string thing)
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "Pipes and devices are those of Linux.");
        // A game held up by a pipe would hold up the test for good.
        Assert.True(Task.Run(() => PlayOn(name, thing)).Wait(TimeSpan.FromMinutes(2)), "The game was held up.");
    }

    private static void PlayOn(string name, string thing)
    {
        using var game = TestGame.Start();
        float[] generated = StageSand.Heights;
        game.DigUntilFull();
        float[] dug = StageSand.Heights;
        game.RestartStage().World.Preferences.Flush();
        game.Quit();

        string path = Path.Combine(game.SavePath, name);
        File.Delete(path);
        Put(thing, path);
        game.EnterStage();
        Assert.Equal(name == SandDataJSON.FileName ? generated : dug, StageSand.Heights);
        Assert.True(Player.Main.IsMaxTank);

        // Every file is written again, the backup too.
        game.World.Preferences.SetInt("mark", 1);
        game.World.Preferences.Flush();
        game.Step();
        game.Quit();
        // Checked while no game runs, whose writer could be between the two renames of a write.
        Assert.True(new FileInfo(path) is { Exists: true, LinkTarget: null, Length: > 0 and < WholeFile.MostBytes });
        game.EnterStage();
        Assert.Equal(name == SandDataJSON.FileName ? generated : dug, StageSand.Heights);
        Assert.Equal(1, game.World.Preferences.GetInt("mark"));
        Assert.True(Player.Main.IsMaxTank);
        Assert.DoesNotContain(game.Log, line => line.Message.StartsWith("Could not", StringComparison.Ordinal));
    }

    /// <summary>
    /// Read as absent, the key under another type would start the stage afresh, or lose its object's record, without a
    /// word.
    /// </summary>
    [Theory]
    [InlineData(DataManager.IDLevelData, "string")]
    [InlineData(DataManager.IDLevelVersionData, "")]
    [InlineData(DataManager.IDGemData + "0", "string")]
    [InlineData(DataManager.IDFossilData + "0", "float")]
    public void AKeyUnderAnotherTypeThanItsOwnCostsNeitherTheTankNorTheTrench(string key, string damage)
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        float[] dug = StageSand.Heights;
        game.RestartStage().World.Preferences.Flush();
        game.Quit();

        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        var saved = JsonNode.Parse(File.ReadAllText(path))!;
        var slot = saved.AsObject().Single(type => type.Value!.AsObject().ContainsKey(key)).Value!.AsObject();
        var value = slot[key]!;
        _ = slot.Remove(key);
        saved[damage == "" ? "string" : damage]![key] = damage switch
        {
            "" => "",
            "string" => value.ToJsonString(),
            _ => value.DeepClone(),
        };
        File.WriteAllText(path, saved.ToJsonString());
        game.EnterStage();

        Assert.Equal(dug, StageSand.Heights);
        Assert.True(Player.Main.IsMaxTank);
        Assert.Contains(game.Log, line =>
            line.Message == "prefs.json is damaged and was set aside as prefs.json.damaged1.");
    }

    [SkippableFact]
    public void AJournalIsNotWrittenThroughALink()
    {
        Skip.If(OperatingSystem.IsWindows(), "Windows makes links only with rights that a test may lack.");
        using var game = TestGame.Start();
        game.Quit();
        string path = Path.Combine(game.SavePath, EventJournal.FileName);
        File.Delete(path);
        Put("a link elsewhere", path);
        game.EnterStage();
        game.Quit();

        Assert.Equal("Not the game's.\n", File.ReadAllText(Elsewhere(path)));
        Assert.True(new FileInfo(path) is { LinkTarget: null, Length: > 0 });
        Assert.True(new FileInfo(path + ".damaged1").LinkTarget is not null);
        Assert.Contains(game.Log, line =>
            line.Message == "A link stood in the place of events.jsonl, and was set aside as events.jsonl.damaged1.");
    }

    /// <summary>Through a link, the game would make and hold a file outside the folder.</summary>
    [SkippableTheory]
    [InlineData("a folder", "A folder stood in the place of .lock")]
    [InlineData("a link elsewhere", "A link stood in the place of .lock")]
    public void WhatStandsInThePlaceOfTheLockIsSetAsideAndTheGameGoesOn(string thing, string told)
    {
        Skip.If(thing.StartsWith("a link", StringComparison.Ordinal) && OperatingSystem.IsWindows(),
            "Windows makes links only with rights that a test may lack.");
        using var game = TestGame.Start();
        game.DigUntilFull();
        game.Quit();
        string path = Path.Combine(game.SavePath, ".lock");
        File.Delete(path);
        Put(thing, path);
        File.Delete(Elsewhere(path));
        game.EnterStage();

        Assert.True(Player.Main.IsMaxTank);
        string aside = path + ".damaged1";
        Assert.True(thing == "a folder" ? Directory.Exists(Path.Combine(aside, "inside"))
            : new FileInfo(aside).LinkTarget is not null);
        Assert.False(Path.Exists(Elsewhere(path)));
        Assert.Contains(game.Log, line => line.Message == $"{told}, and was set aside as .lock.damaged1.");
    }

    /// <summary>
    /// A game ended in the middle of an entry leaves half a line. The next begins a line of its own, and the journal
    /// still passes its limit by no byte, the line's end included.
    /// </summary>
    [Theory]
    [InlineData(1000, "{\"whole\":1}\n{\"cut\":\n{\"next\":2}\n", "")]
    [InlineData(30, "{\"next\":2}\n", "{\"whole\":1}\n{\"cut\":")]
    public void AnEntryAfterOneThatWasCutOffBeginsALineOfItsOwn(long limit, string journal, string backup)
    {
        using var folder = new TemporaryFolder();
        string path = folder[EventJournal.FileName];
        File.WriteAllText(path, "{\"whole\":1}\n{\"cut\":");
        using (var saves = new SaveFolder(folder.Path, (_, _) => { }))
        {
            saves.Append(EventJournal.FileName, "{\"next\":2}\n"u8.ToArray(), limit);
            saves.Drain();
        }

        Assert.Equal(journal, File.ReadAllText(path));
        string kept = path + SaveFolder.BackupSuffix;
        Assert.Equal(backup, File.Exists(kept) ? File.ReadAllText(kept) : "");
    }

    /// <summary>Where the links of <see cref="Put"/> lead, which stands for a place outside the save folder.</summary>
    internal static string Elsewhere(string path) => path + ".elsewhere";

    /// <summary>Makes one of the <see cref="NotFiles"/> things, or a link that leads elsewhere.</summary>
    internal static void Put(string thing, string path)
    {
        switch (thing)
        {
            case "an endless device":
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "a pipe without a writer":
                Process.Start("mkfifo", [path])!.WaitForExit();
                break;
            case "a folder":
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case "a link to itself":
                File.CreateSymbolicLink(path, Path.GetFileName(path));
                break;
            case "a link elsewhere":
                File.WriteAllText(Elsewhere(path), "Not the game's.\n");
                File.CreateSymbolicLink(path, Elsewhere(path));
                break;
            case "a link to a folder elsewhere":
                Directory.CreateDirectory(Elsewhere(path));
                Directory.CreateSymbolicLink(path, Elsewhere(path));
                break;
            default:
                using (var file = File.Create(path))
                    file.SetLength(10L << 30);
                break;
        }
    }
}
