/*
 * Damages one save file in three ways, emptied, cut to half and with every seventh byte inverted,
 * and checks after each that the full tank and the dug heights come back. The game quits before
 * each write and enters the stage again after it, so the next start meets the damage.
 */
namespace Dunecomber.Tests;

public sealed class DamagedFileTests
{
    private const string Backup = PreferenceStore.FileName + SaveFolder.BackupSuffix;

    [Theory]
    [InlineData(PreferenceStore.FileName)]
    [InlineData(Backup)]
    [InlineData(PreferenceStore.FileName + ".tmp")]
    [InlineData(EventJournal.FileName)]
    public void AnEmptyTruncatedOrGarbledFile_CostsNeitherTheTankNorTheTrench(string name)
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        float[] dug = SandFileTests.Heights;

        // After a second run the backup holds the full tank too.
        game.Quit();
        game.EnterStage();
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
            // A file that is not on disk is created from an empty array.
            File.WriteAllBytes(path, damage(File.Exists(path) ? File.ReadAllBytes(path) : []));
            game.EnterStage();

            Assert.Equal(dug, SandFileTests.Heights);
            Assert.True(Player.Main.IsMaxTank);
        }
    }
}
