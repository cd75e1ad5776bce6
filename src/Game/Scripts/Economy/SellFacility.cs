/// <summary>The sell area. It turns sand into coins, for the vehicle and the trolleys alike.</summary>
public sealed class SellFacility : Component
{
    private const float CoinFlightTime = 0.2f;
    private const int MostFlyingCoins = 10;

    /// <summary>Played at each sale of at least one unit.</summary>
    public List<ParticleSystem> effects = [];

    /// <summary>Where the coins take off.</summary>
    public required SceneObject sellPoint;

    /// <summary>The stream of sand from the seller, and a second effect in the same colour.</summary>
    public required ParticleSystem sellEffect, sandEffect;

    /// <summary>The fraction of a coin that is carried to the next sale.</summary>
    private float _currentSellSand;
    private Tween _doSandEffect = null!;

    public static SellFacility Main => Singleton<SellFacility>.Get();

    public Vector3 SellPoint => sellPoint.Position;

    protected override void OnCreate()
    {
        _doSandEffect = Pouring.Time(sellEffect).BoundTo(Owner).Paused();
        SetEffectColor(DataManager.Main.currentLevel.Value);
        Singleton<SellFacility>.Claim(this);
    }

    /// <summary>Empties the stock, and tells whether that was at least one unit.</summary>
    /// <param name="bonus">The level of the income buff.</param>
    public bool Sell(ref float BeginStockSand, int bonus, float gemBonusIncome)
    {
        float amount = BeginStockSand;
        BeginStockSand = 0;
        float value = _currentSellSand + amount * LevelDesigner.Instance.GetSellBonus(bonus) * gemBonusIncome;
        int coins = (int)value;
        _currentSellSand = value - coins;
        CoinManager.Main.AddCoin(coins);
        if (amount < 1)
            return false;

        SetEffect();
        CoinManager.Main.MoneyEffect(SellPoint, CoinFlightTime, (int)MathF.Min(coins * 0.1f, MostFlyingCoins));
        return true;
    }

    public void SetEffect() => effects.ForEach(effect => effect.Play());

    public void SetEffectColor(int level) =>
        sellEffect.StartColor = sandEffect.StartColor = LevelDesigner.Instance.GetCurrentVacuumColor(level);

    public void PlaySellEffect(SceneObject target)
    {
        sellEffect.Owner.LookAt(target.Position);
        sellEffect.Play();
        _doSandEffect.Restart();
    }
}
