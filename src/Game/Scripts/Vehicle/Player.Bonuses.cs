// What makes the vehicle better: the shop's upgrades, the chests' buffs for one stage, and the gem levels.
public sealed partial class Player
{
    public required ParticleSystem upgradeEffect;
    public required SceneObject buffSpeedUpIcon, buffStockUpIcon, buffSellUpIcon;
    public required Label buffSpeedUpValue, buffStockUpValue, buffSellUpValue;
    /// <summary>
    /// Factors, where 1 changes nothing; UpdateGemBonus overwrites all four.
    /// </summary>
    public float gemBonusSpeed = 1, gemBonusRange = 1, gemBonusIncome = 1, gemBonusStock = 1;

    public Action? OnAnyUpgrade { get; set; }
    public Action? OnPowerUpgrade { get; set; }

    /// <summary>
    /// Needs no further update on a change, because Drive reads the buff at each step.
    /// </summary>
    public int BuffSpeedUp
    {
        get => DataManager.Main.buffSpeedUp.Value;
        set
        {
            DataManager.Main.buffSpeedUp.Value = value;
            ShowBuff(buffSpeedUpIcon, buffSpeedUpValue, value, LevelDesigner.Instance.GetSpeedBonus(value));
        }
    }

    public int BuffStockUp
    {
        get => DataManager.Main.buffStockUp.Value;
        set
        {
            DataManager.Main.buffStockUp.Value = value;
            ShowBuff(buffStockUpIcon, buffStockUpValue, value, LevelDesigner.Instance.GetStockBonus(value));
            // Capacity depends on this buff, so the gauge, the labels and the full state must be
            // worked out again.
            UpdateSandStock();
        }
    }

    public int BuffSellUp
    {
        get => DataManager.Main.buffSellUp.Value;
        set
        {
            DataManager.Main.buffSellUp.Value = value;
            ShowBuff(buffSellUpIcon, buffSellUpValue, value, LevelDesigner.Instance.GetSellBonus(value));
        }
    }

    /// <summary>Shows and applies the stored buffs.</summary>
    public void LoadBuff() => (BuffSpeedUp, BuffStockUp, BuffSellUp) = (BuffSpeedUp, BuffStockUp, BuffSellUp);

    /// <summary>
    /// Zeros go through the setters, which also hide the icons and cut the sand to the capacity
    /// left without the buff.
    /// </summary>
    public void ResetBuff() => (BuffSpeedUp, BuffStockUp, BuffSellUp) = (0, 0, 0);

    public void UpdateGemBonus()
    {
        LevelDesigner.Instance.GetGemLevelBonus(
            out gemBonusSpeed, out gemBonusRange, out gemBonusIncome, out gemBonusStock);
        // The new stock factor enters Capacity, so the tank is measured against it at once.
        UpdateSandStock();
    }

    public void AnyUpgrade()
    {
        Sand.Main.Save();
        OnAnyUpgrade?.Invoke();
        upgradeEffect.Play();
        SoundManager.Main.PlayClip(SoundManager.UpgradeClip);
    }

    public void UpgradeStock()
    {
        // Must come before the flag is cleared: DontMaxTank returns early on a tank not marked
        // full, and the first stage's arrow to the sell area would stay.
        UpdateSandStock();
        SetFull(false);
    }

    public void UpgradePower()
    {
        OnPowerUpgrade?.Invoke();
        Sand.Main.UpdateDepthWall();
    }

    private static void ShowBuff(SceneObject icon, Label percent, int level, float factor)
    {
        // Rounded before the cast, which alone would cut 1.15, held as slightly less, down to 14
        // instead of 15.
        percent.Text = ((int)MathF.Round((factor - 1) * 100)).ToText();
        icon.SetActive(level > 0);
    }
}
