/*
 * Checks two stage markers against play: a block's pin after digging, and the wall tape after a
 * power purchase.
 */
namespace Dunecomber.Tests;

public sealed class StageLookTests
{
    [Fact]
    public void ABlocksPinMovesToTheSandThatStillCoversIt()
    {
        using var game = TestGame.Start();
        var block = Sand.Main.FossilPartsList[0];
        var pin = block.Owner.GetAllInChildren<Canvas>().Single(panel => panel.Owner.Name == "Pin").Owner;
        var cover = Robot.CrumbsOver(block);
        // Crumbs are ground points, so Y here is world Z: this keeps the one farthest along Z, not
        // the highest.
        var last = cover.MaxBy(crumb => crumb.Y);
        // Without this gap the final check would pass even if the pin never moved.
        Assert.True(Vector2.Distance(pin.Position.XZ(), last) > 0.3f);

        foreach (var crumb in cover.Where(crumb => crumb != last))
            Sand.Main.Dig(crumb.AtHeight(0), 0.1f, out _, DataManager.Main.powerLevel.Value);
        game.Run(1);

        Assert.InRange(Vector2.Distance(pin.Position.XZ(), last), 0, 0.01f);
    }

    [Fact]
    public void TheWarningTapeMovesOnWithThePower()
    {
        using var game = TestGame.Start(stage: 4, gears: 1);
        var tape = Scene.FindAll<LineRenderer>().Single(line => line.Owner.Name == "WallTape");
        float before = tape.Bounds.Min.Z;

        game.DriveTo(Shop.Main);
        game.Tap(Shop.Main.powerLevelButton);
        game.Step();

        Assert.True(tape.Bounds.Min.Z > before + 3);
    }
}
