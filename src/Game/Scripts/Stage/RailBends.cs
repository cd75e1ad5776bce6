/// <summary>
/// Bends a rail round each corner of its way in an arc, as wide as the straight stretches on either side allow, so that
/// a cart rides it without a jolt.
/// </summary>
/// <param name="Widest">The widest arc that a corner is given.</param>
/// <param name="Tightest">
/// The tightest arc that a cart rides. Corners too close together for it are merged into one, or cut across, and a
/// corner too close to an end is left out: the cart at the start is turned along its rail.
/// </param>
/// <param name="IsOpen">
/// Whether a rail may run straight from one point to another: a corner is merged or cut so that it does, where it can.
/// </param>
public sealed record RailBends(float Widest, float Tightest, Func<Vector3, Vector3, bool> IsOpen)
{
    /// <summary>The longest step between two points of an arc, along it and in its turn.</summary>
    private const float ArcStep = 0.1f, ArcTurn = 0.05f;

    /// <summary>Points nearer than this give no direction.</summary>
    private const float Closest = 1e-4f;

    /// <summary>
    /// The largest turn that two corners which turn the same way are merged into; past it, the merged corner would
    /// stand far out from the way.
    /// </summary>
    private const float WidestMerge = 2.9f;

    /// <summary>How many headings between its own and the line's a cramped stretch is tried at.</summary>
    private const int Slants = 8;

    /// <param name="line">Flat, from its start to its end; both stay where they are.</param>
    public List<Vector3> Rounded(IReadOnlyList<Vector3> line)
    {
        var corners = Corners(line);
        // A slant keeps the number of corners, so that only so many are taken before easing merges them.
        int slants = corners.Count;
        while (Cramped(corners) is int stretch)
        {
            if (slants > 0 && Slanted(corners, stretch) is var (from, to))
                (corners[stretch], corners[stretch + 1], slants) = (from, to, slants - 1);
            else
                Ease(corners, stretch);
        }

        List<Vector3> rounded = [corners[0]];
        for (int i = 1; i + 1 < corners.Count; i++)
        {
            float radius = MathF.Min(Widest, MathF.Min(Room(corners, i - 1), Room(corners, i)));
            AddArc(rounded, corners[i - 1], corners[i], corners[i + 1], radius * HalfTurnAt(corners, i));
        }
        rounded.Add(corners[^1]);
        return rounded;
    }

    /// <summary>The line without the points that give it no direction or turn it too little to bend.</summary>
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
        Straighten(corners);
        return corners;
    }

    /// <summary>Leaves out the inner points at which the line turns too little to bend.</summary>
    private static void Straighten(List<Vector3> corners)
    {
        for (int i = corners.Count - 2; i >= 1; i--)
        {
            if (TurnAt(corners, i) < ArcTurn / 4)
                corners.RemoveAt(i);
        }
    }

    /// <summary>The stretch with the least room for the arcs at its ends, if that is less than the tightest.</summary>
    private int? Cramped(List<Vector3> corners)
    {
        int cramped = Enumerable.Range(0, corners.Count - 1).MinBy(stretch => Room(corners, stretch));
        return Room(corners, cramped) < Tightest ? cramped : null;
    }

    /// <summary>
    /// The widest arc that the corners at both ends of a stretch can share, each beginning or ending its arc on it.
    /// </summary>
    private static float Room(List<Vector3> corners, int stretch)
    {
        float halfTurns = HalfTurnAt(corners, stretch) + HalfTurnAt(corners, stretch + 1);
        return halfTurns > 0 ? Vector3.Distance(corners[stretch], corners[stretch + 1]) / halfTurns : float.MaxValue;
    }

    /// <summary>Gives the corners of a cramped stretch more room, with one corner fewer.</summary>
    private void Ease(List<Vector3> corners, int stretch)
    {
        if (stretch == 0 || stretch == corners.Count - 2)
            corners.RemoveAt(stretch == 0 ? 1 : stretch);
        else
        {
            // One corner takes the place of both: where the stretches on either side meet, or on the cramped one.
            var (from, to) = (corners[stretch], corners[stretch + 1]);
            var (before, after) = (corners[stretch - 1], corners[stretch + 2]);
            List<Vector3> choices = [Vector3.Lerp(from, to, 0.5f), to, from];
            bool sameWay = MathF.Sign(Side(corners, stretch)) == MathF.Sign(Side(corners, stretch + 1));
            if (sameWay && TurnAt(corners, stretch) + TurnAt(corners, stretch + 1) < WidestMerge)
                choices.Insert(0, Meeting(from, from - before, to, after - to));
            int open = choices.FindIndex(corner => IsOpen(before, corner) && IsOpen(corner, after));
            corners[stretch] = choices[Math.Max(open, 0)];
            corners.RemoveAt(stretch + 1);
        }
        Straighten(corners);
    }

    /// <summary>
    /// Where a cramped stretch between two corners that turn opposite ways has room once it is turned about its middle
    /// toward the way that the line runs on either side, as it must to pass through a gap: its two corners then.
    /// </summary>
    private (Vector3 From, Vector3 To)? Slanted(List<Vector3> corners, int stretch)
    {
        if (stretch == 0 || stretch == corners.Count - 2 || Side(corners, stretch) * Side(corners, stretch + 1) >= 0)
            return null;
        var (from, to) = (corners[stretch], corners[stretch + 1]);
        var (before, after) = (corners[stretch - 1], corners[stretch + 2]);
        var (middle, across) = (Vector3.Lerp(from, to, 0.5f), (to - from).Normalized());
        var through = ((from - before).Normalized() + (after - to).Normalized()).Normalized();
        for (int slant = 1; slant <= Slants; slant++)
        {
            var heading = Vector3.Lerp(across, through, (float)slant / Slants).Normalized();
            var slantedFrom = Meeting(before, from - before, middle, heading);
            var slantedTo = Meeting(middle, heading, after, after - to);
            // It still runs forward from the stretch before to the one after.
            bool isInOrder = Vector3.Dot(slantedFrom - before, from - before) > 0
                && Vector3.Dot(middle - slantedFrom, heading) > 0 && Vector3.Dot(slantedTo - middle, heading) > 0
                && Vector3.Dot(after - slantedTo, after - to) > 0;
            List<Vector3> slanted = [.. corners];
            (slanted[stretch], slanted[stretch + 1]) = (slantedFrom, slantedTo);
            if (isInOrder && Room(slanted, stretch) >= Tightest
                && IsOpen(before, slantedFrom) && IsOpen(slantedFrom, slantedTo) && IsOpen(slantedTo, after))
                return (slantedFrom, slantedTo);
        }
        return null;
    }

    /// <summary>Where the line through one point along a direction meets the line through another.</summary>
    private static Vector3 Meeting(Vector3 one, Vector3 oneWay, Vector3 other, Vector3 otherWay)
    {
        float along = Cross(other.XZ() - one.XZ(), otherWay.XZ()) / Cross(oneWay.XZ(), otherWay.XZ());
        return one + oneWay * along;
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>Which way the line turns at an inner point, by its sign.</summary>
    private static float Side(List<Vector3> corners, int i) =>
        Cross((corners[i] - corners[i - 1]).XZ(), (corners[i + 1] - corners[i]).XZ());

    /// <summary>How far from a point an arc of radius 1 round it begins and ends: nowhere at the ends.</summary>
    private static float HalfTurnAt(List<Vector3> corners, int i) =>
        i == 0 || i == corners.Count - 1 ? 0 : MathF.Tan(TurnAt(corners, i) / 2);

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
