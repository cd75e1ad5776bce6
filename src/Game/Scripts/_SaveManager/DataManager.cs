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

    /// <summary>The keys of the game values in the preference store: each is kept under its field's name.</summary>
    public static readonly IReadOnlySet<string> ValueNames = typeof(DataManager).GetFields()
        .Where(field => field.FieldType == typeof(LevelValue)).Select(field => field.Name).ToFrozenSet();

    /// <summary>
    /// Far beyond any play. Scenes do work in proportion to these counts, so a larger one could hang them.
    /// </summary>
    public const int MostStages = 10_000, MostBonusLevels = 1000;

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

    protected override void OnCreate()
    {
        if (!Singleton<DataManager>.Claim(this))
            return;
        Repair(MostStages, currentLevel, worldLevel);
        Repair(MostBonusLevels, gemLevel, gemLevelSpeed, gemLevelCapacity, gemLevelIncome, gemLevelRange);
        Repair(MostBonusLevels, buffSpeedUp, buffStockUp, buffSellUp);
        Repair(int.MaxValue, rangeLevel, powerLevel, stockLevel, beginStockSand);
        Repair(int.MaxValue, coinValue, gemValue, gearValue, ticketValue, museumCoin);
    }

    public void SetFlag(Flag flag) => miscFlags.Value |= 1 << (int)flag;

    public bool GetFlag(Flag flag) => (miscFlags.Value & 1 << (int)flag) != 0;

    public void ResetAll()
    {
        foreach (var value in Scene.FindAll<LevelValue>(includeInactive: true))
            value.Value = value.defaultValue;
    }

    /// <summary>
    /// Brings what a damaged save holds back into range. Sound values are not touched, nor even first used.
    /// </summary>
    private static void Repair(int most, params ReadOnlySpan<LevelValue> values)
    {
        foreach (var value in values)
        {
            int stored = PreferenceStore.Main.GetInt(value.Name);
            if (stored >= 0 && stored <= most)
                continue;
            value.Value = stored < 0 ? value.defaultValue : most;
            DebugLog.Warning($"The saved {value.Name} was {stored.ToText()}, and is now {value.Value.ToText()}.");
        }
    }
}
