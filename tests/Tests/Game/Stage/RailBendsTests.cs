/*
 * Checks that RailBends rounds a cornered way into one that a cart can ride, without straying from
 * it or leaving open ground. A test gives it the corners, then has Tracks.SharpestTurn look for a
 * turn that is too sharp, where null means none, and walks the result by way of Samples. The
 * theory looks its ways up in Cramped by their description, which is what the test runner is
 * handed.
 */
namespace Dunecomber.Tests;

public sealed class RailBendsTests
{
    private static readonly RailBends Bends = new(Widest: 2.5f, Tightest: 1.25f, IsOpen: (_, _) => true);

    /// <summary>Ways as a path finder lays them round what stands in a field, by the corners where they turn.</summary>
    private static readonly Dictionary<string, Vector2[]> Cramped = new()
    {
        ["a zig-zag whose kinks stand close together"] = [new(0, 0), new(0, 10), new(0.6f, 10.3f), new(0.6f, 20)],
        ["two corners that turn the same way close together"] = [new(0, 0), new(0, 10), new(0.3f, 10.3f), new(9, 10.3f)],
        ["a corner right at the start"] = [new(0, 0), new(0, 0.2f), new(6, 6), new(6, 20)],
        ["a corner right at the end"] = [new(0, 0), new(0, 10), new(0.15f, 10.15f)],
        ["a square corner and a wide one"] = [new(0, 0), new(0, 10), new(10, 10), new(14, 20)],
    };

    public static TheoryData<string> CrampedWays => [.. Cramped.Keys];

    [Theory]
    [MemberData(nameof(CrampedWays))]
    public void AWayIsBentSoThatACartRidesItFromItsStartToItsEndAndStaysNearIt(string way)
    {
        List<Vector3> line = [.. Cramped[way].Select(corner => corner.AtHeight(0))];

        var bent = Bends.Rounded(line);

        Assert.Equal((line[0], line[^1]), (bent[0], bent[^1]));
        Assert.Null(Tracks.SharpestTurn(bent));
        // Measured from the bent way to the cornered one, so cutting a corner is fine as long as
        // no sample ends up more than 1 unit off.
        Assert.All(Samples(bent), point => Assert.InRange(RailJoins.Nearest(line, point).Apart, 0, 1));
    }

    [Fact]
    public void AZigZagThroughAGapIsSlantedThroughItClearOfBothSides()
    {
        // A path squeezes between two things, one above the gap and one below, jogging across it.
        Bounds[] sides =
        [
            new(new(-3.1f, -1, 40.6f), new(-0.7f, 1, 43)), new(new(-1.6f, -1, 36.4f), new(1.3f, 1, 39.6f)),
        ];
        // A straight piece counts as open when no sample of it lies in either box. The boxes reach
        // from -1 to 1 in height, so they enclose ways at height 0.
        var bends = Bends with { IsOpen = (from, to) => !Samples([from, to]).Any(IsOnASide) };
        List<Vector3> line =
        [
            new(-3, 0, 74), new(-0.6f, 0, 53.4f), new(-0.4f, 0, 40.1f), new(-1.7f, 0, 40.1f), new(-3.5f, 0, 36.6f),
            new(-4.6f, 0, 13.6f),
        ];
        // The way must be clear to begin with. Its jog at z = 40.1 runs midway through the gap
        // from 39.6 to 40.6, half a unit from either box.
        Assert.DoesNotContain(Samples(line), IsOnASide);

        var bent = bends.Rounded(line);

        Assert.Null(Tracks.SharpestTurn(bent));
        Assert.DoesNotContain(Samples(bent), IsOnASide);

        bool IsOnASide(Vector3 point) => sides.Any(side => side.Contains(point));
    }

    private static IEnumerable<Vector3> Samples(List<Vector3> line)
    {
        // Steps of 0.05 are finer than the boxes by far. The end point itself is left out, as the
        // loop stops short of the length.
        for (float along = 0; along < RailJoins.LengthOf(line); along += 0.05f)
            yield return RailJoins.PointAt(line, along);
    }
}
