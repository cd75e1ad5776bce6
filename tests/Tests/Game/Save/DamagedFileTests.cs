namespace Dunecomber.Tests;

public sealed class DamagedFileTests
{
    [Theory]
    [InlineData(PreferenceStore.FileName)]
    [InlineData(PreferenceStore.FileName + SaveFolder.BackupSuffix)]
    [InlineData(PreferenceStore.FileName + ".tmp")]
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
            File.WriteAllBytes(path, damage(File.Exists(path) ? File.ReadAllBytes(path) : []));
            game.EnterStage();

            Assert.Equal(dug, StageSand.Heights);
            Assert.True(Player.Main.IsMaxTank);
        }
    }
}
