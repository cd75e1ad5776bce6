using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

/// <summary>
/// Saves that parse: what play leaves at the edges of what it can write loads again whole, and what no play leaves is
/// held to its range where it is used, or is damage.
/// </summary>
public sealed class DamagedRecordTests
{
    [Fact]
    public void TheStageOpensAndTheVehicleDigsWithTheseValuesAtTheMostThatTheyMayBe()
    {
        string[] keys = ["currentLevel", "coinValue", "beginStockSand", "rangeLevel", "stockLevel", "gemLevelRange"];
        using var game = new Driver().EnterStage([.. keys.Select(key => (key, (int)DataManager.Writables[key].Most))]);
        game.Steer(Vector2.UnitY);
        game.RunUntil(() => Player.Main.BeginStockSand > 0, within: 5);

        Assert.InRange(CoinManager.CoinCount, 0, CoinManager.MaxCoinValue);
        Assert.True(Shop.StockLevelUpCoin > 0 && Player.Main.Capacity > 0);
    }

    /// <summary>
    /// The museum is visited, then visited again with the device's clock decades off, and then with it right again:
    /// the time away goes far below 0, or up to its top and then far below.
    /// </summary>
    [Theory]
    [InlineData(-60, OfflineCoin.MaxStockTime, OfflineCoin.MaxStockTime)]
    [InlineData(60, -1.9e9f, -1.88e9f)]
    public void AClockThatJumpsByDecadesBetweenVisitsOfTheMuseumCostsNothing(int years, float least, float most)
    {
        var now = new DateTimeOffset(2030, 6, 1, 12, 0, 0, TimeSpan.Zero);
        using var first = new Driver { WallClock = new(now) }.StartInMuseum(exhibits: 1, coins: 1234);
        first.Quit();
        foreach (var clock in new[] { now.AddYears(years), now.AddDays(1) })
        {
            using var visit = new Driver(first.SavePath) { WallClock = new(clock) };
            visit.StartIn(SceneNames.Museum).Run(1);
            visit.Quit();
        }

        using var last = new Driver(first.SavePath) { WallClock = new(now.AddDays(2)) };
        last.StartIn(SceneNames.Museum);
        Assert.Equal(1234, MuseumCoinUIManager.CoinCount);
        Assert.InRange(Scene.Find<OfflineCoin>(includeInactive: true)!.BeginStockTime, least, most);
        Assert.Empty(Directory.GetFiles(first.SavePath, "*damaged*"));
    }

    /// <summary>
    /// A tank as large as the checks accept, full, is handed to a trolley, and the game is killed during the ride: the
    /// load is sold at the next start.
    /// </summary>
    [Fact]
    public void TheLargestLoadOnItsWayWhenTheGameIsKilledIsSoldAtTheNextStart()
    {
        using var game = FieldGame.Start(("stockLevel", int.MaxValue), ("gemLevelCapacity", LevelDesigner.MaxGemLevel),
            ("gemLevel", LevelDesigner.MaxGemLevel));
        int number = game.ResumeBefore(sand => sand.Trolleys[0]).MyNumber;
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0], (Trolley.MySaveID + number.ToText(), 1));
        Player.Main.BeginStockSand = Player.Main.Capacity;
        Assert.True(Player.Main.BeginStockSand > 1e11f);
        game.DriveTo(trolley, near: 1, until: () => Player.Main.BeginStockSand == 0);
        game.Run(0.5f);
        game.Kill();

        game.StartIn(SceneNames.Game).RunUntil(() => Sand.Main.IsReady);
        Assert.Equal((CoinManager.MaxCoinValue, 0), (CoinManager.CoinCount, Player.Main.BeginStockSand));
        Assert.Empty(Directory.GetFiles(game.SavePath, "*damaged*"));
    }

    [Fact]
    public void ALoadThatNoTrolleyCouldHaveCarriedIsDamage()
    {
        using var game = TestGame.Start(coins: 20);
        game.Quit();
        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        var saved = JsonNode.Parse(File.ReadAllText(path))!;
        saved["float"]![DataManager.IDTrolleyLoadData] = -5;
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
