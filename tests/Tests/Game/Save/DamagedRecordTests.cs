using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

/// <summary>Saves that parse, but hold numbers that no play could have left.</summary>
public sealed class DamagedRecordTests
{
    /// <summary>A saved value beyond these is damage, and does not reach the game.</summary>
    [Fact]
    public void TheStageOpensAndTheVehicleDigsWithEveryValueAtTheMostThatItMayBe()
    {
        string[] keys = ["currentLevel", "coinValue", "beginStockSand", "rangeLevel", "stockLevel", "gemLevelRange"];
        using var game = new Driver().EnterStage([.. keys.Select(key => (key, DataManager.ValueRanges[key]))]);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => Player.Main.BeginStockSand > 0, within: 5);

        Assert.InRange(CoinManager.CoinCount, 0, CoinManager.MaxCoinValue);
        Assert.True(Shop.StockLevelUpCoin > 0 && Player.Main.Capacity > 0);
    }

    [Fact]
    public void ALoadThatNoTrolleyCouldHaveCarriedPaysNothing()
    {
        using var game = TestGame.Start(coins: 20);
        game.Quit();
        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        var saved = JsonNode.Parse(File.ReadAllText(path))!;
        saved["float"]![DataManager.IDTrolleyLoadData] = 3e38f;
        File.WriteAllText(path, saved.ToJsonString());
        game.EnterStage();

        Assert.Equal(20, CoinManager.CoinCount);
        Assert.Contains(game.Log, line => line.Message.StartsWith("prefs.json is damaged", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("X", 500)]
    [InlineData("Y", 1e30f)]
    [InlineData("Z", float.NaN)]
    public void AVehicleSavedOutsideTheFencesStartsAtHome(string axis, float damage)
    {
        using var game = TestGame.Start();
        game.Quit();
        game.Launch().World.Preferences.SetFloat(DataManager.IDPlayerPos + axis, damage);
        game.RestartStage();
        Assert.Equal(Player.Main.DefaultPosition, Player.Main.Owner.Position);
    }

    [Fact]
    public void HugeCountsOfFindsAndCoinsNeitherStallTheMuseumNorTurnNegative()
    {
        using var game = new Driver().StartInMuseum(exhibits: 1, change: () =>
        {
            MuseumSave.LeaveCoins(pedestal: 0, int.MaxValue);
            foreach (var fossil in LevelDesigner.Instance.GetAllFossils())
            {
                for (int block = 0; block < fossil.PartsCount; block++)
                    PreferenceStore.Main.SetInt(fossil.CorrectPartsKey + block.ToText(), int.MaxValue);
            }
        });
        var visitor = Assert.Single(NavCharacterManager.Instance.AllNavCharacters);
        game.RunUntil(() => !visitor.IsActive, within: 60);

        Assert.Equal(int.MaxValue, PreferenceStore.Main.GetInt(MuseumCoinManager.SaveCoinID + "0"));
        Assert.All(Scene.FindAll<MuseumCoin>(), coin => Assert.True(coin.StackCount > 0));
    }
}
