/*
 * Checks each solid twice over: its triangles must wind the way their normals point, and the
 * volume they enclose must match the one worked out by hand.
 */
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Tests;

public sealed class MeshKitTests
{
    /// <summary>
    /// The concave extrusion is a 2 by 2 square less a notch of area 1, so 3 times the depth of 2
    /// gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(1, 2, 3), 6),
        ["rounded box"] = (Box(1, 2, 3, 0.05f), 6),
        ["mirrored box"] = (Box(1, 1, 1).At(2, 0, 0).Mirrored(), 2),
        ["cylinder"] = (Cylinder(1, 2, 40), 2 * MathF.PI),
        ["ball"] = (Ball(1, 40), 4.19f),
        ["ring"] = (Ring(2, 0.5f, 40, 20), 9.87f),
        ["tube"] = (Tube(0.1f, 0.1f, 30, Spline(8, new(0, 0, 0), new(0, -5, 0), new(0, -10, 0))), 0.315f),
        ["concave extrusion"] = (Extrusion([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2), 6),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory, MemberData(nameof(Names))]
    public void ASolidIsClosedAndFacesOutward(string name)
    {
        var (shape, volume) = Solids[name];
        // A closed mesh encloses the same volume wherever it stands; moving it off the origin lets
        // a hole upset the sum.
        var points = shape.At(3, 4, 5).Positions;
        float enclosed = 0;
        foreach (int[] corners in shape.Indices.Chunk(3))
        {
            var (a, b, c) = (points[corners[0]], points[corners[1]], points[corners[2]]);
            enclosed += Vector3.Dot(a, Vector3.Cross(b, c)) / 6;
            Assert.True(Vector3.Dot(Vector3.Cross(b - a, c - a), shape.Normals[corners[0]]) > 0);
        }
        Assert.Equal(volume, enclosed, volume * 0.03f);
    }
}
