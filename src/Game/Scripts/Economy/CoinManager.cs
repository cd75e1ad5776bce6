public sealed class CoinManager : Wallet<CoinManager>
{
    public const int MaxCoinValue = CoinCounter.MaxCoinValue;

    public required Label coinText;

    /// <summary>Shown when the coins are short.</summary>
    public SceneObject? coinDialog;
    public required SceneObject coinIcon;

    /// <summary>The flying coins, used in turn.</summary>
    public required List<Money> moneys;

    private int _moneyEffectCounter;

    public static int CoinCount
    {
        get => DataManager.Main.coinValue.Value;
        set => DataManager.Main.coinValue.Value = value;
    }

    public Action? OnCoinChange { get; set; }

    public SceneObject CoinPoint => Point;

    protected override SceneObject Icon => coinIcon;

    public void AddCoin(int coin) => DataManager.Main.coinValue.Earn(coin);

    /// <summary>The last two arguments name an offer that could make up a shortage; the game has none.</summary>
    public void SubtractCoin(
        int unlockCoin, Action? okAction, Action? ngAction,
        AdsManager.RewardType rewardType = AdsManager.RewardType.AddCoin, int number = 0) =>
        DataManager.Main.coinValue.Spend(unlockCoin, okAction, ngAction, coinDialog);

    /// <summary>Sends coins to the counter, one after the other and at least one.</summary>
    public void MoneyEffect(Vector3 emitPoint, float duration, int count)
    {
        for (int sent = 0; sent < Math.Max(count, 1); sent++)
        {
            moneys[_moneyEffectCounter].Get(emitPoint, duration, delay: sent * duration * 0.5f);
            _moneyEffectCounter = (_moneyEffectCounter + 1) % moneys.Count;
        }
    }

    protected override void Initialize() =>
        _ = new CoinCounter(DataManager.Main.coinValue, coinText, Owner, () => OnCoinChange?.Invoke());
}
