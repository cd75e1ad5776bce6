/// <summary>A toolbox that offers each of the vehicle's three buffs once. Its records are its state.</summary>
public sealed class RewardChest : StageObject
{
    public const string Open = "Open", Done = "Done";
    public const string OpenState = "ToolBox_Open", DoneState = "ToolBox_Done";

    public required Animator animator;

    /// <summary>
    /// These IDs are prefixes: ReadFlag and WriteFlag append MyNumber, which keeps the records of
    /// several chests apart.
    /// </summary>
    public static string MyOpenSaveID => DataManager.IDChestOpenData;
    public static string MySpeedSaveID => DataManager.IDChestSpeedData;
    public static string MyStockSaveID => DataManager.IDChestStockData;
    public static string MySellSaveID => DataManager.IDChestSellData;

    public bool OpenFlag
    {
        get => ReadFlag(MyOpenSaveID);
        set => WriteFlag(MyOpenSaveID, value);
    }

    /// <summary>The speed buff is still in the chest; likewise the next two.</summary>
    public bool SpeedFlag
    {
        // A chest with no record yet counts as full, hence the fallback of true here and for the
        // other two buffs.
        get => ReadFlag(MySpeedSaveID, fallback: true);
        set => WriteFlag(MySpeedSaveID, value);
    }

    public bool StockFlag
    {
        get => ReadFlag(MyStockSaveID, fallback: true);
        set => WriteFlag(MyStockSaveID, value);
    }

    public bool SellFlag
    {
        get => ReadFlag(MySellSaveID, fallback: true);
        set => WriteFlag(MySellSaveID, value);
    }

    /// <summary>Every buff has been taken.</summary>
    public bool FullOpen => !SpeedFlag && !StockFlag && !SellFlag;

    /// <summary>Some buff has been taken.</summary>
    public bool AnyOpen => !SpeedFlag || !StockFlag || !SellFlag;

    protected override void OnContactEnter(Collider other)
    {
        // The lid is triggered on the first contact only, while the dialog is requested at every
        // contact.
        if (!OpenFlag)
        {
            OpenFlag = true;
            animator.SetTrigger(Open);
        }
        RewardChestUI.Main.SetView(true, this);
    }

    /// <summary>
    /// The chest passes itself so that leaving it does not close a dialog that now belongs to
    /// another chest.
    /// </summary>
    protected override void OnContactExit(Collider other) => RewardChestUI.Main.SetView(false, this);

    public override void ResetSave() => (OpenFlag, SpeedFlag, StockFlag, SellFlag) = (false, true, true, true);

    public override void Load()
    {
        // Tested first, because an emptied chest normally has OpenFlag set as well and would
        // otherwise be shown as merely open.
        if (FullOpen)
            animator.Play(DoneState);
        else if (OpenFlag)
            animator.Play(OpenState);
    }

    public void UpdateAnimation()
    {
        // Runs at each refresh of the dialog, but fires only once the third buff is gone.
        if (FullOpen)
            animator.SetTrigger(Done);
    }
}
