namespace Dunecomber.Engine;

/// <summary>Where particles appear and which way they set off, in the space of their system's object.</summary>
/// <param name="Extent">The radii of the ellipsoid that they appear in; a zero flattens it to a disc or a line.</param>
/// <param name="Direction">The axis of the cone that they fly into.</param>
/// <param name="Spread">Their angle to that axis, in degrees: up to 180 for all ways, about 90 for a ring.</param>
public readonly record struct Emitter(Vector3 Extent, Vector3 Direction, FloatRange Spread)
{
    public Vector3 Center { get; init; }

    public static Emitter Sphere(float radius) => new(new Vector3(radius), Vector3.UnitY, (0, 180));

    /// <summary>Upward from a level disc.</summary>
    public static Emitter Fountain(float radius, FloatRange spread) =>
        new(new Vector3(radius, 0, radius), Vector3.UnitY, spread);

    internal Vector3 PickPoint(Random chance) =>
        Center + Extent * WithinCone(chance, (0, 180)) * MathF.Cbrt(chance.NextSingle());

    internal Vector3 PickDirection(Random chance) =>
        Vector3.Transform(WithinCone(chance, Spread), Rotations.LookAlong(Direction));

    /// <summary>A unit vector about +z, spread evenly over that part of the sphere.</summary>
    private static Vector3 WithinCone(Random chance, FloatRange angle)
    {
        float z = chance.Between(float.CosPi(angle.Min / 180), float.CosPi(angle.Max / 180));
        var (sin, cos) = MathF.SinCos(chance.NextSingle() * MathF.Tau);
        return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - z * z)), z);
    }
}
