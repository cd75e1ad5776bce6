/// <summary>The gold mine's dialog.</summary>
public sealed class RewardBonusUI : RewardDialog<Bonus>
{
    public required RewardButton bonusButton;
    public required Button bonusButtonFree;

    public static RewardBonusUI Main => Singleton<RewardBonusUI>.Get();

    public Bonus? CurrentBonus
    {
        get => Subject;
        set => Subject = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both buttons lead to BuriedGold, so the free offer and the watched ad give the same
        // reward.
        bonusButtonFree.OfferFree("BuriedGoldFree", BuriedGold);
        bonusButton.Offer(AdsManager.RewardType.BuriedGold, BuriedGold);
    }

    public void BuriedGold()
    {
        // The closing below clears the subject, so a repeated call finds no mine and pays nothing
        // more.
        if (CurrentBonus is { } mine)
        {
            DataManager.Main.SetFlag(DataManager.Flag.UsedFirstBuriedGold);
            mine.GetReward();
        }
        SetMenu(false);
    }

    public override void UpdateButtons()
    {
        if (CurrentBonus is { } mine)
            Offers.ShowEither(bonusButtonFree, bonusButton, DataManager.Flag.UsedFirstBuriedGold, !mine.UsedFlag);
    }

    /// <summary>
    /// SetMenu asks this before opening, so a mine already used leaves the dialog shut.
    /// </summary>
    protected override bool IsSpent(Bonus subject) => subject.UsedFlag;
}
