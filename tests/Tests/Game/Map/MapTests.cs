/*
 * Checks the stage map: the walk to a newly opened stage, the islands and bridges around the
 * vehicle, and the buttons that lead to other scenes. Tests enter the map at a chosen stage, let
 * it run and compare positions with MapManager.GetLevelPoint, turned into world space by PointOf.
 * IslandAt finds a stage's island by that point, and AssertPathAround uses both to check the
 * stretch of path that the camera can see.
 */
namespace Dunecomber.Tests;

public sealed class MapTests
{
    /// <summary>
    /// The distance along world Z that the view check counts for one stage.
    /// </summary>
    private const float StageAdvance = 21.213f;

    [Fact]
    public void AfterAClearedStageTheVehicleWalksOnceAndOnTheNextVisitItStands()
    {
        using var game = new Driver();
        var map = game.EnterMap(stage: 1, isNew: true);
        // The vehicle starts on the stage before the current one, and the start button is locked
        // until it has arrived.
        Assert.Equal(MapManager.GetLevelPoint(0), map.player.LocalPosition);
        Assert.Equal(("1", false), (map.levelTextMain.Text, game.CanTap(map.startButton)));
        Assert.Equal(Island.SinkState, IslandAt(map, 0).animator.CurrentState);

        game.Run(1.5f);
        // Caught half way: the walk covers 30 units, and the island it left floats up again.
        Assert.InRange(map.player.LocalPosition.X, 10, 20);
        Assert.Equal(Island.anmIDFloat, IslandAt(map, 0).animator.CurrentState);
        Assert.Equal(("1", "2", false), (map.levelTextMain.Text, map.levelTextSub.Text, game.CanTap(map.startButton)));

        game.Run(2);
        Assert.Equal(new Vector3(30, 0.9f, 0), map.player.LocalPosition);
        Assert.True(game.CanTap(map.startButton));

        game.Quit();
        map = game.StartIn(SceneNames.StageMap).AwaitMap();
        // The walk is not repeated on the next visit, so the vehicle stands at its end without any
        // time being run.
        Assert.Equal((new Vector3(30, 0.9f, 0), "2"), (map.player.LocalPosition, map.levelTextMain.Text));
        game.Tap(map.startButton);
        game.AwaitStage();
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(11, true)]
    [InlineData(12, true)]
    [InlineData(13, false)]
    [InlineData(100, false)]
    [InlineData(100, true)]
    public void TheVehicleStandsOnItsBiomeOnAnUnbrokenPath(int stage, bool walks)
    {
        using var game = new Driver();
        var map = game.EnterMap(stage, walks);
        // Longer than the walk, which the test above finds finished after 3.5 seconds.
        game.Run(4);

        Assert.True(Vector3.Distance(map.player.Position, IslandAt(map, stage).Owner.Position) < 0.01f);
        AssertPathAround(map, stage);
    }

    [Fact]
    public void ATableOfShortBiomesStillGivesARingThatFillsTheView()
    {
        // Declared before the driver and therefore disposed after it, so the copied folder
        // outlasts the game that uses it.
        using var data = new DataCopy();
        data.Replace("LevelDesigner", "\"biomeDivide\": 3", "\"biomeDivide\": 1");
        using var game = new Driver { Content = new GameContent(data.Folder) };

        AssertPathAround(game.EnterMap(stage: 29), stage: 29);
    }

    [Fact]
    public void ButtonsAndTabsLeadToTheirScenes()
    {
        using var game = new Driver();
        var map = game.EnterMap(stage: 4, gems: 37);
        Assert.Equal("37", map.gemText.Text);

        game.Tap(ButtonNamed("Boosts"));
        // Waits for the loader to be gone as well, so that the tab is tapped in a scene that is
        // ready.
        game.RunUntil(() => Scene.ActiveName == SceneNames.GemLevel && Scene.Find<SceneLoader>() is null);
        game.Tap(Scene.Find<TabManager>()!.MapButton);
        game.Step();
        Assert.Equal(SceneNames.StageMap, Scene.ActiveName);

        game.AwaitMap();
        game.Tap(ButtonNamed("Fossils"));
        game.RunUntil(() => Scene.ActiveName == SceneNames.Museum, within: 1);

        // Single also fails when two buttons carry the same text.
        static Button ButtonNamed(string text) =>
            Scene.FindAll<Button>().Single(button => button.Owner.GetInChildren<Label>()?.Text == text);
    }

    /// <summary>Every island that the view can reach is there, and its bridge ends at the next one.</summary>
    private static void AssertPathAround(MapManager map, int stage)
    {
        var (first, last) = (stage - 3, stage + 6);
        // Shows that the range is wide enough: three stages back lie below the screen's lower
        // edge, and six ahead above its upper one.
        Assert.True(Camera.Main.WorldToScreen(map.player.Position - Vector3.UnitZ * 3 * StageAdvance).Y < 0);
        Assert.True(
            Camera.Main.WorldToScreen(map.player.Position + Vector3.UnitZ * 6 * StageAdvance).Y > Screen.Height);
        // Stages below 0 do not exist, so at stage 1 the check starts at 0 and not at -2.
        for (int other = Math.Max(first, 0); other <= last; other++)
        {
            var island = IslandAt(map, other);
            Assert.Equal(Biome.OfStage(other).Name, island.Owner.Name);
            // With a divide of 3 the variant changes at each stage, so stage 13 shows 1. With a
            // divide of 1 it changes at every third, and stage 29 gives 29 / 3 % 3 = 0.
            int variant = other * LevelDesigner.Instance.BiomeDivide / 3 % 3;
            Assert.Same(island.models[variant], island.models.Single(model => model.IsActive));

            var spans = island.Owner.GetAllInChildren<MeshRenderer>().FindAll(part => part.Owner.Name == "Span");
            // The mean position of the spans is the middle of the bridge, which must lie half way
            // to the next stage's point.
            var middle = spans.Aggregate(Vector3.Zero, (sum, span) => sum + span.Owner.Position) / spans.Count;
            var halfWay = (PointOf(map, other) + PointOf(map, other + 1)) / 2;
            Assert.True(Vector2.Distance(halfWay.XZ(), middle.XZ()) < 0.01f,
                $"The bridge from stage {other} is astray.");
            // Bridges of stages already passed lie level with the path; those of the current stage
            // and later ones must be at another height.
            Assert.Equal(other < stage, MathF.Abs(middle.Y - halfWay.Y) < 0.01f);
        }
    }

    private static Vector3 PointOf(MapManager map, int stage) => map.mapParent.ToWorld(MapManager.GetLevelPoint(stage));

    /// <summary>
    /// Fails when two islands share the point as well as when none is there.
    /// </summary>
    private static Island IslandAt(MapManager map, int stage) =>
        Scene.FindAll<Island>().Single(island => Vector3.Distance(island.Owner.Position, PointOf(map, stage)) < 0.01f);
}
