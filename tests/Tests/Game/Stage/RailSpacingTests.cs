namespace Dunecomber.Tests;

public sealed class RailSpacingTests
{
    private const float Spacing = 0.95f, Junction = 3;

    /// <summary>Laid from (0, 20) to the end point at the origin.</summary>
    private static readonly List<Vector3> Laid = [new(0, 0, 20), Vector3.Zero];

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0)]
    [InlineData(-0.6f)]
    public void ARailThatWouldRunAlongAnotherIsMovedOffItUpToTheJunction(float x)
    {
        List<Vector3> rail = [new(x, 0, 15), new(x, 0, 5), Vector3.Zero];

        var kept = RailSpacing.KeptApart(rail, [Laid], Spacing, Junction);

        Assert.Equal((rail[0], rail[^1]), (kept[0], kept[^1]));
        Assert.All(kept.Where(point => point.Z is > 6 and < 14),
            point => Assert.InRange(MathF.Abs(point.X), Spacing - 0.01f, Spacing + 0.01f));

        // Its last stretch eases from the moved way back onto its own, and ends at the end point as it did.
        Assert.All(kept.Where(point => point.Length() < 1), point => Assert.Equal(x * point.Z / 5, point.X, 0.01f));
    }

    [Fact]
    public void ARailThatCrossesAnotherKeepsItsWay()
    {
        List<Vector3> rail = [new(-5, 0, 10), new(5, 0, 10), new(5, 0, 3), Vector3.Zero];

        var kept = RailSpacing.KeptApart(rail, [Laid], Spacing, Junction);

        Assert.All(kept.Where(point => MathF.Abs(point.X) < 4 && point.Z > 9), point => Assert.Equal(10, point.Z));
    }
}
