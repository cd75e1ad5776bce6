/// <summary>Shows how many tickets are left, and asks whether an offer is to be paid with one or with an ad.</summary>
public sealed class TicketManager : Component
{
    public required PropertyButton ticketUI;

    /// <summary>The manager hides its own object, so this is that object or one outside it.</summary>
    public required SceneObject dialog;

    public required Button useTicketButton;
    public required Button showRewardButton;
    public required Button closeButton;

    private Action? _ticketAction;
    private Action? _rewardAction;

    public static TicketManager Main => Singleton<TicketManager>.Get(includeInactive: true);

    protected override void OnCreate()
    {
        DataManager.Main.ticketValue.Subscribe(SetTicketText, Owner);
        Owner.SetActive(false);
        closeButton.OnClick += () => SetDialogDisplay(false);
        showRewardButton.OnClick += () => Choose(_rewardAction);
        useTicketButton.OnClick += () =>
        {
            Choose(_ticketAction);
            DataManager.Main.ticketValue.Value--;
        };
    }

    public void ShowDialog(Action? ticketAction, Action? rewardAction)
    {
        (_ticketAction, _rewardAction) = (ticketAction, rewardAction);
        SetDialogDisplay(true);
    }

    public void SetDialogDisplay(bool isShown)
    {
        useTicketButton.Interactable = isShown;
        showRewardButton.Interactable = isShown;
        dialog.SetActive(isShown);
    }

    public void SetTicketText(int count) => ticketUI.Text = count.ToText();

    private void Choose(Action? choice)
    {
        SoundManager.Main.PlayClip(SoundManager.ClickClip);
        SetDialogDisplay(false);
        choice?.Invoke();
    }
}
