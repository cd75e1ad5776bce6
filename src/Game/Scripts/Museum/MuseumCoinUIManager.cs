/// <summary>The balance of museum coins, its counter, and the point to which collected coins fly.</summary>
public sealed class MuseumCoinUIManager : Component
{
    public const int MaxCoinValue = CoinCounter.MaxCoinValue;

    public required Label coinText;
    public required SceneObject coinIcon;

    /// <summary>How far in front of the camera the coins' flight ends.</summary>
    public float coinPointDepth = 300;

    public static MuseumCoinUIManager Main => Singleton<MuseumCoinUIManager>.Get();

    /// <summary>
    /// The setter overwrites the stored balance directly; it goes through neither Earn nor Spend,
    /// so no callback reports success or refusal.
    /// </summary>
    public static int CoinCount
    {
        get => DataManager.Main.museumCoin.Value;
        set => DataManager.Main.museumCoin.Value = value;
    }

    public Action? OnCoinChange { get; set; }
    public SceneObject CoinIcon => coinIcon;
    /// <summary>
    /// Null until OnCreate has run, so read it only after that.
    /// </summary>
    public SceneObject CoinPoint { get; private set; } = null!;

    public static string ConvertCoinValue(int value) => CoinCounter.Format(value);

    protected override void OnCreate()
    {
        CoinPoint = FlyToPoint.Create("CoinPoint");
        // The lambda looks up OnCoinChange each time it runs, so a handler assigned after OnCreate
        // is still called. Passing the property's present value would tie the counter to whatever
        // was set at creation.
        _ = new CoinCounter(DataManager.Main.museumCoin, coinText, Owner, () => OnCoinChange?.Invoke());
        _ = FlyToPoint.PlaceBehind(CoinPoint, coinIcon, coinPointDepth, Owner);
    }

    public void AddCoin(MuseumCoin coin) => AddCoin(coin.StackCount);

    public void AddCoin(int value) => DataManager.Main.museumCoin.Earn(value);

    /// <summary>
    /// Spend decides which callback runs; MuseumUI unlocks the purchase only inside okAction, and
    /// passes null where a refusal needs no answer.
    /// </summary>
    public void SubtractCoin(int unlockCoin, Action? okAction, Action? ngAction) =>
        DataManager.Main.museumCoin.Spend(unlockCoin, okAction, ngAction);

    public void SetDisplay(bool flag) => Owner.SetActive(flag);
}
