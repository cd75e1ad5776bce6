/*
 * Follows the sand from the dig through the tank to the sale, and the coins on to the wallet. The
 * tests start a stage, often with a stored load or upgrade, drive to the selling place and compare
 * tank, coins and display. Several restart the stage midway to check what was saved. Load and
 * coins change in the frame in which the vehicle reaches the selling place, so that frame and the
 * order of steps matter.
 */
namespace Dunecomber.Tests;

public sealed class TankTests
{
    private static Player Vehicle => Player.Main;

    [Fact]
    public void DiggingFillsTheTankThenTheVehicleRidesOnTheSandUntilItHasSold()
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        Assert.Equal((50, "50", "50"), (Vehicle.BeginStockSand, Vehicle.beginSandTank.Text, Vehicle.maxSandTank.Text));
        Assert.Equal((1, 100), (Vehicle.sandGauge.Value, Vehicle.sandMesh.BlendWeight));
        Assert.True(Vehicle.maxSandImage.Owner.IsActive);
        Assert.Equal("Waving", Vehicle.stickManAnimator.CurrentState);
        Assert.Same(SellFacility.Main.Owner, ArrowManager.Main.CurrentTarget);

        // A full vehicle drives on top of the sand, so it has to stand higher than 0.2 and leave
        // the heights as they were.
        float[] heights = StageSand.Heights;
        game.DriveTo(Vehicle.Owner.Position + new Vector3(0, 0, 2.5f));
        Assert.True(Vehicle.Owner.Position.Y > 0.2f);
        Assert.Equal(heights, StageSand.Heights);

        game.DriveTo(SellFacility.Main);
        Assert.Equal((50, 0), (CoinManager.CoinCount, Vehicle.BeginStockSand));
        Assert.False(Vehicle.IsMaxTank || Vehicle.maxSandImage.Owner.IsActive);
        // While the tank was full the arrow pointed at the selling place, and after the sale it
        // has to point elsewhere.
        Assert.NotSame(SellFacility.Main.Owner, ArrowManager.Main.CurrentTarget);
    }

    [Fact]
    public void AQuitInTheFrameOfASaleDoesNotPayTwice()
    {
        using var game = TestGame.Start(stored: [("beginStockSand", 40)]);
        game.DriveTo(SellFacility.Main.Owner.Position with { X = 0 });
        game.Steer(-Vector2.UnitX);
        // Stops in the first frame that shows coins. The coins and the emptied tank have to be
        // saved together, or the restart would sell the same 40 again.
        game.RunUntil(() => CoinManager.CoinCount > 0);
        game.RestartStage().Run(1);
        Assert.Equal((40, 0), (CoinManager.CoinCount, Vehicle.BeginStockSand));
    }

    [Fact]
    public void AVehicleThatRunsIntoTheHopperOnItsWayToThePadSellsThere()
    {
        using var game = TestGame.Start(stored: [("beginStockSand", 50)]);
        // This spot is still outside the selling range, as the unchanged coin count shows. The
        // drive from here must end in a sale although it meets the hopper first.
        game.DriveTo(new Vector3(-2, 0, 1));
        Assert.Equal(0, CoinManager.CoinCount);
        game.Steer(-Vector2.UnitY);
        game.RunUntil(() => CoinManager.CoinCount >= 50, within: 2);
    }

    /// <summary>
    /// The number of coins is the load divided by ten, rounded down and kept between 1 and 10. So 5
    /// gives 1 rather than 0, 37 gives 3, and 250 gives 10 rather than 25.
    /// </summary>
    [Theory]
    [InlineData(5, 1)]
    [InlineData(37, 3)]
    [InlineData(250, 10)]
    public void ASaleSendsACoinForEveryTenToTheCountersIcon(int load, int flying)
    {
        using var game = TestGame.Start(stored: [("beginStockSand", load), ("stockLevel", 5)]);
        var wallet = CoinManager.Main;
        int most = 0;
        // Coins are visible just while they fly, so the highest number is gathered frame by frame.
        game.Draw = () => most = Math.Max(most, wallet.moneys.Count(coin => coin.Owner.IsActive));
        game.DriveTo(SellFacility.Main);
        game.Run(1);

        Assert.Equal((flying, load.ToText()), (most, wallet.coinText.Text));
        Assert.DoesNotContain(wallet.moneys, coin => coin.Owner.IsActive);
        // A coin keeps its last position after it is hidden, which must lie within one pixel of
        // the icon.
        var landed = Camera.Main.WorldToScreen(wallet.moneys[0].Owner.Position).XY();
        Assert.InRange(Vector2.Distance(landed, wallet.coinIcon.Position.XY()), 0, 1);
    }

    [Fact]
    public void TheFractionOfACoinIsCarriedToTheNextSale()
    {
        using var game = TestGame.Start();
        // The sales run from left to right and share the carried fraction. 0.5 pays nothing, 0.5 +
        // 10.75 = 11.25 pays 11, and the remaining 0.25 + 0.75 completes the twelfth coin.
        Assert.Equal([(false, 0), (true, 11), (false, 12)], [Sell(0.5f), Sell(10.75f), Sell(0.75f)]);

        // The sale is evaluated before the coin count, so the count includes it.
        static (bool, int) Sell(float stock) => (SellFacility.Main.Sell(ref stock, 0, 1), CoinManager.CoinCount);
    }

    [Fact]
    public void BuffsShowAndActForAsLongAsTheirStageLasts()
    {
        using var game = TestGame.Start(stage: 3, stored: [("beginStockSand", 50), ("gemLevelIncome", 10)]);
        Assert.True(Vehicle.IsMaxTank);
        Vehicle.BuffStockUp++;
        Vehicle.BuffSellUp++;
        // The stock buff raises the limit from 50 to 75, so the same load of 50 no longer fills
        // the tank.
        Assert.False(Vehicle.IsMaxTank);

        game.RestartStage();
        Assert.Equal(("75", "50", "30"),
            (Vehicle.maxSandTank.Text, Vehicle.buffStockUpValue.Text, Vehicle.buffSellUpValue.Text));
        Assert.Equal((true, false), (Vehicle.buffStockUpIcon.IsActive, Vehicle.buffSpeedUpIcon.IsActive));
        game.DriveTo(SellFacility.Main);
        // The 30 percent buff alone would make 50 x 1.3 = 65. The rest comes from the stored
        // income level, so both have to act on the sale.
        Assert.Equal(71, CoinManager.CoinCount);

        // Moving on to another stage ends the buffs, which brings the limit back to 50.
        game.RestartStage(("currentLevel", 4));
        Assert.Equal(("50", false), (Vehicle.maxSandTank.Text, Vehicle.buffStockUpIcon.IsActive));
    }
}
