/// <summary>A buried gold mine: it appears at the first touch and pays once.</summary>
public sealed class Bonus : StageObject
{
    public const string Appear = "Appear", Open = "Open", Done = "Done";
    public const string AppearState = "GoldMine_Appear", DoneState = "GoldMine_Done";

    /// <summary>
    /// Seconds from the claim; both timers run side by side, so the done animation follows the
    /// payout by one second.
    /// </summary>
    private const float PayDelay = 2, DoneDelay = 3;
    private const float CoinFlightTime = 0.2f;
    private const int FlyingCoins = 10;

    public required Animator animator;

    /// <summary>Coins that the mine owes: it is recorded as spent before they come out.</summary>
    private int _pendingCoins;

    /// <summary>
    /// Records store these as numbers (0, 1, 2), so reordering the members would change what
    /// existing saves mean.
    /// </summary>
    public enum State { Hide, Open, Used }

    public static string MySaveID => DataManager.IDBuriedGoldData;

    public bool OpenFlag { get; private set; }
    public bool UsedFlag { get; private set; }

    protected override void OnContactEnter(Collider other)
    {
        if (UsedFlag)
            return;
        // Only the first touch records and animates; a later one, or one after loading an opened
        // mine, just shows the reward view again.
        if (!OpenFlag)
        {
            SaveOpen();
            animator.SetTrigger(Appear);
        }
        OpenFlag = true;
        RewardBonusUI.Main.SetView(true, this);
    }

    protected override void OnContactExit(Collider other) => RewardBonusUI.Main.SetView(false, this);

    /// <summary>
    /// The mine is recorded as used while its coins still wait, so leaving within the pay delay
    /// must pay them here or they would be lost.
    /// </summary>
    protected override void OnQuit() => PayPending();

    protected override void OnDestroy() => PayPending();

    public override void ResetSave() => WriteRecord(MySaveID, (int)State.Hide);

    public override void Load()
    {
        var state = (State)ReadRecord(MySaveID);
        // Hide or an unknown number leaves both flags false, so the next touch opens the mine.
        if (state is not (State.Open or State.Used))
            return;
        (OpenFlag, UsedFlag) = (true, state == State.Used);
        animator.Play(UsedFlag ? DoneState : AppearState);
    }

    public void SaveOpen() => WriteRecord(MySaveID, (int)State.Open);

    public void SaveUsed() => WriteRecord(MySaveID, (int)State.Used);

    /// <summary>Pays the price of the next range level and the next capacity level together.</summary>
    public void GetReward()
    {
        if (UsedFlag)
            return;
        UsedFlag = true;
        SaveUsed();
        animator.SetTrigger(Open);
        // The sum is made as a long and capped: two prices of 1,500,000,000 would be held as
        // 2,147,483,647 rather than wrap to a negative debt.
        _pendingCoins = int.CreateSaturating((long)Shop.RangeLevelUpCoin + Shop.StockLevelUpCoin);

        Tween.DelayedCall(PayDelay, () =>
        {
            CoinManager.Main.MoneyEffect(Owner.Position + Vector3.UnitY, CoinFlightTime, FlyingCoins);
            PayPending();
        }).BoundTo(Owner);
        Tween.DelayedCall(DoneDelay, () => animator.SetTrigger(Done)).BoundTo(Owner);
    }

    private void PayPending()
    {
        if (_pendingCoins > 0)
            CoinManager.Main.AddCoin(_pendingCoins);
        // Clearing the debt lets the timer, quitting and destruction all call this, yet the coins
        // are added once.
        _pendingCoins = 0;
    }
}
