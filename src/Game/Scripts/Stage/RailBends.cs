/// <summary>
/// Bends a rail round each corner of its way in an arc, as wide as the straight stretches on either side allow, so that
/// a cart rides it without a jolt.
/// </summary>
public static class RailBends
{
    /// <summary>The longest step between two points of an arc, along it and in its turn.</summary>
    private const float ArcStep = 0.1f, ArcTurn = 0.05f;

    /// <summary>Points nearer than this give no direction.</summary>
    private const float Closest = 1e-4f;

    /// <param name="line">Flat, from its start to its end; both stay where they are.</param>
    /// <param name="radius">The widest arc that a corner is given.</param>
    public static List<Vector3> Rounded(IReadOnlyList<Vector3> line, float radius)
    {
        var corners = Corners(line);
        if (corners.Count < 3)
            return corners;

        // How far before and after each corner its arc begins and ends, which the stretches on either side share.
        int inner = corners.Count - 2;
        var reaches = new float[inner];
        for (int i = 0; i < inner; i++)
            reaches[i] = radius * MathF.Tan(TurnAt(corners, i + 1) / 2);
        for (int i = 0; i <= inner; i++)
        {
            float length = Vector3.Distance(corners[i], corners[i + 1]);
            float before = i > 0 ? reaches[i - 1] : 0, after = i < inner ? reaches[i] : 0;
            if (before + after > length)
            {
                float share = length / (before + after);
                if (i > 0)
                    reaches[i - 1] *= share;
                if (i < inner)
                    reaches[i] *= share;
            }
        }

        List<Vector3> rounded = [corners[0]];
        for (int i = 0; i < inner; i++)
            AddArc(rounded, corners[i], corners[i + 1], corners[i + 2], reaches[i]);
        rounded.Add(corners[^1]);
        return rounded;
    }

    /// <summary>The line without the points that give no direction, and with its turns merged where they are short.</summary>
    private static List<Vector3> Corners(IReadOnlyList<Vector3> line)
    {
        List<Vector3> corners = [line[0]];
        foreach (var point in line.Skip(1))
        {
            if (Vector3.Distance(corners[^1], point) > Closest)
                corners.Add(point);
        }
        if (corners.Count == 1)
            corners.Add(line[^1]);
        else
            corners[^1] = line[^1];
        for (int i = corners.Count - 2; i >= 1; i--)
        {
            if (TurnAt(corners, i) < ArcTurn / 4)
                corners.RemoveAt(i);
        }
        return corners;
    }

    /// <summary>The angle by which the line turns at an inner point.</summary>
    private static float TurnAt(IReadOnlyList<Vector3> corners, int i)
    {
        var (before, after) = ((corners[i] - corners[i - 1]).Normalized(), (corners[i + 1] - corners[i]).Normalized());
        return MathF.Acos(Math.Clamp(Vector3.Dot(before, after), -1, 1));
    }

    private static void AddArc(List<Vector3> points, Vector3 from, Vector3 corner, Vector3 to, float reach)
    {
        var (before, after) = ((corner - from).Normalized(), (to - corner).Normalized());
        var (start, end) = (corner - before * reach, corner + after * reach);
        float turn = MathF.Acos(Math.Clamp(Vector3.Dot(before, after), -1, 1));
        if (reach <= Closest || turn <= 0)
        {
            points.Add(corner);
            return;
        }
        float radius = reach / MathF.Tan(turn / 2);
        float side = Vector3.Cross(before, after).Y > 0 ? 1 : -1;
        var middle = start + new Vector3(before.Z, 0, -before.X) * (side * radius);
        int steps = Math.Max(1, (int)MathF.Ceiling(MathF.Max(turn / ArcTurn, turn * radius / ArcStep)));
        var spoke = (start - middle).XZ();
        points.Add(start);
        for (int step = 1; step < steps; step++)
        {
            var (sin, cos) = MathF.SinCos(-side * turn * step / steps);
            var turned = new Vector2(spoke.X * cos - spoke.Y * sin, spoke.X * sin + spoke.Y * cos);
            points.Add((middle.XZ() + turned).AtHeight(Maths.Lerp(start.Y, end.Y, (float)step / steps)));
        }
        points.Add(end);
    }
}
