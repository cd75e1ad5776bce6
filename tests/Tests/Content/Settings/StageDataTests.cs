using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Dunecomber.Tests;

public sealed class StageDataTests
{
    /// <summary>Past the stages from which on the depth layers and the fossils' picks grow no more.</summary>
    private const int DeepStage = 9_999;

    [Theory]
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
    [InlineData("scenes/Game", "terrain.edge", "[]", "from 1 to 32 keys")]
    [InlineData("scenes/Game", "terrain.edge", "[{\"time\": 1, \"value\": 1, \"slope\": 0}, "
        + "{\"time\": 0, \"value\": 1, \"slope\": 0}]", "in order of time")]
    [InlineData("scenes/Museum", "rooms[0].pedestals[0].unlockCoin", "6", "museumCoin in scenes/DataManager.json")]
    [InlineData("scenes/Museum", "rooms[1].lockPedestal", "0", "other than the tutorial's")]
    [InlineData("scenes/Museum", "rooms[2].name", "\"Canyon Gallery\"", "of its own")]
    [InlineData("scenes/Museum", "rooms[3].floor", "3", "beside or above")]
    [InlineData("scenes/Museum", "rooms[4].style", "\"Moon\"", "Glacier")]
    public void AWrongValueStopsTheStartWithItsFileAndField(string file, string field, string json, string reason)
    {
        using var data = new DataCopy();
        data.Set(file, field, json);

        Assert.Contains(reason, AssertRefused(data, file, field));
    }

