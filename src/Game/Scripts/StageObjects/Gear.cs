public sealed class Gear : Pickup
{
    public static string MySaveID => DataManager.IDGearData;

    /// <summary>Raised when the gear starts its flight to the wallet.</summary>
    public Action? OnGet { get; set; }

    protected override SceneObject WalletPoint => GearManager.Main.GearPoint;

    public override void ResetSave() => SaveActive(true);

    public override void Load() => Owner.SetActive(ReadFlag(MySaveID, fallback: true));

    /// <summary>Records whether the gear still lies on the stage.</summary>
    public void SaveActive(bool active) => WriteFlag(MySaveID, active);

    public override void Get()
    {
        OnGet?.Invoke();
        base.Get();
    }

    protected override void AddToWallet() => GearManager.Main.AddGear(1, this);
}
