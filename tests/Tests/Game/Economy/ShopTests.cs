/*
 * Checks the shop that opens when the vehicle drives onto its pad, and the three levels it sells
 * for gears, coins, ads or tickets. The tests start a stage with a chosen balance, drive to Menu,
 * tap its buttons or take its offers, and then read the outcome from Levels and the wallets. An
 * upgrade has a paid button and a reward offer, and several tests check which of the two can be
 * used.
 */
namespace Dunecomber.Tests;

public sealed class ShopTests
{
    private static Shop Menu => Shop.Main;

    private static (int Power, int Range, int Stock) Levels =>
        (DataManager.Main.powerLevel.Value, DataManager.Main.rangeLevel.Value, DataManager.Main.stockLevel.Value);

    [Fact]
    public void TheMenuIsOpenOnThePadUntilItIsClosedAndLeavesTheVehicleInView()
    {
        using var game = TestGame.Start(stage: 3);
        Assert.False(game.CanTap(Menu.closeButton));
        game.DriveTo(Menu);
        game.Run(5);
        var vehicle = Camera.Main.WorldToScreen(Player.Main.Owner.Position).XY();
        // What lies 60 units from the vehicle on the screen must still be the driving surface, so
        // the open menu does not cover it.
        Assert.IsType<PointerSurface>(PointerRouter.Main.ElementAt(vehicle - new Vector2(0, 60)));

        game.Tap(Menu.closeButton);
        game.Run(1);
        Assert.False(Menu.IsShow || game.CanTap(Menu.closeButton));

        // The menu stays closed after the button although the vehicle has not left the pad; it
        // takes leaving and coming back to open it.
        game.DriveTo(Player.Main.DefaultPosition);
        game.DriveTo(Menu);
        Assert.True(game.CanTap(Menu.closeButton));
        game.DriveTo(Player.Main.DefaultPosition);
        Assert.False(Menu.IsShow || game.CanTap(Menu.closeButton));
    }

    [Fact]
    public void AGearBuysThePowerThatOpensTheNextLayerAndNoMoreIsSoldThanTheStageNeeds()
    {
        // Two gears, of which the upgrade takes one: the gear left over shows that the second sale
        // is refused by the stage's limit and not for lack of gears.
        using var game = TestGame.Start(stage: 1, gears: 2);
        Assert.True(Sand.Main.IsAnyActiveWall);
        game.DriveTo(Menu);
        game.Tap(Menu.powerLevelButton);

        Assert.Equal(((1, 0, 0), 1), (Levels, DataManager.Main.gearValue.Value));
        Assert.False(Sand.Main.IsAnyActiveWall);
        Assert.True(Menu.powerLevelButton.Owner.IsActive);
        Assert.False(game.CanTap(Menu.powerLevelButton) || Menu.powerLevelButtonReward.GetActive());
    }

    [Fact]
    public void ExactlyEnoughCoinsBuyRangeAndCapacityAndThenTheOffersTakeOver()
    {
        using var game = TestGame.Start(stored: [("rangeLevel", 3), ("beginStockSand", 50)]);
        game.DriveTo(Menu);
        Assert.False(game.CanTap(Menu.rangeLevelButton));
        Assert.Equal("350", Menu.rangeText.Text);
        // Both prices are read before either purchase, so the sum pays for exactly these two and
        // the balance ends at 0.
        CoinManager.Main.AddCoin(Shop.RangeLevelUpCoin + Shop.StockLevelUpCoin);

        game.Tap(Menu.rangeLevelButton);
        game.Tap(Menu.stockLevelButton);
        Assert.Equal(((0, 4, 1), 0), (Levels, CoinManager.CoinCount));
        Assert.Equal((false, "100"), (Player.Main.IsMaxTank, Player.Main.maxSandTank.Text));
        Assert.True(game.CanTap(Menu.rangeLevelButtonReward.button) && game.CanTap(Menu.stockLevelButtonReward.button));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void EachOfferGrantsItsLevelOnceForAnAdOrATicket(int tickets)
    {
        using var game = TestGame.Start(stage: 1, stored: [("ticketValue", tickets)]);
        game.DriveTo(Menu);
        // The elements are evaluated from left to right, so each tuple holds the levels gained so
        // far.
        Assert.Equal([(1, 0, 0), (1, 1, 0), (1, 1, 1)],
            [Take(Menu.powerLevelButtonReward), Take(Menu.rangeLevelButtonReward), Take(Menu.stockLevelButtonReward)]);
        // Holds in both cases: three offers use up three tickets, and with none the ads leave the
        // count at 0.
        Assert.Equal(0, DataManager.Main.ticketValue.Value);

        (int, int, int) Take(RewardButton offer)
        {
            game.TakeOffer(offer, byTicket: tickets > 0);
            game.Run(3);
            return Levels;
        }
    }

    [Fact]
    public void AnAdThatIsLeftEarlyGrantsNothingAndUnlocksTheMenuAgain()
    {
        // The one gear keeps the power button affordable, so it can show that the menu takes taps
        // again after the ad.
        using var game = TestGame.Start(stage: 1, gears: 1, stored: [("ticketValue", 0)]);
        game.DriveTo(Menu);
        game.Tap(Menu.rangeLevelButtonReward.button);
        game.CloseAd();
        game.Run(3);
        Assert.Equal((0, 0, 0), Levels);
        Assert.True(game.CanTap(Menu.powerLevelButton) && game.CanTap(Menu.rangeLevelButtonReward.button));
    }

    [Fact]
    public void TheGaugesChangeColorLapByLapAndTheHighestRangeIsNotForSale()
    {
        // With this many coins, a range button that cannot be tapped is down to the level and not
        // the price.
        using var game = TestGame.Start(coins: 99_999,
            stored: [("rangeLevel", 50), ("stockLevel", 7), ("powerLevel", 2)]);
        game.DriveTo(Menu);
        Assert.Equal([0, 0], Laps(Menu.powerLevelGauges));
        // Level 7 on five gauges is one full lap and two more, so the first two have the second
        // colour and the other three still the first.
        Assert.Equal([1, 1, 0, 0, 0], Laps(Menu.stockLevelGauges));
        Assert.Equal("MAX", Menu.rangeText.Text);
        Assert.False(Menu.coinIconRange.IsActive || game.CanTap(Menu.rangeLevelButton)
            || Menu.rangeLevelButtonReward.GetActive());

        static IEnumerable<int> Laps(List<Image> gauges) =>
            gauges.Where(gauge => gauge.Owner.IsActive).Select(gauge => Menu.upgradeColors.IndexOf(gauge.Color));
    }
}
