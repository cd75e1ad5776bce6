/// <summary>
/// Takes in collected gears through AddGear and pays for the power upgrade in Shop through
/// SubtractGear. Both change only the shared LevelValue, and the subscription made in Initialize
/// carries the new balance to the label.
/// </summary>
public sealed class GearManager : Wallet<GearManager>
{
    public required Label gearText;

    /// <summary>Shown when the gears are short.</summary>
    public SceneObject? gemDialog;
    public required SceneObject gearIcon;

    public SceneObject GearPoint => Point;

    protected override SceneObject Icon => gearIcon;

    private static LevelValue Balance => DataManager.Main.gearValue;

    public void AddGear(int sumValue, Gear gear)
    {
        // Stops at int.MaxValue; gears have no lower cap like the one CoinCounter sets.
        Balance.Earn(sumValue);
        gear.SaveActive(false);
    }

    /// <inheritdoc cref="CoinManager.SubtractCoin"/>
    public void SubtractGear(
        int unlockGem, Action? okAction, Action? ngAction,
        AdsManager.RewardType rewardType = AdsManager.RewardType.AddGear, int number = 0) =>
        Balance.Spend(unlockGem, okAction, ngAction, gemDialog);

    protected override void Initialize() => Balance.Subscribe(gears => gearText.Text = gears.ToText(), Owner);
}
