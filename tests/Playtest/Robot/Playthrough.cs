namespace Dunecomber.Playtest;

/// <summary>Lets the robot play stage after stage, and takes it through the museum and the map in between.</summary>
public sealed class Playthrough(Driver game, bool takesOffers)
{
    /// <summary>The first stage with a mine and a chest. After it the free first uses are spent.</summary>
    private const int StageOfFreeOffers = 4;

    private int _reportedErrors;

    /// <summary>
    /// About the upgrades that the robot has earned by that stage, from the first and without offers.
    /// </summary>
    public static (string Key, int Value)[] SaveFor(int stage)
    {
        int stock = (int)(stage * MathF.Min(1 + stage / 30f, 2.3f));
        int everyFlag = Enum.GetValues<DataManager.Flag>().Sum(flag => 1 << (int)flag);
        return
        [
            (nameof(DataManager.currentLevel), stage),
            (nameof(DataManager.worldLevel), stage),
            (nameof(DataManager.stockLevel), stock),
            (nameof(DataManager.rangeLevel), Robot.RangeFor(stock)),
            (nameof(DataManager.miscFlags), stage > StageOfFreeOffers ? everyFlag : 0),
        ];
    }

    /// <summary>
    /// Plays as it is enumerated, up to the scene after the last gate or a stage that is not finished.
    /// </summary>
    public IEnumerable<StageReport> Play(int from, int stages)
    {
        game.EnterStage(SaveFor(from));
        for (int played = 0; played < stages; played++)
        {
            if (played > 0)
                GoOnToStage();
            var report = PlayStage();
            yield return report;
            if (!report.Finished)
                yield break;
        }
    }

    private StageReport PlayStage()
    {
        var (sand, start) = (Sand.Main, game.WallClock.GetUtcNow());
        var robot = new Robot(game) { TakesOffers = takesOffers };
        int stage = sand.CurrentLevel, blocks = Scene.FindAll<Fossil>(includeInactive: true).Count;
        bool finished = true;
        try
        {
            robot.FinishStage();
        }
        catch (TimeoutException stuck)
        {
            Console.Error.WriteLine(stuck.Message);
            finished = false;
        }

        int seconds = (int)(game.WallClock.GetUtcNow() - start).TotalSeconds;
        if (finished)
            RunPastAds(until: () => Scene.ActiveName != SceneNames.Game);
        int errors = game.Errors.Count - _reportedErrors;
        _reportedErrors += errors;
        int found = sand.FossilPartsList.Count(block => block.IsCorrect), dropped = blocks - sand.FossilPartsList.Count;
        return new StageReport(stage, blocks, found, dropped, seconds, robot.Ads, errors, finished);
    }

    /// <summary>The first gate leads to the museum, and every other straight to the map.</summary>
    private void GoOnToStage()
    {
        if (Scene.ActiveName == SceneNames.Museum)
            game.LeaveMuseumForMap();
        var start = Scene.Find<MapManager>()!.startButton;
        RunPastAds(until: () => game.CanTap(start));
        game.Tap(start);
        RunPastAds(until: () => Scene.ActiveName == SceneNames.Game);
        game.AwaitStage();
    }

    private void RunPastAds(Func<bool> until) => game.RunUntil(() =>
    {
        if (game.IsAdShowing)
            game.CloseAd();
        return until();
    });
}
