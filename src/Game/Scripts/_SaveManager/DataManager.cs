/// <summary>A scene's handle on the game values that all scenes share, and the keys of the stage's records.</summary>
public sealed class DataManager : Component
{
    public const string IDPlayerPos = "PlayerPos_";
    public const string IDLevelData = "LevelData";
    public const string IDLevelVersionData = "LevelVersionData";
    public const string IDLevelLayoutData = "LevelLayoutData";
    public const string IDGemStoneIsUsed = "GemStoneData_";
    public const string IDGemData = "GemData_";
    public const string IDGearData = "GearData_";
    public const string IDTrolleyData = "TrolleyData_";

    /// <summary>The sand that the trolleys have taken and not yet sold, in all.</summary>
    public const string IDTrolleyLoadData = "TrolleyLoadData";
    public const string IDFossilData = "FossilData_";
    public const string IDChestOpenData = "ChestOpenData_";
    public const string IDChestSpeedData = "ChestSpeedData_";
    public const string IDChestStockData = "ChestStockData_";
    public const string IDChestSellData = "ChestSellData_";
    public const string IDBuriedGoldData = "BuriedGoldData_";

    /// <summary>Well above the most that the chests of one stage give.</summary>
    public const int MostBuffLevel = 1000;

    /// <summary>
    /// What play can leave under each key that the game writes: the game values, each kept under its field's name, the
    /// stage's and the museum's values, the records of their numbered and named objects, and the services' values.
    /// </summary>
    public static readonly WritableKeys Writables = new(
        typeof(DataManager).GetFields()
            .Where(field => field.FieldType == typeof(LevelValue))
            .Select(field => (field.Name, Writable.Integers(0, MostOf(field.Name))))
            .Concat(
            [
                // A stage's number, or none.
                (IDLevelData, Writable.AnyInteger),
                // Never empty: the stage in progress would start afresh.
                (IDLevelVersionData, Writable.Texts(1)),
                (IDLevelLayoutData, Writable.AnyInteger),

                // The vehicle goes wherever its physics takes it; a place outside the fences sends it home.
                (IDPlayerPos + "X", Writable.Floats(float.MinValue, float.MaxValue)),
                (IDPlayerPos + "Y", Writable.Floats(float.MinValue, float.MaxValue)),
                (IDPlayerPos + "Z", Writable.Floats(float.MinValue, float.MaxValue)),

                // Tanks of any capacity that the tuning accepts, each a finite sum of what was dug.
                (IDTrolleyLoadData, Writable.Floats(0, float.MaxValue)),
                (OfflineCoin.StackTimeKey, OfflineCoin.StackTimeWritable),
                // A time that does not parse is none.
                (OfflineCoin.MuseumLastTimeKey, Writable.AnyText),
                (MuseumTutorial.EndKey, Writable.AnyInteger),
                (Startup.FirstRunKey, Writable.AnyInteger),
                (AttributionProvider.FossilEventKey, Writable.AnyInteger),
                (AttributionProvider.InterstitialEventKey, Writable.AnyInteger),
                (AttributionProvider.RewardEventKey, Writable.AnyInteger),
                .. LocalServices.Writables,
            ]),
        [
            .. ((string[])[IDGemStoneIsUsed, IDGemData, IDGearData, IDTrolleyData, IDFossilData, IDChestOpenData,
                IDChestSpeedData, IDChestStockData, IDChestSellData, IDBuriedGoldData, Fossil.CorrectPartsID,
                Unlockable.IsUnlockID, MuseumCoinManager.SaveCoinID]).Select(prefix => (prefix, Writable.AnyInteger)),
            // The name of the fossil shown, or none.
            (Pedestal.DisplayFossilID, Writable.AnyText),
        ]);

    /// <summary>The stage being played, counted from 0.</summary>
    public required LevelValue currentLevel;

    /// <summary>The stage at which the map last showed the vehicle.</summary>
    public required LevelValue worldLevel;
    public required LevelValue coinValue;
    public required LevelValue gemValue;
    public required LevelValue gearValue;

    /// <summary>How many gem bonuses have been bought; the next four count them by kind.</summary>
    public required LevelValue gemLevel;
    public required LevelValue gemLevelSpeed;
    public required LevelValue gemLevelCapacity;
    public required LevelValue gemLevelIncome;
    public required LevelValue gemLevelRange;

    /// <summary>The whole units of sand in the vehicle's tank.</summary>
    public required LevelValue beginStockSand;
    public required LevelValue rangeLevel;
    public required LevelValue powerLevel;
    public required LevelValue stockLevel;

    /// <summary>One bit for each <see cref="Flag"/>.</summary>
    public required LevelValue miscFlags;
    public required LevelValue buffSpeedUp;
    public required LevelValue buffStockUp;
    public required LevelValue buffSellUp;
    public required LevelValue ticketValue;
    public required LevelValue isMuteAudio;
    public required LevelValue isMuteHaptic;
    public required LevelValue museumCoin;

    /// <summary>The offers whose free first use has been taken.</summary>
    public enum Flag
    {
        FirstFastMoveToHome, UsedFirstBonusSpeed, UsedFirstBonusStock, UsedFirstBonusSell, UsedFirstBuriedGold,
    }

    /// <summary>Every scene but the boot scene has one; <see cref="Exists"/> tells.</summary>
    public static DataManager Main
    {
        get => Singleton<DataManager>.Get();
        set => Singleton<DataManager>.Cached = value;
    }

    public static bool Exists => Singleton<DataManager>.Find() is not null;

    protected override void OnCreate() => Singleton<DataManager>.Claim(this);

    public void SetFlag(Flag flag) => miscFlags.Value |= 1 << (int)flag;

    public bool GetFlag(Flag flag) => (miscFlags.Value & 1 << (int)flag) != 0;

    public void ResetAll()
    {
        foreach (var value in Scene.FindAll<LevelValue>(includeInactive: true))
            value.Value = value.defaultValue;
    }

    /// <summary>
    /// None is ever negative. The stage, the levels, the balances and the counters grow as far as the largest integer,
    /// at which whatever raises them stops.
    /// </summary>
    private static int MostOf(string value) => value switch
    {
        // The gem menu sells no level beyond its last, and each kind counts some of those levels.
        nameof(gemLevel) or nameof(gemLevelSpeed) or nameof(gemLevelCapacity) or nameof(gemLevelIncome)
            or nameof(gemLevelRange) => LevelDesigner.MaxGemLevel,

        // Each chest of the stage raises each buff once at most, a stage has a chest at most for each of its hundred
        // depth layers, and a new stage starts the buffs again. The vehicle's speed and tank grow with them.
        nameof(buffSpeedUp) or nameof(buffStockUp) or nameof(buffSellUp) => MostBuffLevel,
        _ => int.MaxValue,
    };
}
