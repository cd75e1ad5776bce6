/// <summary>
/// The stage's exit. It stands open from the start, except on the first stage, where the tutorial opens it.
/// </summary>
public sealed class Gate : Component
{
    public const string IsEnable = "IsEnable";
    public const string Open = "Open";
    public const string Unlock = "Unlock";

    public required Animator animator;
    public required Button nextButton, cancelButton;
    public required Animator dialogAnimator;
    public required SceneLoader loader;
    public required Image nextMapImage;

    private bool _isLeaving;
    private Sheet _sheet = null!;

    protected override void OnCreate()
    {
        _sheet = new Sheet(this, up => dialogAnimator.SetBool(IsEnable, up));
        int level = DataManager.Main.currentLevel.Value;
        if (level != 0)
            Unlocked();
        nextMapImage.Sprite = LevelDesigner.Instance.GetCurrentMap(NextLevel(level)).MapIcon;
        ShowNextDialog(false);
        nextButton.OnClick += Leave;
        cancelButton.OnClick += () => ShowNextDialog(false);
    }

    public static void ToNextLevel()
    {
        var level = DataManager.Main.currentLevel;
        AnalyticsManager.ProgressionEvent(
            ProgressionStatus.Complete, AnalyticsManager.GameMode.NormalGame,
            level.Value, AnalyticsManager.ProgressType.Level);
        level.Value = NextLevel(level.Value);
    }

    /// <summary>Only the counter's own end, which no play comes near, leads to itself again.</summary>
    public static int NextLevel(int level) => int.CreateSaturating(level + 1L);

    public void ShowNextDialog(bool flag) => _sheet.Want(flag);

    public void ToOpen() => animator.SetTrigger(Open);

    public void Unlocked() => animator.SetTrigger(Unlock);

    /// <summary>Acts once: a second press during the fade would skip a stage.</summary>
    private void Leave()
    {
        if (_isLeaving)
            return;
        _isLeaving = true;
        loader.Load();
        ToNextLevel();
    }
}
