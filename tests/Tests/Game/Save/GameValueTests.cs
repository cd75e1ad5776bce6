/*
 * Checks how saved values behave between the game and PreferenceStore: when a default is stored,
 * when the store is read, who hears of a change and how flags share one number. The tests start a
 * Driver with a tiny scene, some with stored values given as pairs, and then read or change values
 * through DataManager, LevelValue or SaveManager.
 */
namespace Dunecomber.Tests;

public sealed class GameValueTests
{
    [Fact]
    public void AValueIsStoredFromItsFirstUseAndOutlivesScenesAndRuns()
    {
        using var game = new Driver().StartIn(() => { });
        Assert.Equal(3, DataManager.Main.ticketValue.Value);
        // The fallback of -1 would show if the default had only been held in memory.
        Assert.Equal(3, PreferenceStore.Main.GetInt("ticketValue", -1));

        DataManager.Main.gemValue.ValueMove(7);
        // Changed behind the value's back: it still reads 3 in the next scene, so a value once
        // read does not follow the store.
        PreferenceStore.Main.SetInt("ticketValue", 99);
        game.Open("Test");
        Assert.Equal((7, 3), (DataManager.Main.gemValue.Value, DataManager.Main.ticketValue.Value));

        game.Quit();
        game.StartIn(() => { });
        Assert.Equal(7, DataManager.Main.gemValue.Value);
    }

    [Fact]
    public void ASubscriberHearsTheValueAtOnceAndEachRealChangeUntilItsOwnerIsDestroyed()
    {
        using var game = new Driver().StartIn(() => { }, ("coinValue", 5));
        var (coins, owner, heard) = (DataManager.Main.coinValue, new SceneObject("Listener"), new List<int>());
        coins.Subscribe(heard.Add, owner);
        // Setting 5 over 5 is no change. The 5 in the expected list comes from Subscribe itself.
        coins.Value = 5;
        coins.Value = 8;
        owner.Destroy();
        game.Step();
        coins.Value = 9;
        Assert.Equal([5, 8], heard);
    }

    [Fact]
    public void ObjectsOfOneNameShareAValueWithTheDefaultOfTheFirstOneRead()
    {
        using var game = Driver.InScene(() => { });
        var first = new SceneObject("score").Add(new LevelValue { defaultValue = 1 });
        var second = new SceneObject("score").Add(new LevelValue { defaultValue = 2 });
        // Items are evaluated from left to right, so second is read first and its default of 2
        // becomes the shared value.
        Assert.Equal((2, 2), (second.Value, first.Value));
        SaveManager.GetIntProperty("lives", 4);
        Assert.Equal("score:\t2\nlives:\t4\n", SaveManager.GetLogString());
    }

    [Fact]
    public void AFlagLeavesTheOtherBitsAlone()
    {
        using var game = new Driver().StartIn(() => { }, ("miscFlags", 0b00001));
        DataManager.Main.SetFlag(DataManager.Flag.UsedFirstBonusSell);
        // Bit 3 is added to bit 0: 0b00001 | 0b01000 = 0b01001.
        Assert.Equal(0b01001, DataManager.Main.miscFlags.Value);
        Assert.True(DataManager.Main.GetFlag(DataManager.Flag.FirstFastMoveToHome));
        Assert.False(DataManager.Main.GetFlag(DataManager.Flag.UsedFirstBuriedGold));
    }

    [Fact]
    public void ASecondDataManagerRemovesItself()
    {
        DataManager second = null!;
        using var game = new Driver().StartIn(() => second = GameValues.Add());
        Assert.True(second.IsDestroyed);
        Assert.False(DataManager.Main.IsDestroyed);
    }
}
