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

    /// <summary>
    /// Far stages: where the fossils' picks are no longer replayed and the map places a stage where it looks the same,
    /// and the counter's end, which leads to itself. The next stage loads again from the save, and is played.
    /// </summary>
    [Theory]
    [InlineData(10_000, 10_001)]
    [InlineData(LevelDesigner.LastReplayedStage, LevelDesigner.LastReplayedStage + 1)]
    [InlineData(int.MaxValue - 1, int.MaxValue)]
    [InlineData(int.MaxValue, int.MaxValue)]
    public void AFarStagesGateLeadsToTheNextWhichLoadsFromTheSaveAndPlays(int stage, int next)
    {
        using var game = TestGame.Start(stage, stored: [("powerLevel", 9)]);
        var gate = game.ResumeBefore(sand => sand.gate);
        game.DriveTo(gate, near: 1);
        game.Tap(gate.nextButton);
        game.RunUntil(() => Scene.ActiveName == SceneNames.StageMap, within: 1);

        game.Quit();
        var map = game.StartIn(SceneNames.StageMap).AwaitMap();
        game.RunUntil(() => game.CanTap(map.startButton));
        Assert.Equal((next + 1L).ToText(), map.levelTextMain.Text);
        game.Tap(map.startButton);
        game.RunUntil(() => Scene.ActiveName == SceneNames.Game);
        game.AwaitStage();
        Assert.Equal(($"LEVEL {next + 1L}", next), (Scene.Find<LevelView>()!.levelView.Text, Data.currentLevel.Value));
        Assert.NotEmpty(Sand.Main.FossilPartsList);
        Assert.Empty(Directory.GetFiles(game.SavePath, "*.damaged*"));

        // The counter's end resumes its own stage, with the vehicle at the gate.
        if (next == stage)
            return;
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => Player.Main.BeginStockSand > 0, within: 5);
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
