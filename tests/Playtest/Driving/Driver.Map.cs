namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    /// <summary>Opens the map at a stage, and runs until it has faded in.</summary>
    /// <param name="isNew">The stage before has just been cleared, so the vehicle is about to walk.</param>
    public MapManager EnterMap(int stage, bool isNew = false, int gems = 0)
    {
        StartIn(SceneNames.StageMap,
            (nameof(DataManager.currentLevel), stage),
            (nameof(DataManager.worldLevel), isNew ? stage - 1 : stage),
            (nameof(DataManager.gemValue), gems));
        return AwaitMap();
    }

    public MapManager AwaitMap()
    {
        RunUntil(() => Scene.Find<MapManager>() is not null && Scene.Find<SceneLoader>() is null);
        return Scene.Find<MapManager>()!;
    }

    /// <summary>
    /// Opens the gem menu with the levels bought spread over the four kinds, and lets its list settle.
    /// </summary>
    public GemLevelMenu EnterGemMenu(int gemLevel, int gems)
    {
        StartIn(SceneNames.GemLevel,
            (nameof(DataManager.gemLevel), gemLevel),
            (nameof(DataManager.gemValue), gems),
            (nameof(DataManager.gemLevelSpeed), (gemLevel + 3) / 4),
            (nameof(DataManager.gemLevelCapacity), (gemLevel + 2) / 4),
            (nameof(DataManager.gemLevelIncome), (gemLevel + 1) / 4),
            (nameof(DataManager.gemLevelRange), gemLevel / 4));
        Run(0.5f);
        return Scene.Find<GemLevelMenu>()!;
    }
}
