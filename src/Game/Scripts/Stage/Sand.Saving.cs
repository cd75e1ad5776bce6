// Resuming a stage: the surface in its file, and the vehicle and the objects in the preference store.
public sealed partial class Sand
{
    private const float SecondsBetweenSaves = 1;
    private const int NoStage = -1;

    /// <summary>
    /// How the objects are laid out, stored with the stage in progress, which is built again the way it was laid out:
    /// the surface was raised over its objects where they stood then. 0 is before they were kept apart.
    /// </summary>
    private const int ObjectLayout = 1;

    /// <summary>Starts in the far future, so nothing is saved before the stage has been restored.</summary>
    private float _lastSavedTime = float.MaxValue;

    private static PreferenceStore Store => PreferenceStore.Main;

    private IEnumerable<StageObject> SavedObjects =>
        [.. Gears, .. GemStones, .. Gems, .. Trolleys, .. FossilPartsList, .. Bonuses, .. Chests];

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            Save();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            Save();
    }

    protected override void OnQuit() => Save();

    protected override void OnDisable() => Save();

    protected override void OnDestroy() => Save();

    /// <summary>Saves the surface, unless that was done less than a second ago.</summary>
    public void Save()
    {
        if (Clock.Time - _lastSavedTime < SecondsBetweenSaves)
            return;
        _lastSavedTime = Clock.Time;
        sandJson.Save();
    }

    /// <summary>Makes the next load of any stage a fresh one.</summary>
    public void ResetPrevLevel() => Store.SetInt(DataManager.IDLevelData, NoStage);

    /// <summary>Whether this stage is the one in progress, rather than one to start afresh.</summary>
    private bool IsResumed => Store.GetInt(DataManager.IDLevelData, NoStage) == CurrentLevel
        && Store.GetString(DataManager.IDLevelVersionData) != "";

    /// <summary>
    /// The layout that this stage is built with: that of its save, or the latest. A save that names none is older than
    /// the first, and one that names a layout that none has is taken for the latest.
    /// </summary>
    private int LayoutToBuild => !IsResumed ? ObjectLayout
        : !Store.HasKey(DataManager.IDLevelLayoutData) ? 0
        : Math.Clamp(Store.GetInt(DataManager.IDLevelLayoutData), 1, ObjectLayout);

    /// <summary>Resumes this stage if it is the saved one, and otherwise saves it fresh.</summary>
    public void LoadData()
    {
        if (!IsResumed)
        {
            AbsoluteSaveLevelData();
            return;
        }

        Player.Main.LoadBuff();
        LoadPlayerPosition();
        sandJson.Load();
        ShowHeights(0, SizeX, 0, SizeZ);
        foreach (var thing in SavedObjects)
            thing.Load();
    }

    public void AbsoluteSaveLevelData()
    {
        Store.SetInt(DataManager.IDLevelData, CurrentLevel);
        Store.SetString(DataManager.IDLevelVersionData, Platform.Device.AppVersion);
        Store.SetInt(DataManager.IDLevelLayoutData, ObjectLayout);
        Player.Main.ResetBuff();
        Player.Main.Save();
        sandJson.Save();
        foreach (var thing in SavedObjects)
            thing.ResetSave();
        Store.Flush();
    }

    /// <summary>A damaged place outside the fences, from which there would be no way back, is passed over.</summary>
    public static void LoadPlayerPosition()
    {
        var now = Player.Main.Owner.Position;
        var saved = new Vector3(Saved("X", now.X), Saved("Y", now.Y), Saved("Z", now.Z));
        Player.Main.UpdateCamera(Main._fenced.Contains(saved) ? saved : now);

        static float Saved(string axis, float current) => Store.GetFloat(DataManager.IDPlayerPos + axis, current);
    }
}
