/// <summary>
/// Lays a rail onto one laid before it where it first comes near it, as a branch line joins a main line: it curves
/// over to the other and runs on along it, so that no two are drawn half across each other.
/// </summary>
public static class RailJoins
{
    /// <summary>How closely a rail is searched for the place where it comes near another.</summary>
    private const float Step = 0.1f;

    /// <summary>The points of a joining curve, past its ends.</summary>
    private const int CurvePoints = 12;

    /// <summary>How far a joining curve holds to each rail's way, as a share of the distance that it bridges.</summary>
    private const float HandleShare = 0.4f;

    /// <param name="rail">In the world, from its start to the end point where every laid one ends too.</param>
    /// <param name="laid">The ways of the rails laid before, each to the end point.</param>
    /// <param name="near">Rails whose middles come closer than this would overlap.</param>
    /// <param name="reach">How far along each rail the joining curve begins before that place, and ends after.</param>
    /// <returns>
    /// The way from the start to the end point, and its first stretch that is the rail's own and is drawn: up to where
    /// it has joined another, or all of it.
    /// </returns>
    public static (List<Vector3> Way, List<Vector3> Own) Joined(
        List<Vector3> rail, IReadOnlyList<List<Vector3>> laid, float near, float reach)
    {
        float length = LengthOf(rail);
        for (float along = 0; ; along = MathF.Min(along + Step, length))
        {
            var point = PointAt(rail, along);
            foreach (var other in laid)
            {
                var (at, apart) = Nearest(other, point);
                if (apart < near)
                    return Joining(rail, MathF.Max(along - reach, 0), other, MathF.Min(at + reach, LengthOf(other)));
            }
            if (along >= length)
                return (rail, rail);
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

    private static (List<Vector3> Way, List<Vector3> Own) Joining(
        List<Vector3> rail, float leaving, List<Vector3> other, float joining)
    {
        var (from, to) = (PointAt(rail, leaving), PointAt(other, joining));
        float handle = Vector3.Distance(from, to) * HandleShare;
        var fromHandle = from + DirectionAt(rail, leaving) * handle;
        var toHandle = to - DirectionAt(other, joining) * handle;

        var own = Before(rail, leaving);
        if (leaving > 0)
            own.Add(from);
        for (int i = 1; i < CurvePoints; i++)
        {
            float t = (float)i / CurvePoints, u = 1 - t;
            own.Add(u * u * u * from + 3 * u * u * t * fromHandle + 3 * u * t * t * toHandle + t * t * t * to);
        }
        own.Add(to);
        return ([.. own, .. After(other, joining)], own);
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

    /// <summary>Over the ground, the way of the stretch that holds that point, or of the one before the end.</summary>
    private static Vector3 DirectionAt(IReadOnlyList<Vector3> line, float along)
    {
        var direction = Vector3.Zero;
        for (int i = 0; i + 1 < line.Count; i++)
        {
            var step = (line[i + 1] - line[i]).WithY(0);
            float length = Vector3.Distance(line[i], line[i + 1]);
            if (step.LengthSquared() > 1e-10f)
                direction = Vector3.Normalize(step);
            if (along < length && direction != Vector3.Zero)
                return direction;
            along -= length;
        }
        return direction;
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
