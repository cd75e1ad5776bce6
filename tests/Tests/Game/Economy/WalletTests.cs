/*
 * Checks how balances are shown and what a failed payment does. Coins are shortened and run up to
 * their new value over time, while gears and gems are shown in full. A payment that the balance
 * does not cover has to call the failure callback, leave the balance alone and open a dialog.
 */
namespace Dunecomber.Tests;

public sealed class WalletTests
{
    /// <summary>
    /// Digits are dropped, not rounded: 12399 is 12.399 thousand and shows as 12.3K, and -1500
    /// keeps its sign.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1000, "1.0K")]
    [InlineData(12399, "12.3K")]
    [InlineData(1234567, "1234.5K")]
    [InlineData(-1500, "-1.5K")]
    public void ThousandsAreCutOffAfterOneDecimal(int coins, string shown) =>
        Assert.Equal(shown, CoinCounter.Format(coins));

    [Fact]
    public void TheCoinCounterRunsToTheExactCappedBalanceWhileTheOthersArePlain()
    {
        using var game = TestGame.Start(stage: 1, coins: 5, gears: 1234, stored: [("gemValue", 4321)]);
        Assert.Equal(("1234", "4321"), (GearManager.Main.gearText.Text, GemManager.Main.gemText.Text));
        Assert.Equal("LEVEL 2", Scene.Find<LevelView>()!.levelView.Text);

        CoinManager.Main.AddCoin(100_000_000);
        game.Run(0.2f);
        Assert.Equal(99_999_999, CoinManager.CoinCount);
        // After 0.2 seconds the text must be between its start and its end, though the balance
        // itself is already at the cap.
        Assert.DoesNotContain(CoinManager.Main.coinText.Text, new[] { "5", "99999.9K" });
        game.Run(0.4f);
        Assert.Equal("99999.9K", CoinManager.Main.coinText.Text);
    }

    [Fact]
    public void AShortageChangesNothingAndShowsADialogThatCanBeClosed()
    {
        using var game = TestGame.Start(coins: 9);
        var answers = new List<bool>();
        CoinManager.Main.SubtractCoin(10, () => answers.Add(true), () => answers.Add(false));
        Dismiss(CoinManager.Main.coinDialog!);
        GearManager.Main.SubtractGear(1, () => answers.Add(true), () => answers.Add(false));
        Dismiss(GearManager.Main.gemDialog!);

        Assert.Equal([false, false], answers);
        Assert.Equal((9, 0), (CoinManager.CoinCount, DataManager.Main.gearValue.Value));

        void Dismiss(SceneObject dialog)
        {
            // Gives the dialog half a second before its button is tapped.
            game.Run(0.5f);
            game.Tap(dialog.GetInChildren<Button>()!);
            Assert.False(dialog.IsActive);
        }
    }
}
