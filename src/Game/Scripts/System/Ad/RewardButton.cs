/// <summary>An offer that is paid for with a rewarded ad or, while the player has any, with a ticket.</summary>
public sealed class RewardButton : Component
{
    public required Button button;

    /// <summary>Shown over the button while its ad loads.</summary>
    public required SceneObject loadingCover;

    private TokenObject? _token;

    public bool Interactable
    {
        get => button.Interactable;
        set => button.Interactable = value;
    }

    protected override void OnCreate() => loadingCover.SetActive(false);

    /// <summary>Binds the offer. Its owner calls this once.</summary>
    /// <param name="rewardNum">Picks the rewarded unit.</param>
    /// <param name="startAction">Runs whenever the button enters its loading state.</param>
    /// <param name="endAction">Runs whenever it leaves that state.</param>
    /// <param name="okAction">The grant.</param>
    /// <param name="ngAction">Runs when the ad was not there or was closed early.</param>
    /// <param name="level">Reported with a grant by ad.</param>
    public void Init(int rewardNum, Action? startAction, Action? endAction, Action? okAction, Action? ngAction,
        AdsManager.RewardType rewardType, int level)
    {
        _token = button.Owner.Add(new TokenObject());
        button.OnClick += () =>
        {
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
            if (DataManager.Main.ticketValue.Value > 0)
                TicketManager.Main.ShowDialog(okAction, RequestAd);
            else
                RequestAd();
        };

        void RequestAd() => AdsManager.Instance.ShowRewardedAd(
            rewardNum, startAction, endAction, okAction, ngAction, button, loadingCover, _token, rewardType, level);
    }

    public void SetActive(bool active) => button.Owner.SetActive(active);

    public bool GetActive() => button.Owner.ActiveSelf;
}
