public sealed class Gem : Pickup
{
    public static string MySaveID => DataManager.IDGemData;

    protected override SceneObject WalletPoint => GemManager.Main.GemPoint;

    public override void ResetSave() => SaveActive(Owner.ActiveSelf);

    public override void Load() => Owner.SetActive(ReadFlag(MySaveID));

    /// <summary>Records whether the gem lies in the open: neither inside its stone nor collected.</summary>
    public void SaveActive(bool active) => WriteFlag(MySaveID, active);

    protected override void AddToWallet() => GemManager.Main.AddGem(1, this);
}
