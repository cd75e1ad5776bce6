/*
 * Quits and restarts a game in the middle of a stage and checks that the sand, the vehicle, its
 * load and the objects come back as they were. Quit writes the save and StartIn reads it in a new
 * run, so a test takes its values before quitting and compares them once Sand.Main.IsReady is
 * true. ResetPrevLevel is the counterpart: after it, opening the scene builds the stage afresh.
 * Values are read through Main again after a restart, because the earlier scene's objects are
 * gone.
 */
using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

public sealed class ResumeTests
{
    private static Vector3 Place => Player.Main.Owner.Position;

    [Fact]
    public void AfterAQuitTheTrenchTheVehicleAndTheTankAreAsTheyWere()
    {
        using var game = TestGame.Start(stage: 1, stored: [("stockLevel", 9)]);
        float[] generated = StageSand.Heights;
        game.DriveTo(new Vector3(0, 0, 2));
        game.Run(2);
        // The load is compared in whole units, so a fraction lost on the way through the save does
        // not count.
        var (trench, place, load) = (StageSand.Heights, Place, (int)Player.Main.BeginStockSand);
        Assert.NotEqual(generated, trench);
        game.Quit();

        game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
        Assert.Equal(trench, StageSand.Heights);
        Assert.Equal((place, load), (Place, (int)Player.Main.BeginStockSand));
        // The camera has to be back on the vehicle too, within 150 pixels of the middle of the
        // screen.
        Assert.InRange(Vector2.Distance(Camera.Main.WorldToScreen(Place).XY(), Screen.Size / 2), 0, 150);

        Sand.Main.ResetPrevLevel();
        game.Open(SceneNames.Game).AwaitStage();
        Assert.Equal(generated, StageSand.Heights);
        Assert.Equal(Player.Main.DefaultPosition, Place);
    }

    [Fact]
    public void AStageInProgressKeepsTheLayoutItWasSavedWithUntilItIsLeft()
    {
        using var game = TestGame.Start(stage: 9);
        var (latest, surface) = (Layout(), Sand.Main.vertBufferDefault);

        // As an earlier version saved it, before the objects were kept apart and the layout was stored.
        game.Quit();
        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        // Without this entry the game lays the stage out the earlier way. The edit has to fall
        // between quitting and starting, while no game holds the file's values.
        file["int"]!.AsObject().Remove(DataManager.IDLevelLayoutData);
        File.WriteAllText(path, file.ToJsonString());
        game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
        var earlier = Layout();
        Assert.NotEqual(latest, earlier);
        Assert.NotEqual(surface, Sand.Main.vertBufferDefault);
        game.Quit();
        game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
        // The second restart reads a file that the game has saved itself, which shows that the
        // earlier layout outlasts another save.
        Assert.Equal(earlier, Layout());

        Sand.Main.ResetPrevLevel();
        game.Open(SceneNames.Game).AwaitStage();
        Assert.Equal(latest, Layout());
        Assert.Equal(surface, Sand.Main.vertBufferDefault);
    }

    [Fact]
    public void LosingFocusAndQuittingAtAnyFrameOfTheSetUpLeavesTheSaveAlone()
    {
        using var game = TestGame.Start();
        game.DigUntilFull();
        var (trench, place) = (StageSand.Heights, Place);
        // Each round runs one frame longer than the last, until a run gets as far as being ready.
        // The test on 0 forces the first round, since the game before the loop is ready already.
        // Every round starts from the save that the one before left, so damage at any frame
        // carries through to the checks below.
        for (int frames = 0; frames == 0 || !Sand.Main.IsReady; frames++)
        {
            game.Quit();
            game.StartIn(SceneNames.Game).Run(frames * Driver.FrameTime);
            game.World.SetFocus(false);
        }
        Assert.Equal(trench, StageSand.Heights);
        Assert.Equal(place, Place);
    }

    [Fact]
    public void TheLastBlockCompletesTheStageWhichIsResumedCompleteWithoutASecondFind()
    {
        using var game = TestGame.Start(stored: [("stockLevel", 50), ("rangeLevel", 20)]);
        var block = Assert.Single(Sand.Main.FossilPartsList);
        Assert.True(Sand.Main.startCaption.IsActive);
        game.Uncover(block);
        game.RunUntil(() => Sand.Main.IsComplete);
        Assert.False(Sand.Main.startCaption.IsActive || Sand.Main.completeObject.IsActive);
        // The completion display comes with a delay, so it is still off when the stage counts as
        // complete.
        game.RunUntil(() => Sand.Main.completeObject.IsActive, within: 2.1f);
        game.Run(3);
        var (progress, percent) = (Sand.Main.progressText.Text, block.MyFossil.GetCompletionPercentage());
        game.RestartStage();
        Assert.True(Sand.Main.completeObject.IsActive);
        // Leaves time for a second find to show up in the progress text or the percentage.
        game.Run(3);
        Assert.True(InputManager.Main.IsActive);
        Assert.Equal((progress, percent),
            (Sand.Main.progressText.Text, Sand.Main.FossilPartsList[0].MyFossil.GetCompletionPercentage()));
    }

    /// <summary>
    /// Sorted by number, so the order in which the scene returns its objects does not matter.
    /// </summary>
    private static List<Vector3> Layout() =>
        [.. Scene.FindAll<StageObject>().OrderBy(thing => thing.MyNumber).Select(thing => thing.Owner.Position)];
}
