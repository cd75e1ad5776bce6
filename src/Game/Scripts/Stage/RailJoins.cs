/// <summary>
/// Lays a rail onto one laid before it where it first comes near it, as a branch line joins a main line: it curves
/// over to the other and runs on along it, so that no two are drawn half across each other.
/// </summary>
public static class RailJoins
{
    /// <summary>How closely a rail is searched for the place where it comes near another.</summary>
    private const float Step = 0.1f;

    /// <summary>The largest turn at the place where a rail has come onto another.</summary>
    private const float Aligned = 0.05f;

    /// <param name="rail">
    /// In the world, from its start to the end point where every laid one ends too, straight from corner to corner.
    /// </param>
    /// <param name="laid">The ways of the rails laid before, each to the end point.</param>
    /// <param name="near">Rails whose middles come closer than this would overlap.</param>
    /// <param name="reach">How far along each rail the joining curve begins before that place, and ends after.</param>
    /// <param name="bends">How it is bent round its corners.</param>
    /// <returns>
    /// The way from the start to the end point, bent round its corners, and its first stretch that is the rail's own
    /// and is drawn: up to where it has joined another, or all of it. Where it has joined one, which one that is, and
    /// how much further along that one's way each point of the shared stretch lies than along this one's.
    /// </returns>
    public static (List<Vector3> Way, List<Vector3> Own, (int Index, float Lead)? Joins) Joined(
        List<Vector3> rail, IReadOnlyList<List<Vector3>> laid, float near, float reach, RailBends bends)
    {
        float length = LengthOf(rail);
        // Its distance from another changes no faster than it runs, so it cannot come near one sooner than that allows.
        for (float along = 0, clear = 0; ; along = MathF.Min(along + MathF.Max(Step, clear), length))
        {
            var point = PointAt(rail, along);
            clear = float.MaxValue;
            foreach (var (index, other) in laid.Index())
            {
                var (at, apart) = Nearest(other, point);
                clear = MathF.Min(clear, apart - near);
                if (apart >= near)
                    continue;
                // It leaves its path to ease onto the other before it comes near, if it may run so: else there.
                var eased = Onto(rail, MathF.Max(along - reach, 0), other, at, reach, bends);
                var (own, onto) = eased.Own.Zip(eased.Own.Skip(1)).All(step => bends.IsOpen(step.First, step.Second))
                    ? eased : Onto(rail, along, other, at, reach, bends);
                // Where it lies over the other, its sleepers would lie across that one's.
                float drawn = LengthOf(own);
                while (drawn > 0 && Nearest(other, PointAt(own, drawn)).Apart < near / 3)
                    drawn -= Step / 2;
                List<Vector3> shown = [.. Before(own, drawn), PointAt(own, drawn)];
                return ([.. own, .. After(other, onto)], shown, (index, onto - LengthOf(own)));
            }
            if (along >= length)
            {
                var own = bends.Rounded(rail);
                return (own, own, null);
            }
        }
    }

    /// <summary>
    /// The rail up to where it leaves its way, bent onto the other as soon after the place where it comes near it as it
    /// then runs on along it, and how far along the other it is on it.
    /// </summary>
    private static (List<Vector3> Own, float Onto) Onto(
        List<Vector3> rail, float leaving, List<Vector3> other, float at, float reach, RailBends bends)
    {
        float otherLength = LengthOf(other);
        for (float lead = reach; ; lead += reach)
        {
            float joining = MathF.Min(at + lead, otherLength), onto = MathF.Min(joining + reach, otherLength);
            // It bends onto the other's own points, so that it runs on along it in the way that it heads there.
            List<Vector3> bent =
            [
                .. Before(rail, leaving), .. leaving > 0 ? [PointAt(rail, leaving)] : (Vector3[])[],
                PointAt(other, joining), .. Between(other, joining, onto), PointAt(other, onto),
            ];
            var own = bends.Rounded(bent);
            var (ending, runningOn) = (own[^1] - own[^2], PointAt(other, onto + Step) - PointAt(other, onto));
            if (onto >= otherLength || Vector3.Dot(ending.Normalized(), runningOn.Normalized()) > MathF.Cos(Aligned))
                return (own, onto);
        }
    }

    public static float LengthOf(IReadOnlyList<Vector3> line)
    {
        float length = 0;
        for (int i = 0; i + 1 < line.Count; i++)
            length += Vector3.Distance(line[i], line[i + 1]);
        return length;
    }

    /// <summary>How far along a line its point nearest to a place lies, and how far apart they are, over ground.</summary>
    public static (float Along, float Apart) Nearest(IReadOnlyList<Vector3> line, Vector3 place)
    {
        (float along, float apart, float passed) = (0, Vector2.Distance(line[0].XZ(), place.XZ()), 0);
        for (int i = 0; i + 1 < line.Count; i++)
        {
            var edge = new Edge(line[i].XZ(), line[i + 1].XZ());
            var nearest = edge.Nearest(place.XZ());
            float distance = Vector2.Distance(nearest, place.XZ());
            if (distance < apart)
                (along, apart) = (passed + Vector2.Distance(edge.From, nearest), distance);
            passed += Vector3.Distance(line[i], line[i + 1]);
        }
        return (along, apart);
    }

    public static Vector3 PointAt(IReadOnlyList<Vector3> line, float along)
    {
        for (int i = 0; i + 1 < line.Count; i++)
        {
            float length = Vector3.Distance(line[i], line[i + 1]);
            if (along <= length)
                return length > 0 ? Vector3.Lerp(line[i], line[i + 1], along / length) : line[i];
            along -= length;
        }
        return line[^1];
    }

    /// <summary>The line's points up to that far along it, not including the point there.</summary>
    private static List<Vector3> Before(IReadOnlyList<Vector3> line, float along)
    {
        List<Vector3> points = [line[0]];
        for (int i = 0; i + 1 < line.Count; i++)
        {
            along -= Vector3.Distance(line[i], line[i + 1]);
            if (along <= 0)
                break;
            points.Add(line[i + 1]);
        }
        return points;
    }

    /// <summary>The line's points that lie further along it than one distance and not as far as another.</summary>
    private static IEnumerable<Vector3> Between(IReadOnlyList<Vector3> line, float from, float to)
    {
        float along = 0;
        for (int i = 0; i + 1 < line.Count; i++)
        {
            along += Vector3.Distance(line[i], line[i + 1]);
            if (along > from && along < to)
                yield return line[i + 1];
        }
    }

    /// <summary>The line's points beyond that far along it.</summary>
    private static IEnumerable<Vector3> After(IReadOnlyList<Vector3> line, float along)
    {
        for (int i = 0; i + 1 < line.Count; i++)
        {
            along -= Vector3.Distance(line[i], line[i + 1]);
            if (along < 0)
                yield return line[i + 1];
        }
    }
}
