using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

/// <summary>An error in the log fails these by itself, and a dead end is logged as one.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void ANewGameStandsTheMonkey()
    {
        using var game = new Driver();
        var report = new Monkey(game, seed: 2).Play(minutes: 3);
        Assert.Contains(SceneNames.Game, report.Scenes);
    }

    [Fact]
    public void AScreenWithNoWayOutIsNoticed()
    {
        using var game = new Driver { ThrowsOnError = false };
        game.Conditions.StallsAdStart = true;
        new Monkey(game, seed: 0).Play(minutes: 0);
        Assert.StartsWith("No way out of \"Boot\"", Assert.Single(game.Errors));
    }

    /// <summary>
    /// Each garbled value is one that the save could hold: one that no play leaves makes the whole file damage, which
    /// is set aside. What the monkey leaves, after the museum has counted the time away from the year 1 or 9999 too,
    /// starts again whole.
    /// </summary>
    [Theory]
    [InlineData(1, "0001-01-01T00:00:00+00:00")]
    [InlineData(3, "9999-12-31T23:59:59+00:00")]
    public void AnAdvancedGameStandsTheMonkeyAlsoWithAThirdOfItsStoredValuesGarbled(int seed, string museumLastTime)
    {
        using var game = new Driver();
        var monkey = new Monkey(game, seed);
        monkey.SaveSomeProgress();
        monkey.Play(minutes: 2);

        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        var random = new Random(seed);
        Garble("int", int.MinValue, -1, 0, 1, 7, 999, 1000, int.MaxValue);
        Garble("float", float.MinValue, -1.262e9f, -0.0001f, 0, 3, OfflineCoin.MaxStockTime, 1e30f, float.MaxValue);
        Garble("string", "", "?", "null", "{}", "0001-01-01T00:00:00+00:00", "9999-12-31T23:59:59+00:00");
        file["string"]![OfflineCoin.MuseumLastTimeKey] = museumLastTime;
        File.WriteAllText(path, file.ToJsonString());
        // The museum counts the time away as it opens, which the monkey need not do.
        game.StartIn(SceneNames.Museum).Quit();
        monkey.Play(minutes: 2);
        game.StartIn(SceneNames.Init).Run(3);

        Assert.Empty(Directory.GetFiles(game.SavePath, "*damaged*"));

        void Garble(string type, params JsonNode[] values)
        {
            foreach (string key in file[type]!.AsObject().Select(entry => entry.Key).ToList())
            {
                var held = Array.FindAll(values, value => !DataManager.Writables.TryGetValue(key, out var bounds)
                    || (value.GetValueKind() == JsonValueKind.String ? bounds.Holds(value.GetValue<string>())
                        : bounds.Holds(double.Parse(value.ToJsonString(), CultureInfo.InvariantCulture))));
                if (random.Next(3) == 0)
                    file[type]![key] = held[random.Next(held.Length)].DeepClone();
            }
        }
    }
}
