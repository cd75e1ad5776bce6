/*
 * Offers the speed, capacity and income buffs of the chest the vehicle is touching, each through a
 * free or a rewarded button. RewardChest calls SetView on contact, which sets the subject and then
 * refreshes the buttons. A press runs one of the Bonus methods, which clears that buff's flag
 * through Take and raises the matching counter on Player. The chest's saved flags decide what is
 * still on offer, so UpdateButtons rereads them after every taking.
 */
using System.Globalization;

/// <summary>The chest's dialog, which stays open while its buffs are taken one by one.</summary>
public sealed class RewardChestUI : RewardDialog<RewardChest>
{
    public required Label bonusSpeedText, bonusStockText, bonusSellText;
    public required RewardButton bonusSpeedButton, bonusStockButton, bonusSellButton;
    public required Button bonusSpeedButtonFree, bonusStockButtonFree, bonusSellButtonFree;

    /// <summary>The marks of the buffs that have been taken.</summary>
    public required SceneObject bonusSpeedButtonDisable, bonusStockButtonDisable, bonusSellButtonDisable;

    public static RewardChestUI Main => Singleton<RewardChestUI>.Get();

    public RewardChest? CurrentChest
    {
        get => Subject;
        set => Subject = value;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        var table = LevelDesigner.Instance;
        bonusSpeedText.Text = "Speed:+" + Percent(table.bonusSpeed);
        bonusStockText.Text = "Capacity:+" + Percent(table.bonusStock);
        bonusSellText.Text = "Income:+" + Percent(table.bonusSell);

        bonusSpeedButtonFree.OfferFree("BonusSpeedFree", BonusSpeed);
        bonusStockButtonFree.OfferFree("BonusStockFree", BonusStock);
        bonusSellButtonFree.OfferFree("BonusSellFree", BonusSell);
        bonusSpeedButton.Offer(AdsManager.RewardType.BonusSpeed, BonusSpeed);
        bonusStockButton.Offer(AdsManager.RewardType.BonusStock, BonusStock);
        bonusSellButton.Offer(AdsManager.RewardType.BonusSell, BonusSell);

        // Seven significant digits hide float noise: a gain of 0.15 times 100 comes to about
        // 15.000001 and is shown as 15%.
        static string Percent(float gain) => (gain * 100).ToString("G7", CultureInfo.CurrentCulture) + "%";
    }

    public void BonusSpeed()
    {
        Take(chest => chest.SpeedFlag = false, DataManager.Flag.UsedFirstBonusSpeed);
        // The counter stands outside Take, so it rises whether or not a chest is still the
        // subject.
        Player.Main.BuffSpeedUp++;
    }

    public void BonusStock()
    {
        Take(chest => chest.StockFlag = false, DataManager.Flag.UsedFirstBonusStock);
        Player.Main.BuffStockUp++;
    }

    public void BonusSell()
    {
        Take(chest => chest.SellFlag = false, DataManager.Flag.UsedFirstBonusSell);
        Player.Main.BuffSellUp++;
    }

    public override void UpdateButtons()
    {
        // SetMenu drops an emptied chest before SetView gets here, which leaves nothing to
        // refresh.
        if (CurrentChest is not { } chest)
            return;
        chest.UpdateAnimation();
        ShowBuff(chest.SpeedFlag, DataManager.Flag.UsedFirstBonusSpeed,
            bonusSpeedButtonFree, bonusSpeedButton, bonusSpeedButtonDisable);
        ShowBuff(chest.StockFlag, DataManager.Flag.UsedFirstBonusStock,
            bonusStockButtonFree, bonusStockButton, bonusStockButtonDisable);
        ShowBuff(chest.SellFlag, DataManager.Flag.UsedFirstBonusSell,
            bonusSellButtonFree, bonusSellButton, bonusSellButtonDisable);
    }

    /// <summary>
    /// Matters only on opening: taking the last buff leaves the dialog up, with all three marks
    /// showing, until it is closed.
    /// </summary>
    protected override bool IsSpent(RewardChest subject) => subject.FullOpen;

    private void Take(Action<RewardChest> removeBuff, DataManager.Flag firstUse)
    {
        if (CurrentChest is not { } chest)
            return;
        removeBuff(chest);
        // Set before the refresh, because ShowEither is handed this flag to choose between the two
        // buttons.
        DataManager.Main.SetFlag(firstUse);
        UpdateButtons();
    }

    private static void ShowBuff(
        bool isAvailable, DataManager.Flag firstUse, Button free, RewardButton rewarded, SceneObject takenMark)
    {
        Offers.ShowEither(free, rewarded, firstUse, isAvailable);
        takenMark.SetActive(!isAvailable);
    }
}
