/// <summary>The one control with which any of the stage's trolleys is unlocked.</summary>
public sealed class TrolleyUIManager : Component
{
    public const int FreeStages = 2;

    public required Animator animator;
    public required Button buttonFree;
    public required RewardButton buttonReward;

    /// <summary>Unlocks the trolley that opened the control last.</summary>
    private Action? currentAction;
    private Sheet _sheet = null!;

    public static TrolleyUIManager Main => Singleton<TrolleyUIManager>.Get();

    protected override void OnCreate()
    {
        _sheet = new Sheet(this, open => animator.SetOpen(open));
        buttonFree.OnClick += Play;
        buttonReward.Offer(AdsManager.RewardType.Trolley, Play);
    }

    public void ToEnable(Action action)
    {
        _sheet.Want(true);
        currentAction = action;
        // With FreeStages at 2, levels 0 and 1 show the free button, and level 2 onwards the
        // rewarded one.
        bool isFree = DataManager.Main.currentLevel.Value < FreeStages;
        buttonFree.Owner.SetActive(isFree);
        buttonReward.SetActive(!isFree);
    }

    /// <summary>
    /// Only the sheet closes; currentAction is kept, so a Play that comes later still runs it.
    /// </summary>
    public void ToDisable() => _sheet.Want(false);

    /// <summary>
    /// Does nothing until ToEnable has supplied an action.
    /// </summary>
    public void Play() => currentAction?.Invoke();
}
