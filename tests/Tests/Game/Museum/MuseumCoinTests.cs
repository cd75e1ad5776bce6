/*
 * Coins lying in the museum and coins on the balance must add up to one sum through a full pool, a
 * scene change, a quit and a kill, and the counter's text must end on the balance. Saved coins are
 * laid down at the first pedestal before the start, then picked up by finger. The static
 * properties read the running scene, so they need a started game.
 */
namespace Dunecomber.Tests;

public sealed class MuseumCoinTests
{
    private static Pedestal First => Museum.Instance.MyPedestals[0];
    private static int Balance => MuseumCoinUIManager.CoinCount;
    private static int Lying => Scene.FindAll<MuseumCoin>().Sum(coin => coin.StackCount);

    [Fact]
    public void CoinsAreConservedThroughAFullPoolASceneChangeAndRestarts()
    {
        using var game = new Driver().StartInMuseum(exhibits: 0, change: () => MuseumSave.LeaveCoins(0, worth: 1000));
        Assert.Equal((MuseumCoinManager.MaxCoins, 1000), (MuseumCoinManager.Instance.ActiveCoinCount, Lying));

        // Every coin of the pool is raised in turn, those that are flying to the counter too.
        HoldFingerOnCoins(game);
        Assert.InRange(Balance, 1, 999);
        // The 601 is the worth of the whole batch, not a number of coins: 1000 + 601 = 1601,
        // though the scene still holds only MaxCoins coins.
        MuseumCoinManager.SpawnCoins(First, First.AIPoint.Position, emitCount: 601, oneCoin: 2, isAnimated: true);
        game.Run(1);
        Assert.Equal((MuseumCoinManager.MaxCoins, 1601), (Scene.FindAll<MuseumCoin>().Count, Balance + Lying));

        Action[] breaks = [() => { }, game.Quit, () => { game.Run(1.1f); game.Kill(); }];
        foreach (var (index, leave) in breaks.Index())
        {
            HoldFingerOnCoins(game);
            // Read before leaving, so coins still in flight must already be counted or stay lying.
            int balance = Balance;
            leave();
            _ = index == 0 ? game.Open(SceneNames.Museum) : game.StartIn(SceneNames.Museum);
            Assert.Equal((balance, 1601 - balance), (Balance, Lying));
        }

        game.SweepCoins(First);
        Assert.Equal((1601, 0), (Balance, Lying));
    }

    /// <summary>
    /// 16,777,217 + 82 = 16,777,299, which a float would round to 16,777,300 and show as 16777.3K.
    /// In the last row 100,000,040 is cut to MaxCoinValue.
    /// </summary>
    [Theory]
    [InlineData(0, 999, "999")]
    [InlineData(16_777_217, 82, "16777.2K")]
    [InlineData(99_999_990, 50, "99999.9K")]
    public void TheCounterEndsOnTheBalance(int before, int swept, string shown)
    {
        using var game = new Driver().StartInMuseum(exhibits: 0, coins: before, () => MuseumSave.LeaveCoins(0, swept));

        game.SweepCoins(First);
        game.Run(0.6f);

        Assert.Equal(Math.Min(before + swept, MuseumCoinUIManager.MaxCoinValue), Balance);
        Assert.Equal(shown, MuseumCoinUIManager.Main.coinText.Text);
    }

    private static void HoldFingerOnCoins(Driver game)
    {
        var pixel = Camera.Main.WorldToScreen(First.AIPoint.Position).XY();
        game.Drag(pixel, pixel, seconds: 0.05f);
    }
}
