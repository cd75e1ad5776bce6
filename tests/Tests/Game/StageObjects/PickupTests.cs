/*
 * Checks that gears, gems and gem stones are counted once and stay spent after a restart, and that
 * a launcher pad fires its stone only after an unbroken stay. Collect resumes the game before a
 * pickup, drives until it is taken and lets the effects finish. After a resume or restart the
 * objects are looked up through Sand.Main again.
 */
using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class PickupTests
{
    [Fact]
    public void AGearAndAGemAreCountedOnceAndStayCollected()
    {
        using var game = Start();
        Collect(game, sand => sand.Gears[0]);
        Assert.Equal(1, Data.gearValue.Value);
        Collect(game, sand => sand.Gems[0]);

        game.RestartStage();
        Assert.Equal([false, true], Sand.Main.Gears.Select(gear => gear.Owner.IsActive));
        Assert.False(Sand.Main.Gems[0].Owner.IsActive);
        // Gems inside stones are inactive without having been collected, so they are taken off: 5
        // inactive gems with 4 enclosed mean 1 collected.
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
        // Longer than the six seconds in which the pad must fire below, so a meter that kept
        // filling after the vehicle left would be noticed.
        game.Run(7);
        Assert.True(stone.ActiveSelf);
        Assert.Equal((0, false), (pad.meter.FillAmount, pad.meterTopObject.IsActive));

        game.DriveTo(pad, near: 0.8f);
        game.RunUntil(() => !stone.ActiveSelf, within: 6);
        var brain = Scene.Find<CameraBrain>()!;
        Assert.Same(stone.vCam, brain.Live);
        game.Run(2.1f);
        Assert.Same(Player.Main.vCam, brain.Live);

        Collect(game, sand => sand.GemStones[0].Gems[2]);
        bool[] lying = [.. Sand.Main.GemStones[0].Gems.Select(gem => gem.Owner.IsActive)];
        Assert.False(lying[2]);
        // At least one gem must still lie there, or the comparison after the restart could not
        // tell collected from uncollected.
        Assert.Contains(true, lying);

        game.RestartStage();
        Assert.Equal(lying, Sand.Main.GemStones[0].Gems.Select(gem => gem.Owner.IsActive));
        Assert.False(Sand.Main.GemStones[0].ActiveSelf);
        Assert.False(Sand.Main.GemStoneLaunchers[0].trigger.Enabled);
    }

    private static void Collect(Driver game, Func<Sand, Pickup> pick)
    {
        var pickup = game.ResumeBefore(pick);
        // The trigger being switched off is the sign that the pickup was taken.
        game.DriveTo(pickup, until: () => !pickup.trigger.Enabled);
        game.Run(1);
    }
}