    /// <summary>
    /// Each range as far as it goes, and what lies beyond it: the end is read without a fault, and what lies beyond
    /// is refused with its file and field. <paramref name="with"/> holds the changes that the end needs besides,
    /// "field=JSON" and separated by ";". The ends that set how much there is to build and draw are played below.
    /// </summary>
    /// <param name="named">
    /// The field that a fault of a combination names, when not the one changed: its section, or a field of another file.
    /// </param>
    [Theory]
    [InlineData("LevelDesigner", "maxFossilCountLevel", "1", "0")]
    [InlineData("LevelDesigner", "maxFossilCountLevel", "10000", "10001", "fossilsMagnification=0")]
    [InlineData("LevelDesigner", "maxStageSizeLevel", "0", "-1")]
    [InlineData("LevelDesigner", "maxStageSizeLevel", "50", "51")]
    [InlineData("LevelDesigner", "propsDensity", "0", "-0.5")]
    [InlineData("LevelDesigner", "propsDensity", "20", "1e30")]
    [InlineData("LevelDesigner", "propsDensity", "16.6", "17", "maxStageSizeLevel=30")]
    [InlineData("LevelDesigner", "gemDensity", "10", "2147483647")]
    [InlineData("LevelDesigner", "gemStoneFrequency", "1", "0")]
    [InlineData("LevelDesigner", "bonusFrequency", "100", "101")]
    [InlineData("LevelDesigner", "chestFrequency", "100", "2147483647")]
    [InlineData("LevelDesigner", "bonusSpeed", "2", "2.5")]
    [InlineData("LevelDesigner", "bonusStock", "0", "-0.1")]
    [InlineData("LevelDesigner", "bonusSell", "2", "1e30")]
    [InlineData("LevelDesigner", "sandLevelDivideCount", "1", "0")]
    [InlineData("LevelDesigner", "sandLevelDivideCount", "52", "2147483647",
        "maxStageSizeLevel=0; scenes/Game:terrain.sz=4")]
    [InlineData("LevelDesigner", "sandLevelDivideCount", "52", "53", "maxStageSizeLevel=0; scenes/Game:terrain.sz=4",
        "scenes/Game:sandLevelDivideCount")]
    [InlineData("LevelDesigner", "sandLevelDivideCount", "44", "45", "", "scenes/Game:sandLevelDivideCount")]
    [InlineData("LevelDesigner", "sandLevelDivideCount", "19", "20",
        "scenes/Game:terrain.sx=20; scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=4",
        "scenes/Game:sandLevelDivideCount")]
    [InlineData("LevelDesigner", "offsetCost", "200", "201", "fossilBasePieces=0; fossilsMagnification=0")]
    [InlineData("LevelDesigner", "biomeDivide", "1", "0")]
    [InlineData("LevelDesigner", "biomeDivide", "100", "2147483647")]
    [InlineData("LevelDesigner", "fossilBasePieces", "0", "-1")]
    [InlineData("LevelDesigner", "fossilBasePieces", "178", "1e30")]
    [InlineData("LevelDesigner", "fossilsMagnification", "10.3", "10.4")]
    [InlineData("LevelDesigner", "fossilsMagnification", "0", "1e30", "maxFossilCountLevel=10000")]
    [InlineData("LevelDesigner", "fossilBasePieces", "178", "179")]
    [InlineData("LevelDesigner", "emitRate", "[1000, 1000, 1000, 1000, 1000]", "[0, 1001, 0, 0, 0]",
        "", "emitRate[1]")]
    [InlineData("LevelDesigner", "emitRate", "[0, 0, 0, 0, 1]", "[1, 1, -1, 1, 1]", "", "emitRate[2]")]
    [InlineData("LevelDesigner", "interstitialTimes", "[1, 86400]", "[600, 86401]", "", "interstitialTimes[1]")]
    [InlineData("LevelDesigner", "interstitialTimes", "[1]", "[0]", "", "interstitialTimes[0]")]
    [InlineData("LevelDesigner", "mapObjectDensities", "[0, 100]", "[100.5]", "", "mapObjectDensities[0]")]
    [InlineData("scenes/Game", "terrain.sz", "30", "31")]
    [InlineData("scenes/Game", "terrain.resolution", "2", "0")]
    [InlineData("scenes/Game", "terrain.resolution", "4", "5", "terrain.sx=20; terrain.sz=30", "terrain")]
    [InlineData("LevelDesigner", "maxStageSizeLevel", "15", "16",
        "scenes/Game:terrain.sx=20; scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=4",
        "scenes/Game:terrain")]
    [InlineData("scenes/Game", "terrain.edge[0].time", "0", "-0.5")]
    [InlineData("scenes/Game", "terrain.edge[3].time", "1", "1.5")]
    [InlineData("scenes/Game", "terrain.edge[1].value", "2", "1e30")]
    [InlineData("scenes/Game", "terrain.edge[0].value", "-1", "-1.5")]
    [InlineData("scenes/Game", "terrain.edge[0].slope", "-100", "-101")]
    [InlineData("scenes/Game", "terrain.edge[2].slope", "100", "1e30")]
    [InlineData("scenes/Game", "vehicle.moveSpeed", "400", "401")]
    [InlineData("scenes/Game", "vehicle.swipeLimit", "1", "1.5", "vehicle.moveSpeed=40")]
    [InlineData("scenes/Game", "vehicle.nozzleReach", "3", "3.5")]
    [InlineData("scenes/Game", "vehicle.nozzleReach", "0.5", "0.4")]
    [InlineData("scenes/Game", "vehicle.radius", "0.9", "1")]
    [InlineData("scenes/Game", "cameras.follow.lead", "5.6", "1e30")]
    [InlineData("scenes/Game", "cameras.follow.lead", "5.6", "5.8")]
    [InlineData("scenes/Game", "cameras.opening.lead", "-5", "-6")]
    [InlineData("scenes/Game", "cameras.opening.distance", "40", "10")]
    [InlineData("scenes/Game", "cameras.follow.damping", "2", "2.5")]
    [InlineData("scenes/Game", "cameras.opening.damping", "0", "-1")]
    [InlineData("scenes/Game", "cameras.follow.pitch", "85", "90")]
    [InlineData("scenes/Game", "cameras.opening.distance", "40", "1e30")]
    [InlineData("scenes/StageMap", "distance", "140", "400")]
    [InlineData("scenes/StageMap", "pitch", "45", "44")]
    [InlineData("scenes/StageMap", "lead", "20", "1e30")]
    [InlineData("scenes/StageMap", "sway", "20", "21")]
    [InlineData("scenes/StageMap", "damping", "2", "1e30")]
    [InlineData("scenes/StageMap", "vehicleScale", "6", "6.5")]
    [InlineData("scenes/Museum", "rooms[5].unlockCoin", "99999999", "100000000")]
    [InlineData("scenes/Museum", "rooms[1].unlockCoin", "0", "-1")]
    [InlineData("scenes/Museum", "rooms[3].pedestals[2].unlockCoin", "99999999", "1e30")]
    [InlineData("scenes/Museum", "rooms[2].pedestals[1].unlockCoin", "1", "0")]
    [InlineData("scenes/DataManager", "ticketValue", "999", "1000")]
    [InlineData("scenes/DataManager", "museumCoin", "5", "100000000")]
    [InlineData("AdsManager", "interval", "3600", "3601")]
    [InlineData("AdsManager", "interval", "0", "-1")]
    public void ARangeTakesItsEndsAndRefusesWhatLiesBeyond(
        string file, string field, string end, string beyond, string with = "", string? named = null)
    {
        using var data = new DataCopy();
        SetAll(data, with, file);

        data.Set(file, field, end);
        _ = new GameContent(data.Folder);

        data.Set(file, field, beyond);
        var (faultyFile, faultyField) = InFile(named ?? field, file);
        AssertRefused(data, faultyFile, faultyField);
    }

