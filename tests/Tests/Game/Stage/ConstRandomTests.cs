namespace Dunecomber.Tests;

public sealed class ConstRandomTests
{
    [Fact]
    public void FractionsFollowTheSequenceThatSavedStagesDependOn()
    {
        using var game = Driver.InScene(() => { });
        float[] drawn = [ConstRandom.Range(0f, 1f), ConstRandom.Range(0f, 1f), ConstRandom.Range(0f, 1f)];
        Assert.Equal([49298f / 233280, 174816f / 233280, 51328f / 233280], drawn);
    }

    [Fact]
    public void WholeNumbersRoundAsFloatsDoAndAnEmptyRangeStillTakesAStep()
    {
        using var game = Driver.InScene(() => { });
        Assert.Equal((21, 70), (ConstRandom.Range(0, 100), ConstRandom.Range(0, 100)));

        ConstRandom.SetSeed(0);
        Assert.Equal(4, ConstRandom.Range(4, 4));

        // Exact arithmetic would leave the state at 165494.
        Assert.InRange(ConstRandom.Range(0, 233280), 165503, 165504);
    }
}
