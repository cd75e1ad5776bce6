namespace Dunecomber.Content;

/// <summary>Everything authored: the files of the data folder, and the scenes and settings built from them.</summary>
public sealed class GameContent
{
    private readonly FirstUseValues _firstUse;
    private readonly StageTable _stageTable;
    private readonly StageSettings _stage;

    /// <summary>Reads and checks every data file, before anything is opened or written.</summary>
    /// <exception cref="StartupException">A file is missing or wrong.</exception>
    public GameContent(string dataFolder)
    {
        _firstUse = FirstUseValues.Read(dataFolder);
        _stageTable = StageTable.Read(dataFolder);
        _stage = StageSettings.Read(dataFolder);
    }

    /// <summary>The data folder that is shipped beside the executable.</summary>
    public static string DefaultFolder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <summary>Gives the current world its services, settings and scenes.</summary>
    public void Install()
    {
        Scene.Register(SceneNames.Boot, SampleScene.Build);
        Assets.Register(FirstUseValues.FileName, () => _firstUse);
        Assets.Register(LevelDesigner.ScriptablePath, _stageTable.Build);
        Assets.Register(StageSettings.FileName, () => _stage);
    }
}
