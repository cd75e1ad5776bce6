using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public class PickupTests
{
    [Fact]
    public void AGearAndAGemAreCountedOnceAndStayCollected()
    {
        using var game = Start();
        game.DriveTo(game.ResumeBefore(sand => sand.Gears[0]));
        game.Run(1);
        Assert.Equal(1, Data.gearValue.Value);
        game.DriveTo(game.ResumeBefore(sand => sand.Gems[0]));
        game.Run(1);

        game.Restart();
        Assert.Equal([false, true], Sand.Main.Gears.Select(gear => gear.Owner.IsActive));
        Assert.False(Sand.Main.Gems[0].Owner.IsActive);
        int enclosed = Sand.Main.GemStones.Sum(stone => stone.Gems.Count);
        Assert.Equal(Sand.Main.Gems.Count(gem => !gem.Owner.IsActive) - enclosed, Data.gemValue.Value);
        Assert.Equal(1, Data.gearValue.Value);
    }

    [Fact]
    public void APadFiresItsStoneOnlyAfterAnUnbrokenStayAndBothStaySpent()
    {
        using var game = Start();
        var pad = game.ResumeBefore(sand => sand.GemStoneLaunchers[0]);
        var stone = Sand.Main.GemStones[0];
        game.DriveTo(pad, near: 1);
        Assert.InRange(pad.meter.FillAmount, 0.1f, 0.9f);
        game.BackAwayFrom(pad);
        game.Run(7);
        Assert.True(stone.ActiveSelf);
        Assert.Equal((0, false), (pad.meter.FillAmount, pad.meterTopObject.IsActive));

        game.DriveTo(pad);
        game.RunUntil(() => !stone.ActiveSelf, within: 6);
        var brain = Scene.Find<CameraBrain>()!;
        Assert.Same(stone.vCam, brain.Live);
        game.Run(2.1f);
        Assert.Same(Player.Main.vCam, brain.Live);

        game.DriveTo(game.ResumeBefore(sand => sand.GemStones[0].Gems[2]));
        game.Run(1);
        bool[] lying = [.. Sand.Main.GemStones[0].Gems.Select(gem => gem.Owner.IsActive)];
        Assert.Equal([true, false], [lying[0], lying[2]]);

        game.Restart();
        Assert.Equal(lying, Sand.Main.GemStones[0].Gems.Select(gem => gem.Owner.IsActive));
        Assert.False(Sand.Main.GemStones[0].ActiveSelf);
        Assert.False(Sand.Main.GemStoneLaunchers[0].trigger.Enabled);
    }
}
