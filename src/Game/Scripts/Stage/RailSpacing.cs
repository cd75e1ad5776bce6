/// <summary>
/// Moves a rail off those laid before it where it would run along one of them, so that no two are drawn through each
/// other. Crossings and the junction at the end point, where all of them arrive, are left as they are.
/// </summary>
public static class RailSpacing
{
    private const float Step = 0.25f;
    private const int SmoothingPasses = 6, RampPoints = 6, Rounds = 4;

    /// <summary>Ways at less than this angle to each other run along each other; steeper ones cross.</summary>
    private static readonly float Alongside = MathF.Cos(float.DegreesToRadians(35));

    /// <param name="rail">In the world, from its start to the end point; both stay where they are.</param>
    /// <param name="spacing">How far apart the middles of two rails that run along each other are kept.</param>
    /// <param name="junction">How far from the end point rails may meet.</param>
    /// <returns>The rail, resampled.</returns>
    public static List<Vector3> KeptApart(
        List<Vector3> rail, IReadOnlyList<List<Vector3>> laid, float spacing, float junction)
    {
        var points = Resampled(rail);
        var end = rail[^1];
        var moved = new bool[points.Count];
        for (int i = 1; i < points.Count - 1; i++)
        {
            if (Vector2.Distance(points[i].XZ(), end.XZ()) <= junction)
                continue;
            var way = Vector2.Normalize(points[i + 1].XZ() - points[i - 1].XZ());

            // Off one rail may be onto another, between two of them.
            for (int round = 0; round < Rounds; round++)
            {
                bool hasMoved = false;
                foreach (var other in laid)
                {
                    for (int j = 0; j + 1 < other.Count; j++)
                        hasMoved |= PushOff(points, i, way, other[j].XZ(), other[j + 1].XZ(), spacing);
                }
                moved[i] |= hasMoved;
                if (!hasMoved)
                    break;
            }
        }
        Smooth(points, moved);
        return points;
    }

    private static bool PushOff(List<Vector3> points, int i, Vector2 way, Vector2 from, Vector2 to, float spacing)
    {
        var segment = to - from;
        if (segment.LengthSquared() < 1e-8f)
            return false;
        var along = Vector2.Normalize(segment);
        if (MathF.Abs(Vector2.Dot(way, along)) < Alongside)
            return false;

        var point = points[i].XZ();
        var nearest = new Edge(from, to).Nearest(point);
        var apart = point - nearest;
        float distance = apart.Length();
        if (distance >= spacing)
            return false;

        // A rail that lies right on the other goes to the other's left.
        var side = distance > 1e-4f ? apart / distance : new Vector2(-along.Y, along.X);
        points[i] = (nearest + side * spacing).AtHeight(points[i].Y);
        return true;
    }

    /// <summary>Ramps the rail over to where its moved stretches lie.</summary>
    private static void Smooth(List<Vector3> points, bool[] moved)
    {
        var isRamp = new bool[points.Count];
        for (int i = 1; i < points.Count - 1; i++)
        {
            int from = Math.Max(0, i - RampPoints), to = Math.Min(points.Count - 1, i + RampPoints);
            isRamp[i] = !moved[i] && Array.IndexOf(moved, true, from, to - from + 1) >= 0;
        }
        for (int pass = 0; pass < SmoothingPasses; pass++)
        {
            var before = points.ToArray();
            for (int i = 1; i < points.Count - 1; i++)
            {
                if (isRamp[i])
                    points[i] = (before[i - 1] + before[i] + before[i + 1]) / 3;
            }
        }
    }

    private static List<Vector3> Resampled(List<Vector3> rail)
    {
        List<Vector3> points = [rail[0]];
        for (int i = 0; i + 1 < rail.Count; i++)
        {
            float length = Vector3.Distance(rail[i], rail[i + 1]);
            if (length < 1e-4f)
                continue;
            int steps = Math.Max(1, (int)MathF.Ceiling(length / Step));
            for (int step = 1; step <= steps; step++)
                points.Add(Vector3.Lerp(rail[i], rail[i + 1], (float)step / steps));
        }
        return points;
    }
}
