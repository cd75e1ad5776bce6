// Arithmetic on lines of points, which needs no scene.
public sealed partial class Sand
{
    /// <summary>
    /// Resamples a line and its normals at a fixed step. The further along a sample is, the more it leans toward the
    /// next one's place.
    /// </summary>
    public static void BezierCurveOffset(ref List<Vector3> lines, ref List<Vector3> normals, float offset)
    {
        int last = lines.Count - 1;
        float[] along = new float[lines.Count];
        for (int i = 0; i < last; i++)
            along[i + 1] = along[i] + Vector3.Distance(lines[i], lines[i + 1]);

        List<Vector3> newLines = [], newNormals = [];
        for (float distance = 0; distance + offset < along[last]; distance += offset)
        {
            var (a, weightA) = Locate(distance);
            var (b, weightB) = Locate(distance + offset);
            AddNewVector(lines, a, b, weightA, weightB, newLines, distance / along[last]);
            AddNewVector(normals, a, b, weightA, weightB, newNormals, distance / along[last]);
        }
        (lines, normals) = ([.. newLines, lines[last]], [.. newNormals, normals[last]]);

        (int Segment, float Weight) Locate(float distance)
        {
            int i = Array.FindLastIndex(along, reached => reached <= distance);
            return (i, (distance - along[i]) / (along[i + 1] - along[i]));
        }
    }

    /// <summary>
    /// Appends the blend of a point on segment <paramref name="numA"/> and one on segment <paramref name="numB"/>.
    /// </summary>
    public static void AddNewVector(
        List<Vector3> vectors, int numA, int numB,
        float weightA, float weightB, List<Vector3> newVectors, float allWeight)
    {
        var a = Maths.Lerp(vectors[numA], vectors[numA + 1], Maths.Clamp01(weightA));
        var b = Maths.Lerp(vectors[numB], vectors[numB + 1], Maths.Clamp01(weightB));
        newVectors.Add(Maths.Lerp(a, b, Maths.Clamp01(allWeight)));
    }

    /// <summary>Cuts each corner with three points, starting <paramref name="offset"/> before it.</summary>
    public static void BezelCurve(ref List<Vector3> lines, float offset)
    {
        List<Vector3> cut = [lines[0]];
        for (int i = 1; i < lines.Count - 1; i++)
        {
            var corner = lines[i];
            var entry = corner + offset * (lines[i - 1] - corner).Normalized();
            var exit = corner + offset * (lines[i + 1] - corner).Normalized();
            cut.AddRange(entry, Maths.Lerp(corner, Maths.Lerp(entry, exit, 0.5f), 0.5f), exit);
        }
        lines = [.. cut, lines[^1]];
    }

    /// <summary>Rounds a line off, with <paramref name="smoothCount"/> points for each of its corners.</summary>
    public static void BezierCurve(ref List<Vector3> lines, int smoothCount)
    {
        List<Vector3> curve = [lines[0]];
        for (int step = 0; step / smoothCount < lines.Count - 2; step++)
        {
            var (i, rest) = Math.DivRem(step, smoothCount);
            float weight = (float)rest / smoothCount;
            AddNewVector(lines, i, i + 1, weight, weight, curve, 0.5f);
        }
        lines = [.. curve, lines[^1]];
    }

    /// <summary>A copy in which each inner point's z is the mean of its own and its neighbours'.</summary>
    public static List<Vector3> SmoothLine(List<Vector3> verts) => [.. verts.Select((point, i) =>
        i == 0 || i == verts.Count - 1 ? point : point with { Z = (verts[i - 1].Z + point.Z + verts[i + 1].Z) / 3 })];
}
