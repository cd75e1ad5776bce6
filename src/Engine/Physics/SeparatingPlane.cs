/*
 * Decides overlap by the separating axis test. The cross products of all pairs from the box's axes
 * and the solid's edges yield the face normals of both as well as the edge-against-edge axes.
 */
namespace Dunecomber.Engine;

internal static class SeparatingPlane
{
    /// <summary>
    /// Whether a plane fits between a box and the convex solid with these corners and edge directions.
    /// </summary>
    public static bool Exists(Bounds box, ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector3> edges)
    {
        ReadOnlySpan<Vector3> directions = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, edges[0], edges[1], edges[2]];
        for (int i = 0; i < directions.Length; i++)
        {
            for (int j = 0; j < i; j++)
            {
                // Parallel directions give a zero axis, along which every extent is 0, so the
                // strict comparisons find no gap and the pair does no harm.
                if (AreApartAlong(Vector3.Cross(directions[i], directions[j]), box, corners))
                    return true;
            }
        }
        return false;
    }

    private static bool AreApartAlong(Vector3 axis, Bounds box, ReadOnlySpan<Vector3> corners)
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (var corner in corners)
        {
            float along = Vector3.Dot(corner - box.Center, axis);
            (low, high) = (MathF.Min(low, along), MathF.Max(high, along));
        }
        float reach = Vector3.Dot(box.Size * 0.5f, Vector3.Abs(axis));
        return low > reach || high < -reach;
    }
}
