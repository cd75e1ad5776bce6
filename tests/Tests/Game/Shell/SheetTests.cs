/*
 * Checks which sheet is in front when two want to be shown. The one that gives way is hidden but
 * keeps its claim, and it returns when the other is closed while the vehicle is still beside its
 * object. After a tap or a drive the tests run the game for a second, so that the sheets have
 * moved before their states are read.
 */
using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class SheetTests
{
    /// <summary>
    /// A sheet that waits and one that was closed are both in this state; only what happens next
    /// tells them apart.
    /// </summary>
    private const string Down = "Hidden";

    [Fact]
    public void SettingsTakeThePlaceOfTheWorkshopUntilTheyAreClosed()
    {
        using var game = TestGame.Start(stage: 3);
        var (shop, settings) = (Shop.Main, Scene.Find<SettingsDialog>()!);
        game.DriveTo(shop);
        game.Tap(settings.interactButton);
        game.Run(1);
        Assert.Equal((Down, true), (shop.mainUI.CurrentState, game.CanTap(settings.soundButton)));

        // The window's close button is the highest that can be pressed.
        game.Tap(game.ReachableSelectables().MaxBy(button => Canvas.ScreenPointOf(button.Owner).Y)!);
        game.Run(1);
        Assert.False(settings.settingWindow.IsActive);
        Assert.True(shop.IsShow && game.CanTap(shop.closeButton));
    }

    [Fact]
    public void OfTwoObjectsThatTheVehicleReachesTogetherTheLaterShowsAndTheOtherWaitsForIt()
    {
        using var game = Start();
        var mine = game.ResumeBefore(sand => sand.Bonuses[0]);
        var chest = Sand.Main.Chests[0];
        var (mineSheet, chestSheet) = (RewardBonusUI.Main, RewardChestUI.Main);
        var beside = mine.Owner.Position + new Vector3(2.2f, 0, 0);
        // The chest is put 2.2 from the mine, so the point halfway is 1.1 from each and in reach
        // of both.
        chest.Owner.Position = beside;
        game.DriveTo(mine, near: 1);
        Assert.True(game.CanTap(mineSheet.closeButton));

        game.DriveTo(Vector3.Lerp(mine.Owner.Position, beside, 0.5f), near: 0.3f);
        game.Run(1);
        Assert.Equal(Down, mineSheet.animator.CurrentState);
        Assert.True(game.CanTap(chestSheet.closeButton));

        // The vehicle does not move here, so the mine's sheet comes back only because the chest's
        // was closed.
        game.Tap(chestSheet.closeButton);
        game.Run(1);
        Assert.Equal(Down, chestSheet.animator.CurrentState);
        Assert.True(game.CanTap(mineSheet.closeButton));

        game.BackAwayFrom(mine);
        game.Run(1);
        Assert.Equal((Down, Down), (mineSheet.animator.CurrentState, chestSheet.animator.CurrentState));
    }
}
