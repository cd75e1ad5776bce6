namespace Dunecomber.Engine;

/// <summary>
/// Queries of the active and enabled colliders as they stand at the call, trigger volumes included. A cast for the
/// first hit passes through a collider that it touches from the start; a cast for all hits reports that one at distance
/// 0. Hits come nearest first, and equally near ones in the order in which their colliders joined the scene. A distance
/// may be infinite, and a direction may be zero. Lists are cleared before they are filled.
/// </summary>
public static class Physics
{
    public static bool Raycast(Ray ray, float distance, LayerMask mask, out Hit hit) =>
        SphereCast(ray, 0, distance, mask, out hit);

    public static bool SphereCast(Ray ray, float radius, float distance, LayerMask mask, out Hit hit) =>
        CapsuleCast(ray.Origin, ray.Origin, radius, ray.Direction, distance, mask, out hit);

    /// <summary>
    /// Casts the capsule whose two ends are spheres around <paramref name="a"/> and <paramref name="b"/>.
    /// </summary>
    public static bool CapsuleCast(
        Vector3 a, Vector3 b, float radius, Vector3 direction, float distance, LayerMask mask, out Hit hit)
    {
        var sweep = new Sweep(new Ray(a, direction.Normalized()), b - a, radius, distance);
        hit = default;
        foreach (var collider in ColliderIndex.Current.Along(sweep, mask))
        {
            if (collider.Cast(sweep) is { Distance: > 0 } next && (hit.Collider is null || NearestFirst(next, hit) < 0))
                hit = next;
        }
        return hit.Collider is not null;
    }

    public static void SphereCastAll(Ray ray, float radius, float distance, LayerMask mask, List<Hit> hits)
    {
        var sweep = new Sweep(ray with { Direction = ray.Direction.Normalized() }, Vector3.Zero, radius, distance);
        hits.Clear();
        foreach (var collider in ColliderIndex.Current.Along(sweep, mask))
        {
            if (collider.Cast(sweep) is { } hit)
                hits.Add(hit);
        }
        hits.Sort(NearestFirst);
    }

    public static void OverlapBox(Bounds box, LayerMask mask, List<Collider> colliders)
    {
        colliders.Clear();
        foreach (var collider in ColliderIndex.Current.Within(box, mask))
        {
            if (collider.Overlaps(box))
                colliders.Add(collider);
        }
        colliders.Sort(OldestFirst);
    }

    internal static int OldestFirst(Collider a, Collider b) => a.Serial.CompareTo(b.Serial);

    private static int NearestFirst(Hit a, Hit b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : OldestFirst(a.Collider, b.Collider);
}
