/*
 * Checks the seeded random numbers that stages are built from, whose sequence has to stay as it is
 * for saved stages. ConstRandom has one shared state that each Range call moves on and SetSeed
 * starts anew, so the order and number of draws matter. Exact draws are pinned first, then the
 * bounds over many seeds, and last that extreme seeds still build a stage.
 */
namespace Dunecomber.Tests;

public sealed class ConstRandomTests
{
    [Fact]
    public void FractionsFollowTheSequenceThatSavedStagesDependOn()
    {
        using var game = Driver.InScene(() => { });
        float[] drawn = [ConstRandom.Range(0f, 1f), ConstRandom.Range(0f, 1f), ConstRandom.Range(0f, 1f)];
        // The numbers fit state × 9301 + 49298, modulo 233280, from a state of 0 and computed in
        // floats. Exact arithmetic would make the second 174796.
        Assert.Equal([49298f / 233280, 174816f / 233280, 51328f / 233280], drawn);
    }

    [Fact]
    public void WholeNumbersRoundAsFloatsDoAndAnEmptyRangeStillTakesAStep()
    {
        using var game = Driver.InScene(() => { });
        // The fraction is cut off: 165504 / 233280 × 100 is 70.9 and gives 70.
        Assert.Equal((21, 70), (ConstRandom.Range(0, 100), ConstRandom.Range(0, 100)));

        ConstRandom.SetSeed(0);
        // The next draw shows the step taken here, as a range as wide as the modulus gives back
        // the state itself.
        Assert.Equal(4, ConstRandom.Range(4, 4));

        // Exact arithmetic would leave the state at 165494.
        Assert.InRange(ConstRandom.Range(0, 233280), 165503, 165504);

        // The lowest seed whose first state was never below 0.
        ConstRandom.SetSeed(-5);
        // With -5 the first state is -5 × 9301 + 49297 = 2792, while -6 would give -6509.
        Assert.Equal([1, 52, 52], [ConstRandom.Range(0, 100), ConstRandom.Range(0, 100), ConstRandom.Range(0, 100)]);
    }

    [Fact]
    public void EverySeedDrawsWithinTheRanges()
    {
        using var game = Driver.InScene(() => { });
        int[] near = [int.MinValue, -1_000_001, -100, -7, -6, -5, -1, 0, 1, 233_279, 16_777_217, int.MaxValue];
        // The 1024 steps of 4,194,304 cover the whole range of int evenly. From step 512 on the
        // product overflows, and the wrapped sum still lands on the right seed.
        var spread = Enumerable.Range(0, 1024).Select(step => int.MinValue + step * 4_194_304 + 12_345);
        var outside = new List<int>();
        foreach (int seed in near.Concat(spread))
        {
            ConstRandom.SetSeed(seed);
            for (int draw = 0; draw < 100; draw++)
            {
                // The upper end is excluded for whole numbers, so 7 is never drawn, but allowed
                // for fractions.
                if (ConstRandom.Range(0, 7) is < 0 or > 6 || ConstRandom.Range(-1f, 1f) is < -1 or > 1)
                    outside.Add(seed);
            }
        }
        Assert.Empty(outside.Distinct());
    }

    [Theory]
    [InlineData(int.MinValue)]
    [InlineData(-100)]
    [InlineData(-6)]
    [InlineData(16_777_217)]
    [InlineData(int.MaxValue)]
    public void AnySeedOfTheTableBuildsItsStage(int seed)
    {
        using var data = new DataCopy();
        // The stage's seed stands at the square of its number. It is changed in a copy of the data
        // before the game is started on it.
        data.Set("LevelDesigner", $"levelSeeds[{FieldGame.Stage * FieldGame.Stage}]", $"{seed}");
        using var game = new Driver { Content = new GameContent(data.Folder) };
        game.EnterStage([("currentLevel", FieldGame.Stage)]);

        var fences = FieldMap.PlayArea.Bounds;
        Assert.All(Scene.FindAll<StageObject>(), thing =>
        {
            Assert.InRange(thing.Owner.Position.X, fences.Min.X, fences.Max.X);
            Assert.InRange(thing.Owner.Position.Z, fences.Min.Z, fences.Max.Z);
        });
    }
}
