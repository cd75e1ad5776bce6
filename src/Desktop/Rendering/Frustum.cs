namespace Dunecomber.Desktop;

/// <summary>The space between the four sides of a view, which is all that is worth culling by.</summary>
internal readonly struct Frustum
{
    // One side in each lane.
    private readonly Vector4 _x, _y, _z, _w;

    public Frustum(in Matrix4x4 worldToClip) =>
        (_x, _y, _z, _w) = (Sides(worldToClip.X), Sides(worldToClip.Y), Sides(worldToClip.Z), Sides(worldToClip.W));

    public bool Touches(in Bounds bounds)
    {
        var farthestInside = _w
            + Vector4.MaxNative(_x * bounds.Min.X, _x * bounds.Max.X)
            + Vector4.MaxNative(_y * bounds.Min.Y, _y * bounds.Max.Y)
            + Vector4.MaxNative(_z * bounds.Min.Z, _z * bounds.Max.Z);
        return Vector4.GreaterThanOrEqualAll(farthestInside, Vector4.Zero);
    }

    private static Vector4 Sides(Vector4 row) => new(row.W + row.X, row.W - row.X, row.W + row.Y, row.W - row.Y);
}
