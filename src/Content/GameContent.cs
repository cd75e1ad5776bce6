namespace Dunecomber.Content;

/// <summary>Everything authored: the files of the data folder, and the scenes and settings built from them.</summary>
public sealed class GameContent
{
    private readonly FirstUseValues _firstUse;
    private readonly StageTable _stageTable;
    private readonly StageSettings _stage;
    private readonly MuseumPlan _museum;
    private readonly MapSettings _map;
    private readonly AdSettings _ads;
    private readonly AttributionSettings _attribution;
    private readonly ServiceSettings _services;

    /// <summary>Reads and checks every data file, before anything is opened or written.</summary>
    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public GameContent(string dataFolder)
    {
        _firstUse = FirstUseValues.Read(dataFolder);
        _stageTable = StageTable.Read(dataFolder);
        _stage = StageSettings.Read(dataFolder, _stageTable);
        _museum = MuseumPlan.Read(dataFolder, _firstUse);
        _map = MapSettings.Read(dataFolder);
        _ads = AdSettings.Read(dataFolder);
        _attribution = AttributionSettings.Read(dataFolder);
        _services = ServiceSettings.Read(dataFolder);
    }

    /// <summary>The data folder that is shipped beside the executable.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Has other threads paint the title screen, while this one opens the window.</summary>
    public static void PaintTitleAhead() =>
        Task.Run(() => Array.ForEach(TitleScenes.Pictures, picture => picture.Texture.PaintAhead()));

    /// <summary>The region and the network that the data asks for.</summary>
    public ServiceConditions NewConditions() => _services.Create();

    /// <summary>Gives the current world its services, settings and scenes.</summary>
    /// <param name="conditions">Left out, they are <see cref="NewConditions"/>.</param>
    public void Install(ServiceConditions? conditions = null)
    {
        LocalServices.Install(conditions ?? NewConditions(), new AdPresenter());
        Assets.Register(AdsManager.ScriptablePath, _ads.Create);
        Assets.Register(AttributionParams.ScriptablePath, _attribution.Create);
        Assets.Register(FirstUseValues.FileName, () => _firstUse);
        Assets.Register(LevelDesigner.ScriptablePath, _stageTable.Build);
        Assets.Register(StageSettings.FileName, () => _stage);
        Assets.Register(MuseumPlan.FileName, () => _museum);
        Assets.Register(MapSettings.FileName, () => _map);

        Scene.Register(SceneNames.Boot, TitleScenes.BuildBoot);
        Scene.Register(SceneNames.Init, TitleScenes.BuildInit);
        Scene.Register(SceneNames.Game, GameScene.Build);
        Scene.Register(SceneNames.Museum, MuseumScene.Build);
        Scene.Register(SceneNames.StageMap, MapScene.Build);
        Scene.Register(SceneNames.GemLevel, GemLevelScene.Build);
    }
}
