/*
 * Runs the game on a disk that holds only so many bytes, to check what a failed save leaves
 * behind. SmallDisk is handed to the Driver, and a test sets its Capacity to the bytes already
 * used plus some room. Writes wait in a queue, so World.Saves is drained to make each one meet the
 * capacity that is meant for it.
 */
namespace Dunecomber.Tests;

public sealed class FullDiskTests
{
    /// <summary>Enough for the preferences, and not for the sand.</summary>
    private const long LittleRoom = 20_000;

    /// <summary>The tank waits with the sand that it holds, or that sand could be dug and sold again.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(LittleRoom)]
    public void PlayGoesOnWhatWasSavedStaysAndSavingResumesWhenThereIsRoom(long room)
    {
        var disk = new SmallDisk();
        using var game = new Driver { Disk = disk }.EnterStage();
        float[] fresh = StageSand.Heights;
        game.World.Saves.Drain();
        disk.Capacity = SmallDisk.Used(game.SavePath) + room;

        game.DigUntilFull();
        game.RestartStage();
        Assert.Equal(fresh, StageSand.Heights);
        Assert.False(Player.Main.IsMaxTank);

        game.DriveTo(SellFacility.Main);
        game.DigUntilFull();
        float[] dug = StageSand.Heights;
        // Drained before the room comes back, so the writes pending from the second dig still meet
        // the small disk.
        game.World.Saves.Drain();
        disk.Capacity = long.MaxValue;
        game.Kill();
        game.EnterStage();
        Assert.Equal(dug, StageSand.Heights);
        Assert.True(Player.Main.IsMaxTank);
    }

    [Fact]
    public void AnEventThatDidNotFitLeavesNoHalfLine()
    {
        var disk = new SmallDisk();
        using var game = new Driver { Disk = disk }.Launch();
        var journal = new EventJournal("play");
        // Ten bytes cut the line of "lost" in the middle. Had that piece stayed, "after" would be
        // appended to it and could not be read as an entry of its own.
        foreach (var (name, room) in ((string, int)[])[("before", 1000), ("lost", 10), ("after", 1000)])
        {
            disk.Capacity = SmallDisk.Used(game.SavePath) + room;
            journal.Write(name);
            game.World.Saves.Drain();
        }
        Assert.Equal(["before", "after"], game.Events("play").Select(entry => entry.Name));
    }

    /// <summary>Holds so many bytes in a folder. Like a real one, it writes what fits before it fails.</summary>
    private sealed class SmallDisk : Disk
    {
        public long Capacity { get; set; } = long.MaxValue;

        public static long Used(string folder) => new DirectoryInfo(folder).GetFiles().Sum(file => file.Length);

        public override void Write(string path, byte[] content)
        {
            // Emptied first, so that the old content does not count as used when Append measures
            // the room. A failed write has therefore already lost what the file held.
            File.WriteAllBytes(path, []);
            Append(path, content);
        }

        public override void Append(string path, byte[] content)
        {
            // With a capacity of 1000, 990 bytes used and 25 to write, 10 are written and then it
            // throws. A folder already over its capacity gives 0 and not a negative length.
            int fitting = (int)Math.Clamp(Capacity - Used(Path.GetDirectoryName(path)!), 0, content.Length);
            base.Append(path, content[..fitting]);
            if (fitting < content.Length)
                throw new IOException("The disk is full.");
        }
    }
}
