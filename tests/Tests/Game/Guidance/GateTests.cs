using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class GateTests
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
        game.Tap(gate.nextButton);
        Assert.False(game.CanTap(gate.nextButton));

        // Even a press that got past the fade's veil would do nothing.
        gate.loader.Owner.Get<Canvas>()!.Enabled = false;
        gate.loader.Owner.Get<Modal>()?.Enabled = false;
        game.Tap(gate.nextButton);
        Assert.Equal(Stage + 1, Data.currentLevel.Value);
        game.RunUntil(() => Scene.ActiveName == SceneNames.StageMap, within: 1);
    }

    [Fact]
    public void TheLastStagesGateLeadsToItAgainAndKeepsTheSaveWhole()
    {
        using var game = TestGame.Start(DataManager.MostStages, stored: [("powerLevel", 9)]);
        var gate = game.ResumeBefore(sand => sand.gate);
        game.DriveTo(gate, near: 1);
        game.Tap(gate.nextButton);
        game.RunUntil(() => Scene.ActiveName == SceneNames.StageMap, within: 1);

        game.Quit();
        game.StartIn(SceneNames.StageMap);
        Assert.Equal(DataManager.MostStages, Data.currentLevel.Value);
        Assert.Empty(Directory.GetFiles(game.SavePath, "*.damaged*"));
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
