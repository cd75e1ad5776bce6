/*
 * Builds the one object that holds a scene's game values. Add loads the first-use amounts, makes
 * the root object, and gives the DataManager on it a LevelValue for each field it sets. Every
 * LevelValue sits on a child object of its own under that root, and carries the default that
 * counts before anything else is known.
 */
namespace Dunecomber.Content;

/// <summary>The game values of a scene.</summary>
public static class GameValues
{
    /// <summary>Adds the scene's <see cref="DataManager"/>. It comes first in every scene that has one.</summary>
    public static DataManager Add()
    {
        // Loaded under the same name that FirstUseValues.Read opens, so the two have to keep
        // sharing the FileName constant.
        var defaults = Assets.Load<FirstUseValues>(FirstUseValues.FileName);
        var root = new SceneObject("DataManager");
        return root.Add(new DataManager
        {
            currentLevel = Value(nameof(DataManager.currentLevel)),
            worldLevel = Value(nameof(DataManager.worldLevel)),
            coinValue = Value(nameof(DataManager.coinValue)),
            gemValue = Value(nameof(DataManager.gemValue)),
            gearValue = Value(nameof(DataManager.gearValue)),
            gemLevel = Value(nameof(DataManager.gemLevel)),
            gemLevelSpeed = Value(nameof(DataManager.gemLevelSpeed)),
            gemLevelCapacity = Value(nameof(DataManager.gemLevelCapacity)),
            gemLevelIncome = Value(nameof(DataManager.gemLevelIncome)),
            gemLevelRange = Value(nameof(DataManager.gemLevelRange)),
            beginStockSand = Value(nameof(DataManager.beginStockSand)),
            rangeLevel = Value(nameof(DataManager.rangeLevel)),
            powerLevel = Value(nameof(DataManager.powerLevel)),
            stockLevel = Value(nameof(DataManager.stockLevel)),
            miscFlags = Value(nameof(DataManager.miscFlags)),
            buffSpeedUp = Value(nameof(DataManager.buffSpeedUp)),
            buffStockUp = Value(nameof(DataManager.buffStockUp)),
            buffSellUp = Value(nameof(DataManager.buffSellUp)),
            ticketValue = Value(nameof(DataManager.ticketValue), defaults.TicketValue),
            isMuteAudio = Value(nameof(DataManager.isMuteAudio)),
            isMuteHaptic = Value(nameof(DataManager.isMuteHaptic)),
            museumCoin = Value(nameof(DataManager.museumCoin), defaults.MuseumCoin),
        });

        // The key comes from nameof, so renaming a DataManager field also renames its child
        // object. Leaving out firstUse gives a default of 0, as for coinValue; only ticketValue
        // and museumCoin pass one.
        LevelValue Value(string key, int firstUse = 0) =>
            root.Child(key).Add(new LevelValue { defaultValue = firstUse });
    }
}
