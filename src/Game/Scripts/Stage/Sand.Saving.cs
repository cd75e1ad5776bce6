// Resuming a stage: the surface in its file, and the vehicle and the objects in the preference store.
// The file goes to the disk ahead of the values, the tank among them, so that no sand is ever both in the tank and
// still in the file; a crash between the two loses the digging of a second instead.
public sealed partial class Sand : ICompanionFile
{
    private const float SecondsBetweenSaves = 1;
    private const int NoStage = -1;

    /// <summary>
    /// How the objects are laid out, stored with the stage in progress, which is built again the way it was laid out:
    /// the surface was raised over its objects where they stood then. 0 is before they were kept apart.
    /// </summary>
    private const int ObjectLayout = 1;

    /// <summary>
    /// Real time, so that slow frames do not hold the values back. It starts in the far future, so nothing is saved
    /// before the stage has been restored.
    /// </summary>
    private float _lastSavedTime = float.MaxValue;

    /// <summary>The surface differs from the one last handed to the writer.</summary>
    private bool _isSurfaceChanged;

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

    protected override void OnDestroy() => Store.Release(this);

    string ICompanionFile.FileName => SandDataJSON.FileName;

    bool ICompanionFile.HasChanged => _isSurfaceChanged;

    bool ICompanionFile.MaySave => Clock.RealTime - _lastSavedTime >= SecondsBetweenSaves;

    Func<byte[]> ICompanionFile.TakeContent()
    {
        _lastSavedTime = Clock.RealTime;
        _isSurfaceChanged = false;
        return sandJson.TakeContent();
    }

    /// <summary>
    /// Saves the surface with the values at the end of this frame, unless that was done less than a second ago.
    /// Without a call, a changed surface is saved a second after the last time.
    /// </summary>
    public void Save()
    {
        if (Clock.RealTime - _lastSavedTime >= SecondsBetweenSaves)
            Store.Flush();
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
        Store.Accompany(this);
        Trolley.SellLoadsLeftOnTheWay();
        if (!IsResumed)
        {
            AbsoluteSaveLevelData();
            return;
        }

        Player.Main.LoadBuff();
        LoadPlayerPosition();
        // A surface that came from no file goes to the disk with the next values, as a fresh one does.
        _isSurfaceChanged = !sandJson.Load(CouldBeDug);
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
        foreach (var thing in SavedObjects)
            thing.ResetSave();
        _isSurfaceChanged = true;
        Store.Save();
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
