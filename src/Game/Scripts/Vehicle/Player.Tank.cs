// Digging into the tank, and selling it.
public sealed partial class Player
{
    private const int SellAreaPriority = 2;
    private const float LeastDig = 0.00001f;
    private const float DigPulsePause = 0.03f;

    public required ParticleSystem sandEffect;
    public required Slider sandGauge;

    /// <summary>The tank's content and its capacity.</summary>
    public required Label beginSandTank, maxSandTank;

    /// <summary>The sign for a full tank.</summary>
    public required Image maxSandImage;

    /// <summary>The heap in the tank; its blend shape is the full one.</summary>
    public required MeshRenderer sandMesh;

    private bool _isMaxTank;
    private float _beginStockSand;
    private (int Content, int Capacity)? _shownTank;

    /// <summary>The sell area in which the vehicle stands.</summary>
    private SellFacility? _beginSellFacility;

    /// <summary>The sand in the tank. Its whole part is stored.</summary>
    public float BeginStockSand
    {
        get => _beginStockSand;
        set
        {
            _beginStockSand = value;
            DataManager.Main.beginStockSand.Value = (int)value;
        }
    }

    public bool IsMaxTank => _isMaxTank;

    public float Capacity =>
        LevelDesigner.Instance.GetMaxStock(DataManager.Main.stockLevel.Value, BuffStockUp, gemBonusStock);

    public float DigRadius => LevelDesigner.Instance.GetDigRange(DataManager.Main.rangeLevel.Value) * gemBonusRange;

    private static bool IsFirstStage => DataManager.Main.currentLevel.Value == 0;

    protected override void OnPhysicsStep()
    {
        if (!IsInitialize || _isMaxTank || !InputManager.Main.IsActive)
            return;
        float dug = Sand.Main.Dig(vacuumPoint.Position, DigRadius, out _, DataManager.Main.powerLevel.Value);
        if (dug > LeastDig)
        {
            sandEffect.Emit(Math.Clamp((int)dug, 1, 3));
            HapticManager.Main.ReservationHaptic(HapticType.LightImpact, DigPulsePause);
            SoundManager.Main.PlayLoopClip(SoundManager.VacuumLoop, isMaxVolume: false);
        }
        BeginStockSand += dug;
        UpdateSandStock();
    }

    /// <summary>Applies the capacity to the content, and shows both.</summary>
    public void UpdateSandStock()
    {
        float capacity = Capacity;
        if (capacity < BeginStockSand)
        {
            BeginStockSand = capacity;
            MaxTank();
        }
        else
        {
            DontMaxTank();
        }

        sandGauge.Value = BeginStockSand / capacity;
        sandMesh.BlendWeight = BeginStockSand / capacity * 100;
        var tank = (Content: (int)BeginStockSand, Capacity: (int)capacity);
        if (tank == _shownTank)
            return;
        _shownTank = tank;
        beginSandTank.Text = tank.Content.ToText();
        maxSandTank.Text = tank.Capacity.ToText();
    }

    public void MaxTank()
    {
        if (_isMaxTank)
            return;
        Sand.Main.Save();
        SetFull(true);
        if (IsFirstStage)
            ArrowManager.Main.AddTarget(SellFacility.Main.Owner, SellAreaPriority);
    }

    public void DontMaxTank()
    {
        if (!_isMaxTank)
            return;
        SetFull(false);
        _lastTapTime = Clock.Time;
        if (IsFirstStage)
            ArrowManager.Main.RemoveTarget(SellFacility.Main.Owner);
    }

    public void SellSands()
    {
        if (_beginSellFacility is not { IsDestroyed: false } sellArea)
            return;
        float stock = BeginStockSand;
        bool sold = sellArea.Sell(ref stock, BuffSellUp, gemBonusIncome);

        // Stored in the same frame as the coins, or a quit in between would sell this load again.
        BeginStockSand = stock;
        if (sold)
        {
            SoundManager.Main.PlayLoopClip(SoundManager.VacuumLoop, isMaxVolume: true);
            sellArea.PlaySellEffect(Owner);
        }
        UpdateSandStock();
    }

    /// <summary>While the tank is full the vehicle rides on the sand.</summary>
    private void SetFull(bool full)
    {
        _isMaxTank = full;
        stickManAnimator.SetBool(Full, full);
        maxSandImage.Owner.SetActive(full);
        if (full)
            Sand.Main.UpdateCollider();
        else
            Sand.Main.OffCollider();
    }
}
