using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class TrolleyTests
{
    private static TrolleyUIManager Control => TrolleyUIManager.Main;

    [Fact]
    public void AnAdUnlocksTheTrolleyWhichSellsTheLoadOnceAndTakesTheNextUnasked()
    {
        using var game = Start();
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 40));
        game.DriveTo(trolley, near: 1.2f);
        game.BackAwayFrom(trolley);
        Assert.False(game.CanTap(Control.buttonReward.button));

        game.DriveTo(trolley, near: 1.2f);
        Assert.False(game.CanTap(Control.buttonFree));
        int load = (int)Player.Main.BeginStockSand;
        game.TakeOffer(Control.buttonReward);
        game.RunUntil(() => trolley.IsAuto, within: 1);
        Assert.Equal((0, 0), (Player.Main.BeginStockSand, Data.coinValue.Value));
        game.RunUntil(() => Data.coinValue.Value > 0);
        Assert.True(Vector3.Distance(trolley.cart.Owner.Position, Sand.Main.trolleyEndPint.Position) < 0.1f);
        game.RunUntil(() => trolley.trigger.Enabled);
        Assert.Equal((load, 1), (Data.coinValue.Value, game.TimesReported("Trolley")));

        trolley = game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 25));
        Assert.Equal([true, false], Sand.Main.Trolleys.Select(each => each.IsAuto));
        game.DriveTo(trolley, near: 1.2f);
        Assert.False(game.CanTap(Control.buttonReward.button));
        game.RunUntil(() => Data.coinValue.Value >= load + 25);
    }

    [Fact]
    public void AnEmptyVehicleGetsNoOffer()
    {
        // Without power it cannot dig the layer that it stands in.
        using var game = TestGame.Start(stage: 1);
        game.ResumeAt(Sand.Main.Trolleys[0].Owner.Position);
        game.Run(1);
        Assert.False(game.CanTap(Control.buttonFree));
    }
}
