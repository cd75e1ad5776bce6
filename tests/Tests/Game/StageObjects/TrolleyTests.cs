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

    public enum Ending { Kill, Quit, Leave }

    /// <summary>
    /// A load on its way when the stage is left or the game ends is sold once: then, or at the next load of a stage
    /// after a kill. Whatever the moment of the kill, the whole load is in the coins or in the tank, and in only one of
    /// them; a kill that comes before the handover is saved finds it still in the tank.
    /// </summary>
    [Theory]
    [InlineData(Ending.Kill, 0)]
    [InlineData(Ending.Kill, 0.5f)]
    [InlineData(Ending.Kill, 2)]
    [InlineData(Ending.Quit, 0)]
    [InlineData(Ending.Quit, 2)]
    [InlineData(Ending.Leave, 0.5f)]
    public void ALoadThatIsOnItsWayWhenTheStageEndsIsSoldOnce(Ending ending, float seconds)
    {
        using var game = Start();
        int number = game.ResumeBefore(sand => sand.Trolleys[0]).MyNumber;
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0],
            ("beginStockSand", 40), ("buffSellUp", 1), (Trolley.MySaveID + number.ToText(), 1));
        float load = 0;
        game.DriveTo(trolley, near: 1, until: () => (load = MathF.Max(load, Player.Main.BeginStockSand)) > 0
            && Player.Main.BeginStockSand == 0);
        game.Run(seconds);
        Assert.Equal((0, 0), (Data.beginStockSand.Value, Data.coinValue.Value));
        int sold = (int)(load * LevelDesigner.Instance.GetSellBonus(1));
        switch (ending)
        {
            case Ending.Kill:
                game.Kill();
                break;
            case Ending.Quit:
                game.Quit();
                break;
            case Ending.Leave:
                game.Open(SceneNames.StageMap);
                Assert.Equal(sold, Data.coinValue.Value);
                game.Kill();
                break;
        }

        // The vehicle stays at the trolley and goes on digging; the state is taken, and saved, before it can.
        for (int start = 0; start < 2; start++)
        {
            game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
            int tank = Data.beginStockSand.Value;
            Assert.Equal(tank == 0 ? (sold, 0) : (0, (int)load), (Data.coinValue.Value, tank));
            Assert.True(tank == 0 || (ending, seconds) == (Ending.Kill, 0), "Only a kill at once keeps the tank.");
            game.World.SetPaused(true);
            game.Kill();
        }
    }

    [Fact]
    public void AnEmptyVehicleGetsNoOfferUntilItHasSandInItsTank()
    {
        // Without power it cannot dig the layer that it stands in.
        using var game = TestGame.Start(stage: 1);
        game.ResumeAt(Sand.Main.Trolleys[0].Owner.Position);
        game.Run(1);
        Assert.False(game.CanTap(Control.buttonFree));

        // As if it had dug there, beside the cart: it is offered without having to drive off and back.
        Player.Main.BeginStockSand = 30;
        Player.Main.UpdateSandStock();
        game.RunUntil(() => game.CanTap(Control.buttonFree), within: 1);
    }
}
