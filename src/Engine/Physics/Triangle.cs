/*
 * Serves mesh colliders as a flat convex solid, giving sweeps the nearest point and box queries an
 * overlap test.
 */
namespace Dunecomber.Engine;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : IConvex
{
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 Nearest(Vector3 point)
    {
        var normal = Vector3.Cross(B - A, C - A);
        // Above the inside, the point drops straight onto the plane. A triangle without area has a
        // zero normal, fails these strict tests and falls to its edges, which avoids a division by
        // zero.
        if (IsWithin(A, B) && IsWithin(B, C) && IsWithin(C, A))
            return point - normal * (Vector3.Dot(point - A, normal) / normal.LengthSquared());
        return Nearer(OnEdge(A, B), Nearer(OnEdge(B, C), OnEdge(C, A)));

        bool IsWithin(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) > 0;

        // An edge of no length returns its end, as the division would give NaN.
        Vector3 OnEdge(Vector3 from, Vector3 to) => from == to
            ? from
            : Maths.Lerp(from, to, Maths.Clamp01(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared()));

        Vector3 Nearer(Vector3 a, Vector3 b) => (a - point).LengthSquared() <= (b - point).LengthSquared() ? a : b;
    }

    public bool Overlaps(Bounds box) =>
        Bounds.Overlaps(box) && !SeparatingPlane.Exists(box, [A, B, C], [B - A, C - B, A - C]);
}
