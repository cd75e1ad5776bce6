/// <summary>
/// The upgrade stand: power for a gear, range and capacity for coins, or any of them for a rewarded ad.
/// </summary>
public sealed class Shop : Component
{
    private const string MaxText = "MAX";

    public required Animator mainUI;
    public required Button closeButton;
    public required Button powerLevelButton, rangeLevelButton, stockLevelButton;
    public required RewardButton powerLevelButtonReward, rangeLevelButtonReward, stockLevelButtonReward;
    public required Label powerText, rangeText, stockText;
    public required SceneObject coinIconRange, coinIconStock;
    public required Player player;

    /// <summary>The gauges take the next colour each time that their row has filled.</summary>
    public List<Color> upgradeColors = [];
    public required List<Image> powerLevelGauges, rangeLevelGauges, stockLevelGauges;

    public static Shop Main => Singleton<Shop>.Get();

    public static int PowerLevelUpGear => 1;
    /// <summary>
    /// Worked out from the current level at each read, so the price moves on as soon as a level is
    /// raised.
    /// </summary>
    public static int RangeLevelUpCoin => LevelDesigner.Instance.GetVacuumLevelUpCoin(Data.rangeLevel.Value);
    public static int StockLevelUpCoin => LevelDesigner.Instance.GetStockLevelUpCoin(Data.stockLevel.Value);

    /// <summary>More power is of no use once every layer of the stage can be dug.</summary>
    public static bool IsMaxPower => Data.powerLevel.Value == LevelDesigner.MaxPowerLevel || !Sand.Main.IsAnyActiveWall;
    public static bool IsMaxRange => Data.rangeLevel.Value >= LevelDesigner.MaxRangeLevel;
    public static bool IsMaxStock => Data.stockLevel.Value == LevelDesigner.MaxStockLevel;

    /// <summary>Raised when the menu opens.</summary>
    public Action? OnEnter { get; set; }

    public bool IsShow { get; private set; }

    private static DataManager Data => DataManager.Main;

    private Sheet _sheet = null!;

    protected override void OnCreate()
    {
        _sheet = new Sheet(this, open => mainUI.SetOpen(open));
        Singleton<Shop>.Claim(this);
    }

    protected override void OnFirstFrame()
    {
        // Coins can change by other means than a purchase here, so each change rechecks what is
        // affordable. Gears have no such hook here: their count is read again when the menu opens
        // or closes, or at another refresh.
        CoinManager.Main.OnCoinChange += UpdateButtons;
        // The price is read inside the lambda, at the click, so it belongs to the level reached by
        // then and not to the one at scene start.
        powerLevelButton.OnClick += () =>
            Buy(() => GearManager.Main.SubtractGear(PowerLevelUpGear, RaisePower, UpdateButtons));
        rangeLevelButton.OnClick += () =>
            Buy(() => CoinManager.Main.SubtractCoin(RangeLevelUpCoin, RaiseRange, UpdateButtons));
        stockLevelButton.OnClick += () =>
            Buy(() => CoinManager.Main.SubtractCoin(StockLevelUpCoin, RaiseStock, UpdateButtons));
        closeButton.OnClick += () => SetMenuActive(false);

        Offer(powerLevelButtonReward, AdsManager.RewardType.LevelUpPower, RaisePower, Data.powerLevel);
        Offer(rangeLevelButtonReward, AdsManager.RewardType.LevelUpRange, RaiseRange, Data.rangeLevel);
        Offer(stockLevelButtonReward, AdsManager.RewardType.LevelUpCapacity, RaiseStock, Data.stockLevel);
        UpdateButtons();
    }

    public void SetMenuActive(bool flag)
    {
        // Handlers run before IsShow and the sheet change, so on opening a closed menu they still
        // read IsShow as false.
        if (flag)
            OnEnter?.Invoke();
        IsShow = flag;
        _sheet.Want(flag);
        UpdateButtons();
    }

    /// <summary>
    /// Needed beside the overload with a flag: callbacks here are plain Actions, and a method with
    /// an optional parameter could not be passed as one.
    /// </summary>
    public void UpdateButtons() => UpdateButtons(true);

