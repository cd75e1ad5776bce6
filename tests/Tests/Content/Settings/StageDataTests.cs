using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

public sealed class StageDataTests
{
    [Theory]
    [InlineData("LevelDesigner", "biomeDivide", "0", "at least 1")]
    [InlineData("LevelDesigner", "gemDensity", "\"two\"", "not valid")]
    [InlineData("LevelDesigner", "emitRate", "[0, 0, 0, 0, 0]", "weight")]
    [InlineData("LevelDesigner", "emitRate", "[1, 1]", "five grades")]
    [InlineData("LevelDesigner", "interstitialTimes", "[]", "must list")]
    [InlineData("LevelDesigner", "gradeImages", "[]", "empty")]
    [InlineData("LevelDesigner", "tutorialFossil", "\"Dodo\"", "one of the biomes")]
    [InlineData("LevelDesigner", "mapDataList", "[]", "at least one")]
    [InlineData("LevelDesigner", "mapDataList[1].sandMaterial", "\"Moon\"", "Tundra")]
    [InlineData("LevelDesigner", "mapDataList[2].props", "[\"Kelp\", \"Sofa\"]", "Sofa")]
    [InlineData("LevelDesigner", "mapDataList[3].fossils", "[\"Great Auk\", \"Mammoth\"]", "Uncommon")]
    [InlineData("LevelDesigner", "mapDataList[3].fossils",
        "[\"Ammonite\", \"Smilodon\", \"Woolly Rhino\", \"Megaloceros\", \"Mammoth\"]", "second time")]
    [InlineData("LevelDesigner", "gemLevelItemPrefabs", "[\"Speed\", \"Range\"]", "Capacity")]
    [InlineData("LevelDesigner", "gemLevelItemPrefabs", "[\"Income\", \"Luck\"]", "Luck")]
    [InlineData("LevelDesigner", "gemLevelItemPrefabs", "[]", "empty")]
    [InlineData("scenes/StageMap", "distance", "400", "from 90")]
    [InlineData("scenes/Game", "terrain.resolution", "0", "from 2")]
    [InlineData("scenes/Game", "terrain.edge", "[]", "at least one key")]
    [InlineData("scenes/Museum", "rooms[0].pedestals[0].unlockCoin", "6", "must equal museumCoin")]
    [InlineData("scenes/Museum", "rooms[1].lockPedestal", "0", "other than the tutorial's")]
    [InlineData("scenes/Museum", "rooms[2].name", "\"Canyon Gallery\"", "of its own")]
    [InlineData("scenes/Museum", "rooms[3].floor", "3", "beside or above")]
    [InlineData("scenes/Museum", "rooms[4].style", "\"Moon\"", "Glacier")]
    public void AWrongValueStopsTheStartWithItsFileAndField(string file, string field, string json, string reason)
    {
        using var data = new DataCopy();
        string path = Path.Combine(data.Folder, file + ".json");
        var content = JsonNode.Parse(File.ReadAllText(path))!;
        string[] steps = field.Split(['.', '[', ']'], StringSplitOptions.RemoveEmptyEntries);
        var holder = steps[..^1].Aggregate(content, (node, step) =>
            int.TryParse(step, out int index) ? node[index]! : node[step]!);
        holder[steps[^1]] = JsonNode.Parse(json);
        File.WriteAllText(path, content.ToJsonString());

        string message = Assert.Throws<StartupException>(() => new GameContent(data.Folder)).Message;
        Assert.StartsWith($"{path}: {field} ", message);
        Assert.Contains(reason, message);
    }
}
