using System.Globalization;

/// <summary>
/// A cart that, once unlocked, takes the vehicle's load, rides its rail to the camp, sells there and comes back.
/// </summary>
public sealed class Trolley : StageObject
{
    private const float SecondsPerUnit = 0.5f;
    private const float ClearingHeight = 0.01f;

    public required LineRenderer railRenderer;
    public required TrackPath rail;
    public required TrackCart cart;
    public required Collider trigger;

    /// <summary>The heap in the cart; its blend shape is the full one.</summary>
    public required MeshRenderer sandMesh;

    /// <summary>The stream of sand from the vehicle.</summary>
    public required ParticleSystem sandEffect;
    public required NavObstacle navMask;

    private float _stock;
    private bool isSelling;

    /// <summary>The vehicle stands in the volume with less than a unit of sand.</summary>
    private bool _isAwaitingLoad;

    private Tween _doReward = null!;
    private Tween _doReturn = null!;

    public static string MySaveID => DataManager.IDTrolleyData;

    private static PreferenceStore Store => PreferenceStore.Main;

    public NavObstacle NavMask => navMask;

    /// <summary>The trolley is unlocked.</summary>
    public bool IsAuto { get; set; }

    /// <summary>Raised when a loaded vehicle reaches the trolley while it is locked.</summary>
    public Action? OnShow { get; set; }

    protected override void OnContactEnter(Collider other) => Meet();

    /// <summary>A vehicle that fills its tank while it stands at the cart is met as if it had just come.</summary>
    protected override void OnContactStay(Collider other)
    {
        if (_isAwaitingLoad)
            Meet();
    }

    protected override void OnContactExit(Collider other)
    {
        _isAwaitingLoad = false;
        TrolleyUIManager.Main.ToDisable();
    }

    private void Meet()
    {
        float load = Player.Main.BeginStockSand;
        _isAwaitingLoad = !float.IsFinite(load) || load < 1;
        if (!trigger.Enabled || _isAwaitingLoad)
            return;
        if (IsAuto)
        {
            Reward();
            return;
        }
        OnShow?.Invoke();
        TrolleyUIManager.Main.ToEnable(Reward);
    }

    protected override void OnFrame()
    {
        if (!isSelling || SellLoad())
            return;
        sandMesh.BlendWeight = 0;
        _doReturn.Restart();
        isSelling = false;
    }

    /// <summary>A load on its way is sold as if it had arrived.</summary>
    protected override void OnQuit()
    {
        if (_stock > 0)
            SellLoad();
    }

    protected override void OnDestroy() => OnQuit();

    /// <summary>
    /// Sells, as if they had arrived, the loads that were on their way when the game last ended without a word.
    /// </summary>
    public static void SellLoadsLeftOnTheWay()
    {
        float load = Store.GetFloat(DataManager.IDTrolleyLoadData);
        if (load == 0)
            return;
        if (float.IsFinite(load) && load > 0)
        {
            LevelDesigner.Instance.GetGemLevelBonus(out _, out _, out float income, out _);
            _ = SellFacility.Main.Sell(ref load, DataManager.Main.buffSellUp.Value, income);
        }
        else
        {
            string shown = load.ToString(CultureInfo.InvariantCulture);
            DebugLog.Warning($"The saved {DataManager.IDTrolleyLoadData} was {shown}, and is dropped.");
        }
        Store.SetFloat(DataManager.IDTrolleyLoadData, 0);
    }

    /// <param name="railLine">In the world, from the trolley to the end point.</param>
    public void Init(List<Vector3> railLine)
    {
        railRenderer.SetPoints(railLine);
        rail.Owner.Position = Vector3.Zero;
        rail.SetWaypoints(railLine);
        SetEffectColor(DataManager.Main.currentLevel.Value);
        _doReward = Ride(0, rail.Length).OnComplete(() => isSelling = true);
        _doReturn = Ride(rail.Length, 0).OnComplete(() => trigger.Enabled = true);

        Tween Ride(float from, float to) =>
            Tween.Value(from, to, rail.Length * SecondsPerUnit, distance => cart.Distance = distance)
                .BoundTo(Owner).Paused();
    }

    public override void ResetSave() => SaveActive(IsAuto);

    public override void Load() => IsAuto = ReadFlag(MySaveID);

    public void SaveActive(bool active) => WriteFlag(MySaveID, active);

    public void SetEffectColor(int level)
    {
        sandEffect.StartColor = LevelDesigner.Instance.GetCurrentVacuumColor(level);
        sandMesh.Material = LevelDesigner.Instance.GetCurrentSandMaterial(level);
    }

    public void DeleteRayHitObjects(LayerMask mask) =>
        Clearing.HideAlong(rail.Waypoints.Select(point => point + Vector3.UnitY * ClearingHeight), mask);

    /// <summary>Takes the vehicle's load and sets off, unlocking the trolley if need be.</summary>
    public void Reward()
    {
        var vehicle = Player.Main;
        SoundManager.Main.PlayLoopClip(SoundManager.VacuumLoop, isMaxVolume: true);
        sandEffect.Owner.LookAt(vehicle.Owner.Position);
        sandEffect.Play();
        Pouring.Time(sandEffect, poured => sandMesh.BlendWeight = poured).OnComplete(_doReward.Restart).BoundTo(Owner);

        _stock += vehicle.BeginStockSand;
        vehicle.BeginStockSand = 0;
        StoreLoads();
        vehicle.UpdateSandStock();

        TrolleyUIManager.Main.ToDisable();
        trigger.Enabled = false;
        if (IsAuto)
            return;
        IsAuto = true;
        SaveActive(true);
    }

    /// <summary>Empties the cart into coins, and tells whether that was at least one unit.</summary>
    private bool SellLoad()
    {
        bool sold = SellFacility.Main.Sell(ref _stock, Player.Main.BuffSellUp, Player.Main.gemBonusIncome);
        StoreLoads();
        return sold;
    }

    /// <summary>Stored with the tank and the coins, so that each load is sold once: on arrival, or later.</summary>
    private static void StoreLoads() =>
        Store.SetFloat(DataManager.IDTrolleyLoadData, Sand.Main.Trolleys.Sum(trolley => trolley._stock));
}
