using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public class GateTests
{
    [Fact]
    public void TheGateOffersTheNextStageAndASecondPressSkipsNone()
    {
        using var game = Start();
        var gate = game.ResumeBefore(sand => sand.gate);
        game.DriveTo(gate, near: 1);
        game.Tap(gate.cancelButton);
        game.Run(0.5f);
        Assert.False(game.CanTap(gate.nextButton));

        game.BackAwayFrom(gate);
        game.DriveTo(gate, near: 1);
        var next = Canvas.ScreenPointOf(gate.nextButton.Owner);
        game.Press(next);
        game.Release(next);
        game.Tap(next);
        game.Tap(next);
        Assert.Equal(Stage + 1, Data.currentLevel.Value);
        game.RunUntil(() => Scene.ActiveName == SceneNames.StageMap, within: 1);
    }

    [Fact]
    public void TheFirstStagesGateIsShutWhileItsFossilLiesBuried()
    {
        using var game = TestGame.Start();
        var gate = game.ResumeBefore(sand => sand.gate);
        game.DriveTo(gate, near: 0.8f);
        Assert.False(game.CanTap(gate.nextButton));
    }
}
