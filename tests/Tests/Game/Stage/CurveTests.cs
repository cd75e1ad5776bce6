/*
 * Checks the curve helpers of Sand point by point on short flat lines. Line builds input and
 * expectation from X and Z pairs at height 0, and AssertLine compares them within a small
 * distance. Corner makes a new list on each read, so a helper that changes its ref argument cannot
 * spoil a later use.
 */
namespace Dunecomber.Tests;

public sealed class CurveTests
{
    /// <summary>Four units ahead, then four to the right.</summary>
    private static List<Vector3> Corner => Line((0, 0), (0, 4), (4, 4));

    [Fact]
    public void ResamplingLeansMoreAndMoreTowardTheNextSample()
    {
        var (line, normals) = (Corner, Line((1, 0), (1, 0), (0, -1)));
        Sand.BezierCurveOffset(ref line, ref normals, 2);
        // The third sample lies a quarter into the second segment, and so does its normal: (1, 0)
        // to (0, -1) gives (0.75, -0.25).
        AssertLine(Line((0, 0), (0, 2.5f), (1, 4), (4, 4)), line);
        AssertLine(Line((1, 0), (1, 0), (0.75f, -0.25f), (0, -1)), normals);
    }

    [Fact]
    public void ResamplingPassesOverSegmentsWithoutLength()
    {
        var line = Line((0, 0), (0, 0), (0, 3), (0, 3));
        var normals = line;
        Sand.BezierCurveOffset(ref line, ref normals, 2);
        AssertLine(Line((0, 0), (0, 3)), line);
    }

    [Fact]
    public void ARailsCornerIsCutByThreePointsEvenWhereAPointIsDoubled()
    {
        List<Vector3> line = [Vector3.Zero, .. Corner];
        Sand.BezelCurve(ref line, 1);
        // Around (0, 4) the cut runs from (0, 3) to (1, 4), and its middle weighs start, corner
        // and end by 1/4, 1/2 and 1/4, giving (0.25, 3.75).
        AssertLine(Line((0, 0), (0, 0), (0, 0.25f), (0, 1), (0, 3), (0.25f, 3.75f), (1, 4), (4, 4)), line);
    }

    [Fact]
    public void RoundingAndSmoothingKeepBothEnds()
    {
        var line = Corner;
        Sand.BezierCurve(ref line, smoothCount: 2);
        AssertLine(Line((0, 0), (0, 2), (1, 3), (4, 4)), line);
        AssertLine(Line((0, 0), (0, 8f / 3), (4, 4)), Sand.SmoothLine(Corner));
    }

    private static List<Vector3> Line(params (float X, float Z)[] points) =>
        [.. points.Select(point => new Vector3(point.X, 0, point.Z))];

    private static void AssertLine(List<Vector3> expected, List<Vector3> actual) =>
        Assert.Equal(expected, actual, (a, b) => Vector3.Distance(a, b) < 1e-4f);
}
