/*
 * Answers nearest-point and box-overlap queries for a solid sphere.
 */
namespace Dunecomber.Engine;

internal readonly record struct Ball(Vector3 Center, float Radius) : IConvex
{
    public Vector3 Nearest(Vector3 point)
    {
        float distance = Vector3.Distance(point, Center);
        // With Radius 2, a point 4 away is scaled by 0.5 onto the surface.
        return distance <= Radius ? point : Center + (point - Center) * (Radius / distance);
    }

    public bool Overlaps(Bounds box) => Vector3.Distance(Vector3.Clamp(Center, box.Min, box.Max), Center) <= Radius;
}
