/*
 * Checks the balance formulas, biome lookups, editor tools and fossil picks of LevelDesigner
 * against fixed numbers. The test framework makes a new instance for each test, so the
 * constructor's field opens a new scene and Dispose closes it, and a test may change the table's
 * lists freely. Tests of the picks go through Pick, which seeds the random source by the stage
 * before it asks the table.
 */
namespace Dunecomber.Tests;

public sealed class LevelDesignerTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => GameValues.Add());

    private static LevelDesigner Table => LevelDesigner.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheBalanceFollowsLevelsBuffsAndGems()
    {
        // The third argument multiplies the result: 400 * 1.5 = 600.
        Assert.Equal((50, 400, 600),
            (Table.GetMaxStock(0, 0, 1), Table.GetMaxStock(3, 2, 1), Table.GetMaxStock(3, 2, 1.5f)));
        Assert.Equal((1.6f, 2f, 1.5f), (Table.GetSellBonus(2), Table.GetSpeedBonus(2), Table.GetDigRange(10)));
        Assert.Equal((50, 750, 12),
            (Table.GetMoveLevelUpCoin(0), Table.GetVacuumLevelUpCoin(7), Table.NeedGemCount(5)));
        // Up to stage 10 the samples fit n(n - 1) / 2, so 10 gives 45. After that the step stays
        // at 9: 11 gives 54, not 55.
        Assert.Equal([0, 0, 1, 3, 45, 54, 63], new[] { 0, 1, 2, 3, 10, 11, 12 }.Select(Table.GetStartDepthLevel));

        // Gem levels count as percent on top of 1, so 25 becomes 1.25 and 200 becomes 3.
        var data = DataManager.Main;
        (data.gemLevelSpeed.Value, data.gemLevelRange.Value, data.gemLevelIncome.Value, data.gemLevelCapacity.Value) =
            (25, 50, 100, 200);
        Table.GetGemLevelBonus(out float speed, out float range, out float income, out float stock);
        Assert.Equal((1.25f, 1.5f, 2f, 3f), (speed, range, income, stock));
    }

    [Fact]
    public void BiomesTakeTurnsAndListsFallBackPastTheirEnds()
    {
        // The samples fit three stages to a biome and a cycle of four: 11 / 3 = 3 is the last, and
        // 12 starts again at 0.
        Assert.Equal([0, 0, 1, 3, 0],
            new[] { 0, 2, 3, 11, 12 }.Select(stage => Table.MapDataList.IndexOf(Table.GetCurrentMap(stage))));

        var table = new LevelDesigner { levelSeeds = [70, 80], interstitialTimes = [90, 60] };
        // A stage below the list takes the first seed, while one past the end is its own seed, so
        // 2 gives 2. Interstitial times repeat the last entry instead.
        Assert.Equal([70, 80, 2], new[] { -3, 1, 2 }.Select(table.GetLevelSeed));
        Assert.Equal([90, 60, 60], new[] { 0, 1, 50 }.Select(table.GetInterstitialTime));
        Assert.Same(Table.gradeImages[4], Table.GetGradeImage(7, out var color));
        Assert.Equal(Table.gradeColors[4], color);
    }

    [Fact]
    public void AFossilsBiomeIsFoundByNameForACopyButByIdentityOnlyForItsTemplate()
    {
        var template = Table.GetFossilFromName("Archelon", out int biome)!;
        var copy = Table.CreateFossil(template, 0);
        Assert.Equal(2, biome);
        Assert.Same(Table.MapDataList[2], Table.FindMapFromFossil(template));
        Assert.Same(Table.MapDataList[2].MapIcon, Table.GetMapIcon(copy));

        // The copy is another object than the one in the biome's list, so this lookup misses it
        // and logs an error with its name, although the icon above was found.
        Assert.Null(Table.FindMapFromFossil(copy));
        Assert.Equal(["NotMapArchelon"], _game.Errors);
        // The tuple is evaluated from left to right, so the call has already set biome to 0 when
        // it is read.
        Assert.Equal((null, 0), (Table.GetFossilFromName("Dodo", out biome), biome));
    }

    [Fact]
    public void TheEditorsTextGoesToTheListsAndBack()
    {
        var table = new LevelDesigner { code = "7\t0.5\n\n-2\t3\n", levelSeeds = [99] };
        table.Compile();
        table.AddLevels(2);
        table.levelSeeds.Add(40);
        table.Invert();
        // Compiling drops the old seed 99 and skips the blank line. The seed 40 was added without
        // a second value and is written with 1.
        Assert.Equal("7\t0.5\n-2\t3\n2\t1\n40\t1\n", table.code);
    }

    [Fact]
    public void TheEditorsReportsNameWhatIsShortOrUnlinked()
    {
        var fossils = Table.GetAllFossils();
        fossils[1].Parts.RemoveAt(0);
        Table.CheckPartsCount();
        string line = Assert.Single(_game.Log.Last().Message.Split('\n'), line => line.EndsWith("[OVER]"));
        Assert.Equal("GradeCommon\tProtoceratops\tCount=3,MaxCount=2\t[OVER]", line);

        // Doubling the second museum fossil in the first slot gives one name no match and another
        // two, hence one error of each kind. The cleared link is found again by name.
        Table.museumFossils[0] = Table.museumFossils[1];
        fossils[2].museumFossil = null;
        Table.AutoInitFossilLinkToMuseumFossil();
        Assert.Equal(["not found:Velociraptor", "over found:Protoceratops"], _game.Errors);
        Assert.Equal("Oviraptor", fossils[2].museumFossil?.Name);
    }

    /// <summary>
    /// With a base of 1 the rows fit stage + 4 up to stage 19, and stage 40 gets no more than the
    /// 23 of stage 19.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 5)]
    [InlineData(5, 1, 9)]
    [InlineData(19, 1, 23)]
    [InlineData(40, 1, 23)]
    [InlineData(1, 1.5f, 6)]
    public void AStageBuriesOneBlockForEachPickAllFromItsBiome(int stage, float basePieces, int picks)
    {
        Table.fossilBasePieces = basePieces;
        var fossils = Pick(stage);
        Assert.Equal(picks, fossils.Count);
        Assert.All(fossils, fossil => Assert.True(Assert.Single(fossil.Parts).Owner.IsActive));
        // Except compares names as sets, so a fossil may be picked several times as long as its
        // biome has it.
        Assert.Empty(fossils.Select(fossil => fossil.Name)
            .Except(Table.GetCurrentFossils(stage).Select(fossil => fossil.Name)));
    }

    [Fact]
    public void AFossilOffersItsBlocksInTurnOverTheStages()
    {
        // Every pick is the one legendary, of ten blocks. The first stage took block 0, although it shows another
        // fossil.
        Table.emitRate = [0, 0, 0, 0, 1];
        Assert.Equal([1, 2, 3, 4, 5], Pick(1).Select(fossil => fossil.TargetParts.MyIndex).Order());
        // Stage 1 used blocks 1 to 5. The six picks of stage 2 take the remaining 6 to 9 and wrap
        // round to 0 and 1.
        Assert.Equal([0, 1, 6, 7, 8, 9], Pick(2).Select(fossil => fossil.TargetParts.MyIndex).Order());

        Assert.Empty(Table.GetLevelFossils(1, new SceneObject("Point"), out string report, isDebug: true));
        Assert.Equal("Level 2(5)\n\tLegendary\tFossilTyrannosaurus\t5"
            + string.Concat("BCDEF".Select(block => $"\n\t\tParts{block}(1)")) + "\n", report);
    }

    [Fact]
    public void ThePicksDoNotDependOnEarlierDraws()
    {
        // ConvertAll copies the names and indices at once, before the second round of picks.
        var first = Pick(7).ConvertAll(fossil => (fossil.Name, fossil.TargetParts.MyIndex));
        GlobalRandom.Seed(123);
        Assert.Equal(first, Pick(7).Select(fossil => (fossil.Name, fossil.TargetParts.MyIndex)));
    }

    [Fact]
    public void TheFirstStageHasTheTutorialFossilInOneBlock()
    {
        var point = new SceneObject("Point") { Position = new Vector3(0, 0, -4) };
        var fossil = Assert.Single(Table.GetLevelFossilsTutorial(point));
        Assert.Equal(("Velociraptor", true, 1), (fossil.Name, fossil.IsOneBlocked, fossil.Parts.Count));
        Near.Equal(new Vector3(0, 0.5f, -4.5f), fossil.Owner.Position);
    }

    private static List<Fossil> Pick(int stage)
    {
        // The picks draw from ConstRandom, so it must be seeded right before the call for a stage
        // to repeat.
        ConstRandom.SetSeed(stage);
        return Table.GetLevelFossils(stage, new SceneObject("Point"), out _, isDebug: false);
    }
}
