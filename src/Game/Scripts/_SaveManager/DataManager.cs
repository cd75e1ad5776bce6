using System.Collections.Frozen;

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

    /// <summary>
    /// Far beyond any play. Scenes do work in proportion to these counts, so a larger one could hang them.
    /// </summary>
    public const int MostStages = 10_000, MostBonusLevels = 1000;

    /// <summary>
    /// The keys of the game values in the preference store, each kept under its field's name, with the most that it
    /// may be. None is ever negative: a saved value out of its range is damage.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, int> ValueRanges = typeof(DataManager).GetFields()
        .Where(field => field.FieldType == typeof(LevelValue))
        .ToFrozenDictionary(field => field.Name, field => MostOf(field.Name));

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

    private static int MostOf(string value) => value switch
    {
        nameof(currentLevel) or nameof(worldLevel) => MostStages,
        nameof(gemLevel) or nameof(gemLevelSpeed) or nameof(gemLevelCapacity) or nameof(gemLevelIncome)
            or nameof(gemLevelRange) or nameof(buffSpeedUp) or nameof(buffStockUp) or nameof(buffSellUp)
            => MostBonusLevels,
        _ => int.MaxValue,
    };
}
