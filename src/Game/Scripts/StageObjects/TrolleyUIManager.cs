/// <summary>The one control with which any of the stage's trolleys is unlocked.</summary>
public sealed class TrolleyUIManager : Component
{
    public const int FreeStages = 2;

    public required Animator animator;
    public required Button buttonFree;
    public required RewardButton buttonReward;

    /// <summary>Unlocks the trolley that opened the control last.</summary>
    private Action? currentAction;

    public static TrolleyUIManager Main => Singleton<TrolleyUIManager>.Get();

    protected override void OnCreate()
    {
        buttonFree.OnClick += Play;
        buttonReward.Offer(AdsManager.RewardType.Trolley, Play);
    }

    public void ToEnable(Action action)
    {
        animator.SetOpen(true);
        currentAction = action;
        bool isFree = DataManager.Main.currentLevel.Value < FreeStages;
        buttonFree.Owner.SetActive(isFree);
        buttonReward.SetActive(!isFree);
    }

    public void ToDisable() => animator.SetOpen(false);

    public void Play() => currentAction?.Invoke();
}