    /// <summary>
    /// A stage at which every size counts, with the most gems, stones, mines, chests and blocks: on the largest field
    /// and on the one with the most props, with as many depth layers as the largest field takes. The robot digs until it
    /// has sold a load or found a block. How long the deepest stages take to build is played below.
    /// </summary>
    [Theory]
    [InlineData("scenes/Game:terrain.sx=20; scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=4; "
        + "maxStageSizeLevel=15; propsDensity=20; sandLevelDivideCount=19", 45, 300)]
    [InlineData("maxStageSizeLevel=50; propsDensity=10", 148, 500)]
    public void TheLargestStagesArePlayed(string field, int stage, int props)
    {
        using var data = new DataCopy();
        SetAll(data, field + "; gemDensity=10; gemStoneFrequency=1; bonusFrequency=1; chestFrequency=1; "
            + "fossilBasePieces=178", "LevelDesigner");
        using var game = new Driver { Content = new GameContent(data.Folder) };
        game.EnterStage(Playthrough.SaveFor(stage));

        var sand = Sand.Main;
        int sizeSteps = LevelDesigner.Instance.maxStageSizeLevel;
        Assert.Equal((sizeSteps, 200), ((int)sand.ClampLevel, sand.FossilPartsList.Count));
        Assert.Equal(props, Scene.Roots.Single(root => root.Name == "PropObjects").Children.Count);
        new Robot(game).PlayUntil(() =>
            DataManager.Main.coinValue.Value > 0 || sand.FossilPartsList.Exists(block => block.IsCorrect));
    }

    /// <summary>
    /// The deepest stage of the largest field, of the longest and of the smallest with the most depth layers that the
    /// ranges take together, and combinations that they once took: each is refused for its rails, or shown within
    /// seconds and without a frame that holds up a quit for long, as the game looks for one between frames.
    /// </summary>
    [Theory]
    [InlineData("scenes/Game:terrain.sx=20; scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=4; "
        + "sandLevelDivideCount=100", false)]
    [InlineData("scenes/Game:terrain.sx=20; scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=4; "
        + "sandLevelDivideCount=19", true)]
    [InlineData("scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=2; maxStageSizeLevel=50", true)]
    [InlineData("scenes/Game:terrain.sz=30; scenes/Game:terrain.resolution=2; maxStageSizeLevel=50; "
        + "sandLevelDivideCount=100", false)]
    [InlineData("sandLevelDivideCount=44", true)]
    [InlineData("scenes/Game:terrain.sz=4; maxStageSizeLevel=0; sandLevelDivideCount=52", true)]
    public void WhatTheRangesTakeTogetherIsBuiltInSeconds(string field, bool isBuilt)
    {
        using var data = new DataCopy();
        SetAll(data, field, "LevelDesigner");
        if (!isBuilt)
        {
            var refusal = Assert.Throws<StartupException>(() => new GameContent(data.Folder));
            Assert.Contains("units of rail", refusal.Message);
            return;
        }

        var content = new GameContent(data.Folder);
        var frames = new List<TimeSpan>();
        var clock = Stopwatch.StartNew();
        using var game = new Driver { Content = content, Draw = () => frames.Add(clock.Elapsed) };
        game.EnterStage([(nameof(DataManager.currentLevel), DeepStage)]);
        // At the ends the set-up has taken 2 to 3 s, and its longest frame under a second; the bounds leave room for
        // a machine half as fast that runs other tests besides.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 30);
        Assert.InRange(frames.Zip(frames.Skip(1)).Max(pair => pair.Second - pair.First).TotalSeconds, 0, 4);
    }

