namespace Dunecomber.Tests;

public sealed class RailJoinsTests
{
    private const float Near = 1, Reach = 1.5f;

    private static readonly RailBends Bends = new(Widest: 2, Tightest: 1, IsOpen: (_, _) => true);

    /// <summary>Laid from (0, 20) to the end point at the origin.</summary>
    private static readonly List<Vector3> Laid = [new(0, 0, 20), Vector3.Zero];

    [Theory]
    [InlineData(-6, 12, 0)] // comes in at a slant, and meets the laid one halfway
    [InlineData(8, 12, 0)] // comes in square, at the same place
    [InlineData(1.5f, 14, 1.5f)] // runs beside it, a little too close, from its start
    [InlineData(0.6f, 16, 0.6f)] // starts on its edge
    public void ARailThatComesNearALaidOneCurvesOntoItAndRunsOnAlongIt(float x, float z, float bendX)
    {
        List<Vector3> rail = [new(x, 0, z), new(bendX, 0, 8), new(bendX, 0, 4), Vector3.Zero];

        var (way, own, _) = RailJoins.Joined(rail, [Laid], Near, Reach, Bends);

        Assert.Equal((rail[0], Vector3.Zero), (way[0], way[^1]));
        Assert.Null(Tracks.SharpestTurn(way));

        // It is drawn along its way up to where it would lie over the laid one, and rides on along that one.
        Assert.Equal(own[..^1], way.Take(own.Count - 1));
        Assert.InRange(RailJoins.Nearest(way, own[^1]).Apart, 0, 0.001f);
        Assert.InRange(RailJoins.Nearest(Laid, own[^1]).Apart, Near / 3 - 0.06f, Near / 3 + 0.06f);
        int onLaid = way.FindIndex(point => RailJoins.Nearest(Laid, point).Apart < 0.001f);
        Assert.All(way[onLaid..], point => Assert.InRange(RailJoins.Nearest(Laid, point).Apart, 0, 0.001f));

        // It has eased onto the laid one, and kept its distance up to where it began to.
        var last = way[onLaid] - way[onLaid - 1];
        Assert.InRange(MathF.Abs(last.X) / last.Length(), 0, 0.1f);
        float eased = RailJoins.LengthOf(own) - 2 * Reach;
        for (float along = 0; along < eased - 0.5f; along += 0.1f)
        {
            float apart = RailJoins.Nearest(Laid, RailJoins.PointAt(own, along)).Apart;
            Assert.True(apart >= Near - 0.001f, $"{apart} apart at {along}");
        }
    }

    [Fact]
    public void ARailThatKeepsApartFromTheOthersUpToTheEndPointIsLaidOnItsOwnWay()
    {
        List<Vector3> rail = [new(3, 0, 12), new(3, 0, 2), new(1, 0, 0)];

        var (way, own, _) = RailJoins.Joined(rail, [], Near, Reach, Bends);
        var (farWay, farOwn, _) =
            RailJoins.Joined(rail, [[new(-4, 0, 12), new(-1.5f, 0, 2), new(-1, 0, 0)]], Near, Reach, Bends);

        var bent = Bends.Rounded(rail);
        Assert.Equal([bent, bent, bent, bent], [way, own, farWay, farOwn]);
    }
}
