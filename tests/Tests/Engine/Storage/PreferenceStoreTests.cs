/*
 * Checks that the preference store keeps a whole, consistent state on disk whatever interrupts it.
 * Each test starts from a running game with a saved file and an older backup, then damages files,
 * makes disk steps fail through FailingDisk, or kills the game, and launches it again to see what
 * is read. SaveCoins takes a value as far as the disk. CountFile stands for a file saved alongside
 * the store, whose content the stored values must not run ahead of.
 */
using System.Text;

namespace Dunecomber.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private const string Backup = PreferenceStore.FileName + SaveFolder.BackupSuffix;

    private readonly FailingDisk _disk = new();
    private readonly Driver _game;

    /// <summary>Leaves a running game whose file holds 2 coins and whose backup holds 1.</summary>
    public PreferenceStoreTests()
    {
        // The disk is handed over before the launch. The second save turns the first file into the
        // backup, so a count of 2 or 1 later tells which of the two was read.
        _game = new Driver { Disk = _disk }.Launch();
        SaveCoins(1);
        SaveCoins(2);
    }

    /// <summary>
    /// Asked for at each use, so no test goes on with a store it took before a relaunch.
    /// </summary>
    private static PreferenceStore Store => PreferenceStore.Main;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AChangeReachesTheDiskWithinASecondHoweverOftenItIsRepeated()
    {
        Store.SetString("name", "Ünï \"code\"");
        Store.SetFloat("coins", 0.1f);
        // The store changes in every frame and nothing calls Flush, so a write that waited for a
        // quiet moment would never come. Killing the game then rules out a save on leaving.
        for (int frame = 0; frame < 60; frame++)
        {
            Store.SetInt("frame", frame);
            _game.Step();
        }
        _game.Kill();
        _game.Launch();

        Assert.Equal(("Ünï \"code\"", 0.1f), (Store.GetString("name"), Store.GetFloat("coins")));
        // Setting the float took the place of the int of the same name, so the int falls back to
        // the given -1.
        Assert.Equal(-1, Store.GetInt("coins", -1));
    }

    /// <summary>
    /// The cases run from broken JSON, through missing or repeated sections and keys, to known keys
    /// with the wrong kind of value or one out of range. Many hold 2 coins, so reading 1 proves
    /// that the whole file was refused, not just the faulty entry.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"int\": {\"coins\": 2")]
    [InlineData("null")]
    [InlineData("{\"int\": {}}")]
    [InlineData("{\"int\": {\"coins\": \"two\"}, \"float\": {}, \"string\": {}}")]
    [InlineData("{\"int\": {}, \"float\": {}, \"string\": {\"name\": null}}")]
    [InlineData("{\"int\": {\"coins\": 2, \"coins\": 3}, \"float\": {}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"int\": {}, \"float\": {}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {\"coins\": 2}, \"string\": {}}")]
    [InlineData("{\"int\": {}, \"float\": {\"name\": 2}, \"string\": {\"name\": \"two\"}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {}, \"string\": {\"coinValue\": \"20\"}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {\"gemValue\": 20}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2, \"coinValue\": -1}, \"float\": {}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2, \"gemLevel\": 1001}, \"float\": {}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {\"TrolleyLoadData\": \"Infinity\"}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {\"MuseumOfflineCoin_StackTime\": 21601}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {\"PlayerPos_X\": \"NaN\"}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {}, \"string\": {\"isUnlock_MuseumCanyon Gallery\": \"1\"}}")]
    [InlineData("{\"int\": {\"coins\": 2, \"displayFossil_Hall\": 0}, \"float\": {}, \"string\": {}}")]
    [InlineData("{\"int\": {\"coins\": 2}, \"float\": {\"MuseumOfflineCoin_LastTime\": 0}, \"string\": {}}")]
    public void ADamagedFileIsSetAsideAndTheBackupUsed(string damage)
    {
        // The game must have ended before its file is replaced, so that the running store cannot
        // write over the damage.
        _game.Quit();
        File.WriteAllText(PathOf(PreferenceStore.FileName), damage);
        _game.Launch();

        Assert.Equal(1, Store.GetInt("coins"));
        // The damaged text is kept unchanged under a new name.
        Assert.Equal(damage, File.ReadAllText(PathOf("prefs.json.damaged1")));
        Assert.Contains(_game.Log, line => line.Message.Contains("damaged"));
    }

    /// <summary>
    /// The counterpart of the damaged cases: extreme or odd values that must not cost a player the
    /// save. A last time of "?" is kept because it is a string, while the number 0 there counts as
    /// damage; a stack time far below zero is kept, while 21601 is refused.
    /// </summary>
    [Fact]
    public void ValuesAtTheEdgesOfPlayAreKept()
    {
        _game.Quit();
        File.WriteAllText(PathOf(PreferenceStore.FileName), """
            {"int": {"coins": 3, "currentLevel": 2147483647, "coinValue": 2147483647, "LevelData": -1,
                     "GemData_12": -5, "TotalMuseumCoin3": 2147483647},
             "float": {"PlayerPos_X": -3e38, "TrolleyLoadData": 3e38, "MuseumOfflineCoin_StackTime": -1.262e9},
             "string": {"LevelVersionData": "0.1", "displayFossil_Canyon GalleryPedestal1": "",
                        "MuseumOfflineCoin_LastTime": "?"}}
            """);
        _game.Launch();

        Assert.Equal((3, int.MaxValue, 3e38f, -1.262e9f), (Store.GetInt("coins"), Store.GetInt("currentLevel"),
            Store.GetFloat("TrolleyLoadData"), Store.GetFloat(OfflineCoin.StackTimeKey)));
        Assert.Empty(Directory.GetFiles(_game.SavePath, "*damaged*"));
    }

    [Fact]
    public void AFileThatAnEditorBeganWithAByteOrderMarkIsRead()
    {
        _game.Quit();
        File.WriteAllText(PathOf(PreferenceStore.FileName), """{"int": {"coins": 3}, "float": {}, "string": {}}""",
            new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        _game.Launch();

        // Neither the saved file nor the backup held 3, so the file with the mark was itself read.
        Assert.Equal(3, Store.GetInt("coins"));
        Assert.Empty(Directory.GetFiles(_game.SavePath, "*damaged*"));
    }

    [Fact]
    public void WithBothCopiesDamagedBothAreSetAsideAndANewGameStarts()
    {
        _game.Quit();
        File.WriteAllText(PathOf(PreferenceStore.FileName), "first");
        File.WriteAllText(PathOf(Backup), "second");
        _game.Launch();

        Assert.False(Store.HasKey("coins"));
        // The two files need different names, or one would overwrite the other. Sorting the texts
        // makes the check independent of the order in which the folder lists them.
        Assert.Equal(["first", "second"],
            Directory.GetFiles(_game.SavePath, "*damaged*").Select(File.ReadAllText).Order());
    }

    /// <summary>
    /// A save takes three steps: the write and two renames. Only with all three done is the 3
    /// expected; stopped at any earlier one, the store must still give 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 3)]
    public void KilledAtAnyStepOfAWriteTheStoreIsAWholeState(int stepsDone, int coins)
    {
        _disk.StepsLeft = stepsDone;
        SaveCoins(3);
        _game.Kill();
        // The disk works again before the launch, so what is tested is the state left behind, not
        // reading from a failing disk.
        _disk.StepsLeft = int.MaxValue;
        _game.Launch();

        Assert.Equal(coins, Store.GetInt("coins"));
    }

    /// <summary>
    /// A write killed between its renames leaves the old file as the backup and the new one under its other name.
    /// </summary>
    [Theory]
    [InlineData(false, 2)]
    [InlineData(true, 1)]
    public void KilledBetweenTheRenamesTheNewFileIsTakenUnlessItIsTorn(bool isTorn, int coins)
    {
        _game.Quit();
        // Builds that state by hand: the file with 2 coins gets the temporary name, and the backup
        // still holds 1.
        string written = PathOf(PreferenceStore.FileName + ".tmp");
        File.Move(PathOf(PreferenceStore.FileName), written);
        // One missing byte is enough to make the JSON incomplete, and then the backup's 1 must be
        // taken and logged.
        if (isTorn)
            File.WriteAllBytes(written, File.ReadAllBytes(written)[..^1]);
        _game.Launch();

        Assert.Equal(coins, Store.GetInt("coins"));
        Assert.Equal(isTorn, _game.Log.Any(line => line.Message.Contains("previous good copy")));
        // A second launch shows that the recovery left files that can be read again.
        _game.Quit();
        _game.Launch();
        Assert.Equal(coins, Store.GetInt("coins"));
    }

    /// <summary>
    /// The write fails at its first, second or third step.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AFailedWriteIsLoggedAndTriedAgain(int stepsDone)
    {
        _disk.StepsLeft = stepsDone;
        SaveCoins(3);
        Assert.Contains(_game.Log, line => line.Message.Contains("Could not write prefs.json"));

        _disk.StepsLeft = int.MaxValue;
        _game.Quit();
        _game.Launch();

        Assert.Equal(3, Store.GetInt("coins"));
        // Whichever step failed, the backup must end as the last good state, 2. A retry must
        // neither leave the older 1 there nor put the new 3 in its place.
        Assert.Contains("\"coins\": 2", File.ReadAllText(PathOf(Backup)));
    }

    /// <summary>
    /// Saves of the count and the file that holds it; then of the file alone, the count being as it was; then of the
    /// count alone; then of both. However the writes fail and the game ends, the stored count never runs ahead of the
    /// file.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailingSteps))]
    public void KilledAtAnyStepTheValuesAreNeverNewerThanTheFileTheyRelyOn(int stepsDone, int stepsAfterAFailure)
    {
        var file = new CountFile();
        Store.Accompany(file);
        (int File, int Count)[] saves = [(1, 1), (2, 2), (3, 2), (3, 3), (5, 4)];
        // The file's number when each count was stored: count 3 came with file 3 and count 4 with
        // file 5. So a stored 3 needs a file of 3 to 5. Entry 0 is not used, as the first save
        // always succeeds.
        int[] fileAtCount = [0, 1, 2, 3, 5];
        bool hasFailed = false;
        foreach (var (index, save) in saves.Index())
        {
            file.Count = save.File;
            // A flush would save the count with the file, changed or not; left alone, the store saves what changed.
            if (Store.GetInt("count") != save.Count)
                Store.Flush();
            Store.SetInt("count", save.Count);
            _game.Step();
            _game.World.Saves.Drain();
            if (index == 0)
            {
                // The first save runs on a working disk, so a count of at least 1 and a count file
                // exist in every case.
                _disk.StepsLeft = stepsDone;
            }
            else if (_disk.StepsLeft < 0 && !hasFailed)
            {
                // Below zero means that a step has failed, not merely that the steps are used up.
                // The disk then gets its second allowance, once: 0 keeps it failing, 3 is enough
                // for one whole write, and the largest int repairs it.
                _disk.StepsLeft = stepsAfterAFailure;
                hasFailed = true;
            }
        }
        _game.Kill();
        _disk.StepsLeft = int.MaxValue;
        _game.Launch();

        int stored = Store.GetInt("count");
        // A count file torn to two bytes would make ToInt32 throw, so this line also requires that
        // the file is whole.
        int written = BitConverter.ToInt32(File.ReadAllBytes(PathOf(CountFile.Name)));
        Assert.InRange(stored, 1, 4);
        Assert.InRange(written, fileAtCount[stored], 5);
    }

    public static TheoryData<int, int> FailingSteps()
    {
        var cases = new TheoryData<int, int>();
        // 20 places for the first failure, each with three ways for the disk to go on, make 60
        // cases.
        foreach (int done in Enumerable.Range(0, 20))
        {
            foreach (int after in (int[])[0, 3, int.MaxValue])
                cases.Add(done, after);
        }
        return cases;
    }

    [Fact]
    public void AReadSeesAWriteThatHasNotReachedTheDisk()
    {
        // With no steps left the write cannot succeed, so the bytes can only come from what is
        // still waiting to be written.
        _disk.StepsLeft = 0;
        _game.World.Saves.Write("surface", () => [1, 2, 3]);
        _game.World.Saves.Drain();

        Assert.Equal([1, 2, 3], _game.World.Saves.Read("surface"));
    }

    private string PathOf(string name) => Path.Combine(_game.SavePath, name);

    /// <summary>
    /// When it returns the write has been tried, whether it succeeded or not, so a test may look at
    /// the log or the files straight away. It does not itself report a failure.
    /// </summary>
    private void SaveCoins(int coins)
    {
        Store.SetInt("coins", coins);
        Store.Flush();
        _game.Step();
        _game.World.Saves.Drain();
    }

    /// <summary>Does so many steps and then fails every one, a write after half its bytes.</summary>
    private sealed class FailingDisk : Disk
    {
        public int StepsLeft { get; set; } = int.MaxValue;

        public override void Write(string path, byte[] content)
        {
            // The first half is really written before the step is counted, so a failure leaves a
            // torn file behind. If the step is granted, the whole content replaces it.
            base.Write(path, content[..(content.Length / 2)]);
            TakeStep();
            base.Write(path, content);
        }

        public override void Rename(string from, string to)
        {
            // Counted before the rename, so a failed one changes nothing.
            TakeStep();
            base.Rename(from, to);
        }

        private void TakeStep()
        {
            // With 0 left this throws and leaves -1, which is how a test can tell that a failure
            // has happened. Later steps go on failing until StepsLeft is set again.
            if (StepsLeft-- <= 0)
                throw new IOException("The disk is full.");
        }
    }

    /// <summary>Holds a number that the store counts; it may always be written.</summary>
    private sealed class CountFile : ICompanionFile
    {
        public const string Name = "count";

        /// <summary>
        /// No count in the tests is -1, so the file counts as changed until its content is first
        /// taken.
        /// </summary>
        private int _written = -1;

        public int Count { get; set; }

        public string FileName => Name;

        public bool HasChanged => Count != _written;

        public bool MaySave => true;

        public Func<byte[]> TakeContent()
        {
            // The count is copied now, so the bytes made later are those of this moment even if
            // Count has moved on. HasChanged turns false here, before any disk step.
            int count = _written = Count;
            return () => BitConverter.GetBytes(count);
        }
    }
}
