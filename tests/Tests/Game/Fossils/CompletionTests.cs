/*
 * Checks how the number of finds per block turns into a fossil's completion and into the museum's
 * profit. Found writes the counts straight into the preference store, and the fossil is then asked
 * for its percentage or count, or the museum for its total.
 */
using static Fossil;

namespace Dunecomber.Tests;

public sealed class CompletionTests
{
    /// <summary>
    /// With four blocks, two found give 50 percent, since repeats do not count yet. Once all are
    /// found, six finds give 150. A negative count is taken as not found, which leaves three of
    /// four, or 75.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 0, 3, 0 }, 50)]
    [InlineData(new[] { 1, 1, 3, 1 }, 150)]
    [InlineData(new[] { 1, 1, 3, -9 }, 75)]
    public void RepeatedFindsCountOnlyOnceEveryBlockIsFound(int[] finds, float percentage)
    {
        using var game = Driver.InScene(() => { });
        Assert.Equal(percentage, Found(OfGrade(FossilGrade.Uncommon), finds).GetCompletionPercentage());
    }

    [Theory]
    [InlineData(FossilGrade.Common, 1)]
    [InlineData(FossilGrade.Rare, 3)]
    [InlineData(FossilGrade.Legendary, 5)]
    public void MarkingAFossilReplacesItsCounts(FossilGrade grade, int half)
    {
        using var game = Driver.InScene(() => { });
        var fossil = Found(OfGrade(grade), [2, 0, 5]);
        fossil.AbsoluteComplete();
        Assert.Equal(100, fossil.GetCompletionPercentage());
        // Runs on a completed fossil, so it has to lower counts as well as raise them.
        fossil.AbsoluteCompleteHalf();
        Assert.Equal(half, fossil.GetCompletionCount());
    }

    /// <summary>
    /// Two more finds of one block leave the small Common fossil's pay at 1, because a fraction of
    /// a coin is cut off.
    /// </summary>
    [Theory]
    [InlineData(FossilGrade.Common, FossilScale.S, new[] { 1, 1, 1 }, 1)]
    [InlineData(FossilGrade.Common, FossilScale.S, new[] { 3, 1, 1 }, 1)]
    [InlineData(FossilGrade.Uncommon, FossilScale.M, new[] { 7, 1, 1, 1 }, 22)]
    [InlineData(FossilGrade.Rare, FossilScale.M, new[] { 2, 2, 2, 2, 2 }, 36)]
    [InlineData(FossilGrade.Epic, FossilScale.S, new[] { 1, 1, 1, 1, 1, 1, 1 }, 10)]
    [InlineData(FossilGrade.Legendary, FossilScale.L, new[] { 1, 1, 1, 1, 1, 1, 1, 1, 1, 1 }, 75)]
    public void AVisitPaysByGradeSizeAndCompletionCutOff(FossilGrade grade, FossilScale size, int[] finds, int profit)
    {
        using var game = new Driver().StartInMuseum(exhibits: 1);
        // Overwrites the grade and size of the only exhibit, so the total profit is the pay of
        // this one case.
        var exhibit = Museum.Instance.MyPedestals[0].BeginDisplayFossil!;
        (exhibit.fossilGrade, exhibit.scale) = (grade, size);
        Found(exhibit, finds);
        Assert.Equal(profit, Museum.Instance.GetTotalProfit());
    }

    private static Fossil OfGrade(FossilGrade grade) =>
        LevelDesigner.Instance.GetAllFossils().First(fossil => fossil.Grade == grade);

    /// <summary>
    /// Blocks beyond the end of the array keep the count they have. Returns the same fossil, so
    /// that calls can be chained.
    /// </summary>
    private static Fossil Found(Fossil fossil, int[] finds)
    {
        foreach (var (block, count) in finds.Index())
            PreferenceStore.Main.SetInt(fossil.CorrectPartsKey + block.ToText(), count);
        return fossil;
    }
}
