using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>
/// The file behind <see cref="LevelDesigner"/>: its fields under their own names, with art given by name.
/// </summary>
/// <remarks>
/// Stage n reads seed number n * n, so the file gives the seeds a line a stage, of which only the first counts. Those
/// of the early stages are chosen to keep objects apart and inside the fences.
/// </remarks>
internal sealed record StageTable(
    int[] EmitRate, int MaxFossilCountLevel, int MaxStageSizeLevel, float PropsDensity,
    int GemDensity, int GemStoneFrequency, int BonusFrequency, int ChestFrequency,
    float BonusSpeed, float BonusStock, float BonusSell, int SandLevelDivideCount,
    string Code, int[] LevelSeeds, float[] MapObjectDensities, int[] InterstitialTimes,
    string TutorialFossil, string[] GradeImages, Color[] GradeColors, int OffsetCost, int BiomeDivide,
    string[] MuseumFossils, BiomeEntry[] MapDataList, float FossilBasePieces, float FossilsMagnification,
    string[] GemLevelItemPrefabs)
{
    private const int MostBlocks = 200, MostProps = 500, MostWeight = 1000, MostSeconds = 86_400;

    /// <summary>The latest stage from which on each stage makes as many picks as the one before.</summary>
    private const int MostFossilCountLevel = 10_000;

    private static readonly string[] GradeNames = Enum.GetNames<Fossil.FossilGrade>();

    private IEnumerable<GemLevelItem.BonusType> GemLevelKinds =>
        GemLevelItemPrefabs.Select(Enum.Parse<GemLevelItem.BonusType>);

    public static StageTable Read(string folder)
    {
        var file = new DataFile(folder, LevelDesigner.ScriptablePath);
        var table = file.Read<StageTable>(StageTableJson.Default);
        table.CheckNumbers(file);
        table.CheckNames(file);
        return table;
    }

    /// <summary>Makes the table of one run, whose templates belong to that run.</summary>
    public LevelDesigner Build() => new()
    {
        emitRate = [.. EmitRate],
        maxFossilCountLevel = MaxFossilCountLevel,
        maxStageSizeLevel = MaxStageSizeLevel,
        propsDensity = PropsDensity,
        gemDensity = GemDensity,
        gemStoneFrequency = GemStoneFrequency,
        bonusFrequency = BonusFrequency,
        chestFrequency = ChestFrequency,
        bonusSpeed = BonusSpeed,
        bonusStock = BonusStock,
        bonusSell = BonusSell,
        sandLevelDivideCount = SandLevelDivideCount,
        code = Code,
        levelSeeds = [.. LevelSeeds],
        mapObjectDensities = [.. MapObjectDensities],
        interstitialTimes = [.. InterstitialTimes],
        tutorialFossil = TutorialFossil,
        gradeImages = [.. GradeImages.Select(name => Icons.Grade(Array.IndexOf(GradeNames, name)))],
        gradeColors = [.. GradeColors],
        offsetCost = OffsetCost,
        biomeDivide = BiomeDivide,
        museumFossils = [.. MuseumFossils.Select(FossilTemplates.Exhibit)],
        mapDataList = [.. MapDataList.Select(entry => entry.Build())],
        fossilBasePieces = FossilBasePieces,
        fossilsMagnification = FossilsMagnification,
        gemLevelItemPrefabs = [.. GemLevelKinds.Select(GemLevelRows.Of)],
    };

    /// <summary>
    /// The bounds keep a stage, the map and the museum quick to build and to draw, well beyond the shipped values.
    /// </summary>
    private void CheckNumbers(DataFile file)
    {
        (string Field, float Value, float Least, float Most)[] bounded =
        [
            ("maxFossilCountLevel", MaxFossilCountLevel, 1, MostFossilCountLevel),
            ("maxStageSizeLevel", MaxStageSizeLevel, 0, 50),
            ("propsDensity", PropsDensity, 0, 20),
            ("gemDensity", GemDensity, 0, 10),
            ("gemStoneFrequency", GemStoneFrequency, 1, 100),
            ("bonusFrequency", BonusFrequency, 1, 100),
            ("chestFrequency", ChestFrequency, 1, 100),
            ("bonusSpeed", BonusSpeed, 0, 2),
            ("bonusStock", BonusStock, 0, 2),
            ("bonusSell", BonusSell, 0, 2),
            ("sandLevelDivideCount", SandLevelDivideCount, 1, 100),
            ("offsetCost", OffsetCost, 0, MostBlocks),
            ("biomeDivide", BiomeDivide, 1, 100),
            ("fossilBasePieces", FossilBasePieces, 0, MostBlocks),
            ("fossilsMagnification", FossilsMagnification, 0, MostBlocks),
        ];
        foreach (var (field, value, least, most) in bounded)
            file.RequireBetween(value, least, most, field);

        // Each prop and each block is an object with colliders, which the sand is raised over vertex by vertex.
        file.RequireTogether(MaxStageSizeLevel * PropsDensity <= MostProps, ["maxStageSizeLevel", "propsDensity"],
            $"must make at most {MostProps} props on the largest stage");
        float mostPieces = FossilBasePieces + FossilsMagnification * (MaxFossilCountLevel - 1) + OffsetCost;
        file.RequireTogether(mostPieces <= MostBlocks,
            ["fossilBasePieces", "fossilsMagnification", "maxFossilCountLevel", "offsetCost"],
            $"must make at most {MostBlocks} blocks a stage");

        file.Require(EmitRate.Length == GradeNames.Length && EmitRate.Max() > 0,
            "emitRate", "must give each of the five grades a weight of 0 or more, and one of them more");
        file.RequireEachBetween(EmitRate, 0, MostWeight, "emitRate");
        file.Require(InterstitialTimes.Length > 0, "interstitialTimes", "must list a time");
        file.RequireEachBetween(InterstitialTimes, 1, MostSeconds, "interstitialTimes");
        file.RequireEachBetween(MapObjectDensities, 0, 100, "mapObjectDensities");
        file.Require(GradeColors.Length > 0, "gradeColors", "must not be empty");
    }

    private void CheckNames(DataFile file)
    {
        file.RequireNames(GradeImages, GradeNames, "gradeImages");
        file.RequireNames(MuseumFossils, FossilCatalog.Names, "museumFossils");
        file.RequireNames(GemLevelItemPrefabs, Enum.GetNames<GemLevelItem.BonusType>(), "gemLevelItemPrefabs");
        file.Require(
            GemLevelKinds.Any(kind => kind is GemLevelItem.BonusType.Capacity or GemLevelItem.BonusType.Income),
            "gemLevelItemPrefabs", "must hold \"Capacity\" or \"Income\", the only kinds beyond level 100");
        file.Require(MapDataList.Length > 0, "mapDataList", "must hold at least one biome");

        var listed = new HashSet<string>();
        foreach (var (index, entry) in MapDataList.Index())
        {
            string field = $"mapDataList[{index}]";
            entry.Check(file, field, EmitRate);
            foreach (string fossil in entry.Fossils)
                file.Require(listed.Add(fossil), field + ".fossils", $"lists \"{fossil}\" a second time");
        }
        file.Require(listed.Contains(TutorialFossil), "tutorialFossil", "must be a fossil of one of the biomes");
    }
}

[JsonSerializable(typeof(StageTable))]
internal sealed partial class StageTableJson : JsonSerializerContext;