    /// <summary>
    /// The map with the most islands of each biome, on which the vehicle walks on to the counter's last stage and enters
    /// it.
    /// </summary>
    [Fact]
    public void TheLargestMapIsPlayed()
    {
        using var data = new DataCopy();
        data.Set("LevelDesigner", "biomeDivide", "100");
        using var game = new Driver { Content = new GameContent(data.Folder) };
        var map = game.EnterMap(int.MaxValue, isNew: true);

        Assert.Equal(100 * LevelDesigner.Instance.mapDataList.Count, Scene.FindAll<Island>().Count);
        game.TapWhenPossible(map.startButton);
        game.RunUntil(() => Scene.ActiveName == SceneNames.Game);
        game.AwaitStage();
    }

    /// <summary>
    /// The museum with the most rooms that its plan takes, each with its pedestals, and every fossil on show; the coins
    /// of a pedestal are swept up, and the map is reached by its tab.
    /// </summary>
    [Fact]
    public void TheLargestMuseumIsPlayed()
    {
        using var data = new DataCopy();
        data.Set(MuseumPlan.FileName, "rooms", RoomsUpTo(30, data));
        using var game = new Driver { Content = new GameContent(data.Folder) };
        int fossils = FossilCatalog.Names.Count;
        game.StartInMuseum(exhibits: fossils, change: () => MuseumSave.LeaveCoins(0, worth: 100));

        var pedestals = Museum.Instance.MyPedestals;
        int shown = pedestals.Count(pedestal => pedestal.BeginDisplayFossil is not null);
        Assert.Equal((30 * 4, fossils), (pedestals.Count, shown));
        game.SweepCoins(pedestals[0]);
        Assert.Equal(100, MuseumCoinUIManager.CoinCount);
        game.LeaveMuseumForMap();
    }

    /// <summary>The shipped rooms, and above them floors of three rooms, each room opened by the one before.</summary>
    private static string RoomsUpTo(int count, DataCopy data)
    {
        string path = Path.Combine(data.Folder, MuseumPlan.FileName + ".json");
        var rooms = JsonNode.Parse(File.ReadAllText(path))!["rooms"]!.AsArray();
        int[] columns = [0, -1, 1];
        for (int index = rooms.Count; index < count; index++)
        {
            var pedestals = Enumerable.Range(0, 4).Select(place => new JsonObject
            {
                ["fossilScale"] = "SML"[place % 3].ToString(),
                ["unlockCoin"] = 10,
            });
            rooms.Add(new JsonObject
            {
                ["name"] = $"Room {index.ToText()}",
                ["style"] = rooms[index % 6]!["style"]!.GetValue<string>(),
                ["floor"] = index / columns.Length + 1,
                ["column"] = columns[index % columns.Length],
                ["unlockCoin"] = 10,
                ["lockPedestal"] = index * 4 - 1,
                ["pedestals"] = new JsonArray([.. pedestals]),
            });
        }
        return rooms.ToJsonString();
    }

    /// <param name="edits">"field=JSON", separated by ";"; a field of another file is "file:field".</param>
    private static void SetAll(DataCopy data, string edits, string file)
    {
        var options = StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries;
        foreach (string edit in edits.Split(';', options))
        {
            var (there, path) = InFile(edit.Split('=')[0], file);
            data.Set(there, path, edit.Split('=')[1]);
        }
    }

    /// <summary>"file:field", or a field of <paramref name="file"/>.</summary>
    private static (string File, string Field) InFile(string place, string file) =>
        place.Split(':') is [var other, var field] ? (other, field) : (file, place);

    /// <summary>
    /// The line begins with the file and the field; a rule that ties fields together begins with all of them, those of
    /// other files with their file's name: "a, b in F.json and c must ...".
    /// </summary>
    /// <returns>The rest of the line.</returns>
    private static string AssertRefused(DataCopy data, string file, string field)
    {
        string path = Path.Combine(data.Folder, file + ".json");
        string line = Assert.Throws<StartupException>(() => new GameContent(data.Folder)).Message;
        Assert.StartsWith($"{path}: ", line);
        string rest = line[(path.Length + 2)..];
        string[] named = rest[..Math.Max(rest.IndexOf(" must ", StringComparison.Ordinal), 0)]
            .Split([", ", " and "], StringSplitOptions.None);
        Assert.True(rest.StartsWith(field + " ", StringComparison.Ordinal)
            || named.Any(name => name == field || name.StartsWith(field + " in ", StringComparison.Ordinal)), line);
        Assert.DoesNotContain('\n', line);
        return line;
    }
}
