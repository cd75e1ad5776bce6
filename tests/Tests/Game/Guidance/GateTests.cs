using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class GateTests
{
    /// <summary>
    /// How far the map's points may stray at a far stage, which the map places at a stage whose point is large enough
    /// to lose some of its precision as a float. An island is 30 across.
    /// </summary>
    private const float Blur = 1;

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
    /// and the counter's end, which leads to itself. The map stands the vehicle on the next stage's island, which looks
    /// as that stage's own; the stage loads again from the save, buries what the stage a round of the biomes before it
    /// buries, and is played.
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
        AssertStandsOnTheIslandOf(map, next);
        game.Tap(map.startButton);
        game.RunUntil(() => Scene.ActiveName == SceneNames.Game);
        game.AwaitStage();
        Assert.Equal(($"LEVEL {next + 1L}", next), (Scene.Find<LevelView>()!.levelView.Text, Data.currentLevel.Value));
        Assert.NotEmpty(Sand.Main.FossilPartsList);
        Assert.Empty(Directory.GetFiles(game.SavePath, "*.damaged*"));
        var buried = Blocks(Scene.FindAll<Fossil>(includeInactive: true));

        // The counter's end resumes its own stage, with the vehicle at the gate.
        if (next != stage)
        {
            game.Steer(Vector2.UnitY);
            game.RunUntil(() => Player.Main.BeginStockSand > 0, within: 5);
        }
        if (next > LevelDesigner.LastReplayedStage)
        {
            var table = LevelDesigner.Instance;
            int lookalike = next - table.BiomeDivide * table.MapDataList.Count;
            Assert.Equal(Blocks(table.GetLevelFossils(lookalike, new SceneObject("Lookalike"), out _, isDebug: false)),
                buried);
        }

        static List<(string, int)> Blocks(List<Fossil> fossils) =>
            [.. fossils.Select(fossil => (fossil.Name, fossil.TargetParts.MyIndex)).Order()];
    }

    /// <summary>
    /// The vehicle stands on an island of the stage's biome, showing the stage's variant, whose bridge sets out the way
    /// that the stage's step of the staircase turns.
    /// </summary>
    private static void AssertStandsOnTheIslandOf(MapManager map, int stage)
    {
        var feet = map.player.Position.XZ();
        var island = Scene.FindAll<Island>().MinBy(island => Vector2.Distance(island.Owner.Position.XZ(), feet))!;
        Assert.True(Vector2.Distance(island.Owner.Position.XZ(), feet) < Blur, "The vehicle stands off the islands.");
        Assert.Equal(Biome.OfStage(stage).Name, island.Owner.Name);
        long variant = (long)stage * LevelDesigner.Instance.BiomeDivide / island.models.Count % island.models.Count;
        Assert.Same(island.models[(int)variant], island.models.Single(model => model.IsActive));

        var spans = island.Owner.GetAllInChildren<MeshRenderer>().FindAll(part => part.Owner.Name == "Span");
        var middle = spans.Aggregate(Vector3.Zero, (sum, span) => sum + span.Owner.Position) / spans.Count;
        int step = stage % 2;
        var onward = map.mapParent.ToWorld(MapManager.GetLevelPoint(step + 1))
            - map.mapParent.ToWorld(MapManager.GetLevelPoint(step));
        Assert.True(Vector2.Distance((island.Owner.Position + onward / 2).XZ(), middle.XZ()) < Blur,
            "The island's bridge is astray.");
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
