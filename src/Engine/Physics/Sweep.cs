namespace Dunecomber.Engine;

/// <summary>
/// A capsule in straight motion: the points within <paramref name="Radius"/> of the segment from the ray's origin to
/// that origin plus <paramref name="Axis"/>. Without an axis it is a sphere, and without a radius too it is a ray.
/// </summary>
internal readonly record struct Sweep(Ray Ray, Vector3 Axis, float Radius, float Distance)
{
    private const float Tolerance = 2e-4f;
    private const int MostAdvances = 32;
    private const int AxisHalvings = 20;

    /// <summary>The box around the capsule at its start, measured from the ray's origin.</summary>
    public Bounds Body => new(
        Vector3.Min(Axis, Vector3.Zero) - new Vector3(Radius + Tolerance),
        Vector3.Max(Axis, Vector3.Zero) + new Vector3(Radius + Tolerance));

    /// <summary>The box around the capsule over a stretch of its way.</summary>
    public Bounds BoundsBetween(float from, float to)
    {
        var (start, end, body) = (Ray.At(from), Ray.At(to), Body);
        return new Bounds(Vector3.Min(start, end) + body.Min, Vector3.Max(start, end) + body.Max);
    }

    /// <summary>
    /// The stretch of the way over which the capsule may touch something inside a box, if there is one.
    /// </summary>
    public bool Crosses(Bounds box, out float from, out float to)
    {
        var body = Body;
        var (low, high) = (box.Min - body.Max - Ray.Origin, box.Max - body.Min - Ray.Origin);
        (from, to) = (0, Distance);
        return Narrow(low.X, high.X, Ray.Direction.X, ref from, ref to)
            && Narrow(low.Z, high.Z, Ray.Direction.Z, ref from, ref to)
            && Narrow(low.Y, high.Y, Ray.Direction.Y, ref from, ref to);
    }

    /// <summary>
    /// Advances again and again to the plane that touches the solid at its nearest point. All of a convex solid lies
    /// behind that plane, so no advance goes too far, and a flat face is reached in one.
    /// </summary>
    public Hit? Against<T>(in T solid, Collider collider) where T : struct, IConvex
    {
        float travelled = 0;
        var normal = -Ray.Direction;
        for (int i = 0; i < MostAdvances; i++)
        {
            var center = NearestOnAxis(solid, Ray.At(travelled));
            var point = solid.Nearest(center);
            float separation = Vector3.Distance(center, point);
            if (separation > Tolerance)
                normal = (center - point) / separation;
            if (separation <= Radius + Tolerance)
                return new Hit(collider, point, normal, travelled);

            float approach = -Vector3.Dot(normal, Ray.Direction);
            travelled += (separation - Radius) / approach;
            if (approach <= 0 || !float.IsFinite(travelled) || travelled > Distance + Tolerance)
                break;
        }
        return null;
    }

    private static bool Narrow(float low, float high, float speed, ref float from, ref float to)
    {
        if (speed == 0)
            return low <= 0 && high >= 0;
        from = MathF.Max(from, (speed > 0 ? low : high) / speed);
        to = MathF.Min(to, (speed > 0 ? high : low) / speed);
        return from <= to;
    }

    private Vector3 NearestOnAxis<T>(in T solid, Vector3 start) where T : struct, IConvex
    {
        if (Axis == Vector3.Zero)
            return start;
        var (low, high) = (0f, 1f);
        for (int i = 0; i < AxisHalvings; i++)
        {
            float middle = (low + high) * 0.5f;
            var point = start + Axis * middle;
            (low, high) = Vector3.Dot(solid.Nearest(point) - point, Axis) > 0 ? (middle, high) : (low, middle);
        }
        return start + Axis * ((low + high) * 0.5f);
    }
}
