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
    /// is set aside.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void AnAdvancedGameStandsTheMonkeyAlsoWithAThirdOfItsStoredValuesGarbled(int seed)
    {
        using var game = new Driver();
        var monkey = new Monkey(game, seed);
        monkey.SaveSomeProgress();
        monkey.Play(minutes: 2);

        string path = Path.Combine(game.SavePath, PreferenceStore.FileName);
        var file = JsonNode.Parse(File.ReadAllText(path))!;
        var random = new Random(seed);
        Garble("int", key => DataManager.ValueRanges.TryGetValue(key, out int most)
            ? [0, 1, 7, 999, most]
            : [-1, 0, 1, 7, 999, int.MaxValue, int.MinValue]);
        Garble("float", _ => [-PreferenceStore.MostFloat, PreferenceStore.MostFloat, 3, -0.0001f]);
        Garble("string", _ => ["", "?", "null", "{}", "0001-01-01T00:00:00+00:00", "9999-12-31T23:59:59+00:00"]);
        File.WriteAllText(path, file.ToJsonString());
        monkey.Play(minutes: 2);

        Assert.Empty(Directory.GetFiles(game.SavePath, "*damaged*"));

        void Garble(string type, Func<string, JsonNode[]> damages)
        {
            foreach (string key in file[type]!.AsObject().Select(entry => entry.Key).ToList())
            {
                if (random.Next(3) == 0)
                    file[type]![key] = damages(key)[random.Next(damages(key).Length)].DeepClone();
            }
        }
    }
}
