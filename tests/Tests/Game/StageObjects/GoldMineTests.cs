/*
 * Checks the payout of a buried gold mine: free the first time, for a rewarded ad later, and
 * credited once whatever interrupts it. AtTheMine prepares the stored values and parks the vehicle
 * at the first mine, so that a test begins with the offer open. The coins arrive some time after
 * the claim, and the tests use that delay to restart or leave while they are still owed.
 */
using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class GoldMineTests
{
    private const int Payout = 600;

    private static RewardBonusUI Sheet => RewardBonusUI.Main;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMinePaysOnceForNothingTheFirstTimeAndForAnAdLater(bool isFirst)
    {
        using var game = AtTheMine(isFirst ? [] : [FirstUsesTaken]);
        Assert.Equal((isFirst, !isFirst), (game.CanTap(Sheet.bonusButtonFree), game.CanTap(Sheet.bonusButton.button)));
        if (isFirst)
            game.Tap(Sheet.bonusButtonFree);
        else
            game.TakeOffer(Sheet.bonusButton);
        game.Run(1);
        // One second after the claim nothing has been credited yet; the full amount must be there
        // three seconds later.
        Assert.Equal(0, Data.coinValue.Value);
        game.Run(3);
        Assert.Equal(Payout, Data.coinValue.Value);
        Assert.Equal(1, game.TimesReported(isFirst ? "BuriedGoldFree" : "BuriedGold"));
        Assert.True(Data.GetFlag(DataManager.Flag.UsedFirstBuriedGold));

        game.RestartStage();
        game.Run(1);
        Assert.Equal((Payout, Bonus.DoneState), (Data.coinValue.Value, Sand.Main.Bonuses[0].animator.CurrentState));
        Assert.False(game.CanTap(Sheet.closeButton));
    }

    [Fact]
    public void AMineThatWasLeftUnopenedOffersItselfAgainAfterARestart()
    {
        using var game = AtTheMine([]);
        game.Tap(Sheet.closeButton);
        game.Run(0.5f);
        Assert.False(game.CanTap(Sheet.bonusButtonFree));

        var mine = game.ResumeBefore(sand => sand.Bonuses[0]);
        // A mine left unclaimed comes back already in its appeared state, not as done.
        Assert.Equal(Bonus.AppearState, mine.animator.CurrentState);
        game.DriveTo(mine, near: 1);
        Assert.True(game.CanTap(Sheet.bonusButtonFree));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void CoinsThatAreStillOwedArePaidOnceOnQuittingOrLeaving(bool quits)
    {
        using var game = AtTheMine([]);
        game.Tap(Sheet.bonusButtonFree);
        // Half a second is too short for the coins to have arrived, so they are still owed when
        // the stage ends.
        game.Run(0.5f);
        if (quits)
            game.RestartStage();
        else
            game.Open(SceneNames.Game);
        // Waits as long as a normal payout takes, so that a second payment would show in the
        // total.
        game.Run(4);
        Assert.Equal(Payout, Data.coinValue.Value);
    }

    private static Driver AtTheMine((string, int)[] stored)
    {
        var game = Start([("rangeLevel", 3), ("stockLevel", 2), .. stored]);
        game.DriveTo(game.ResumeBefore(sand => sand.Bonuses[0]), near: 1);
        return game;
    }
}
