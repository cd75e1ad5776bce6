/*
 * Drives up to the first chest of a stage round after round and takes one buff each time, to check
 * that a buff is given once and that the remaining ones are still offered after a resume. The
 * first use is free and later ones cost a rewarded ad; FirstUsesTaken in the stored values selects
 * the second case.
 */
using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class ChestTests
{
    private static RewardChestUI Sheet => RewardChestUI.Main;

    private static int[] Buffs => [Player.Main.BuffSpeedUp, Player.Main.BuffStockUp, Player.Main.BuffSellUp];

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachBuffIsGivenOnceAndWhatIsLeftSurvivesARestart(bool isFirst)
    {
        using var game = Start(isFirst ? [] : [FirstUsesTaken]);
        string[] names = ["BonusSpeed", "BonusStock", "BonusSell"];
        for (int buff = 0; buff < names.Length; buff++)
        {
            game.DriveTo(game.ResumeBefore(sand => sand.Chests[0]), near: 1);
            // Looked up after the resume in each round, so that the buttons belong to the sheet
            // that is current then.
            Button[] free = [Sheet.bonusSpeedButtonFree, Sheet.bonusStockButtonFree, Sheet.bonusSellButtonFree];
            RewardButton[] rewarded = [Sheet.bonusSpeedButton, Sheet.bonusStockButton, Sheet.bonusSellButton];
            for (int other = 0; other < names.Length; other++)
            {
                // In round 1, for example, buff 0 is gone while 1 and 2 are still offered, through
                // one kind of button only.
                bool isLeft = other >= buff;
                Assert.Equal((isLeft && isFirst, isLeft && !isFirst),
                    (game.CanTap(free[other]), game.CanTap(rewarded[other].button)));
            }

            if (isFirst)
                game.Tap(free[buff]);
            else
                game.TakeOffer(rewarded[buff]);
            game.Run(1);
            Assert.Equal(Enumerable.Range(0, 3).Select(other => other <= buff ? 1 : 0), Buffs);
            Assert.Equal(1, game.TimesReported(names[buff] + (isFirst ? "Free" : "")));
            Assert.False(game.CanTap(free[buff]) || game.CanTap(rewarded[buff].button));
        }
        Assert.Equal("Income:+30%", Sheet.bonusSellText.Text);

        var chest = game.ResumeBefore(sand => sand.Chests[0]);
        game.DriveTo(chest, near: 1);
        // With all three buffs taken, driving up opens no sheet, which shows in its close button
        // being out of reach.
        Assert.Equal(RewardChest.DoneState, chest.animator.CurrentState);
        Assert.False(game.CanTap(Sheet.closeButton));
        Assert.Equal([1, 1, 1], Buffs);
    }
}