    /// <param name="flag">False locks every button, while a purchase or an ad is under way.</param>
    public void UpdateButtons(bool flag)
    {
        bool hasGears = Data.gearValue.Value >= PowerLevelUpGear;
        powerLevelButton.Interactable = flag && hasGears && !IsMaxPower;
        // Unlike the coin rows, this choice looks at the gears alone. At full power with a gear in
        // hand the buy button stays visible but locked.
        ShowOneOf(powerLevelButton, powerLevelButtonReward, showReward: !hasGears);
        powerLevelButtonReward.Interactable = flag && !IsMaxPower && !powerLevelButton.Interactable;
        powerText.Text = PowerLevelUpGear.ToText();

        UpdateCoinUpgrade(
            flag, RangeLevelUpCoin, IsMaxRange, rangeLevelButton, rangeLevelButtonReward, rangeText, coinIconRange);
        UpdateCoinUpgrade(
            flag, StockLevelUpCoin, IsMaxStock, stockLevelButton, stockLevelButtonReward, stockText, coinIconStock);

        UpdateGauges(powerLevelGauges, Data.powerLevel.Value);
        UpdateGauges(rangeLevelGauges, Data.rangeLevel.Value);
        UpdateGauges(stockLevelGauges, Data.stockLevel.Value);
    }

    /// <summary>
    /// Locks first, then pays. Spend runs exactly one of its two callbacks, and both lead back to
    /// UpdateButtons, which unlocks; a new payment must keep to that or the menu stays locked.
    /// </summary>
    private void Buy(Action pay)
    {
        UpdateButtons(false);
        pay();
    }

    /// <summary>
    /// The Raise methods charge nothing themselves, so a paid purchase and a rewarded ad can share
    /// them.
    /// </summary>
    private void Offer(RewardButton button, AdsManager.RewardType type, Action grant, LevelValue level) =>
        button.Init((int)type, () => UpdateButtons(false), UpdateButtons, grant, null, type, level.Value);

    private void RaisePower()
    {
        // Raised before UpdateButtons, which reads the stored level for the next price, the cap
        // and the gauges.
        Data.powerLevel.Value++;
        player.UpgradePower();
        player.AnyUpgrade();
        UpdateButtons();
    }

    private void RaiseRange()
    {
        Data.rangeLevel.Value++;
        player.AnyUpgrade();
        UpdateButtons();
    }

    private void RaiseStock()
    {
        Data.stockLevel.Value++;
        player.AnyUpgrade();
        UpdateButtons();
        player.UpgradeStock();
    }

    private static void UpdateCoinUpgrade(
        bool flag, int price, bool isMax, Button buy, RewardButton reward, Label priceText, SceneObject coinIcon)
    {
        buy.Interactable = flag && CoinManager.CoinCount >= price && !isMax;
        // With 300 coins and a price of 500 below the cap, buying is locked and the ad is offered;
        // with 500 coins the buy button returns. At the cap neither can be pressed, and the locked
        // buy button stands beside the text MAX.
        bool showReward = !isMax && !buy.Interactable;
        ShowOneOf(buy, reward, showReward);
        reward.Interactable = flag && showReward;
        priceText.Text = isMax ? MaxText : price.ToText();
        coinIcon.SetActive(!isMax);
    }

    private static void ShowOneOf(Button buy, RewardButton reward, bool showReward)
    {
        reward.SetActive(showReward);
        // Follows what the reward button reports, not what was asked of it, so a reward button
        // that stays hidden leaves the buy button in its place.
        buy.Owner.SetActive(!reward.GetActive());
    }

    private void UpdateGauges(List<Image> gauges, int level)
    {
        // With 5 gauges, level 7 gives laps 1 and intoLap 2: the first two gauges take colour 1,
        // the other three keep colour 0. Level 5 gives 1 and 0, so the full row still has colour
        // 0. Both lists must hold at least one entry, since each count is a divisor.
        var (laps, intoLap) = Math.DivRem(level, gauges.Count);
        for (int i = 0; i < gauges.Count; i++)
        {
            // Hides gauges only during the first lap; from a full row on, progress shows by colour
            // alone.
            gauges[i].Owner.SetActive(i < level);
            // On the first lap laps - 1 is -1 for gauges not yet reached, which Math.Max lifts to
            // a valid index. The remainder starts the colours over when the laps outnumber them.
            gauges[i].Color = upgradeColors[Math.Max(i < intoLap ? laps : laps - 1, 0) % upgradeColors.Count];
        }
    }
}
