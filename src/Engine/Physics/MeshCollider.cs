/*
 * Tests sweeps and boxes against a mesh one triangle at a time, using corners that Place has
 * already moved into the world. Cast reads Bounds and so places them itself, while Overlaps and
 * Outline rely on the caller having done so.
 */
namespace Dunecomber.Engine;

/// <summary>
/// The triangles of a mesh, met from both sides: to a cast it is a hollow shell. A character controller meets its
/// convex outline.
/// </summary>
public sealed class MeshCollider(Mesh mesh) : Collider
{
    private Vector3[] _points = [];

    internal override Hit? Cast(in Sweep sweep)
    {
        if (!sweep.Crosses(Bounds, out float from, out float to))
            return null;
        var reach = sweep.BoundsBetween(from, to);
        int[] indices = mesh.Data.Indices;
        Hit? first = null;
        for (int i = 0; i < indices.Length; i += 3)
        {
            var triangle = TriangleAt(indices, i);
            if (!triangle.Bounds.Overlaps(reach) || sweep.Against(triangle, this) is not { } hit)
                continue;
            // Each nearer hit shortens the reach, so later triangles beyond it are skipped by
            // their bounds alone. Of equally near triangles the first in index order wins.
            if (first is null || hit.Distance < first.Value.Distance)
            {
                first = hit;
                reach = sweep.BoundsBetween(from, hit.Distance);
            }
        }
        return first;
    }

    internal override bool Overlaps(Bounds box)
    {
        int[] indices = mesh.Data.Indices;
        for (int i = 0; i < indices.Length; i += 3)
        {
            if (TriangleAt(indices, i).Overlaps(box))
                return true;
        }
        // A box that floats wholly inside a closed mesh touches no triangle and so does not
        // overlap it.
        return false;
    }

    private protected override Bounds Place(in Matrix4x4 world)
    {
        var positions = mesh.Data.Positions;
        Array.Resize(ref _points, positions.Length);
        for (int i = 0; i < positions.Length; i++)
            _points[i] = Vector3.Transform(positions[i], world);
        return Bounds.Of(_points);
    }

    private protected override void Outline(Footprint footprint) => footprint.Enclose(_points);

    private Triangle TriangleAt(int[] indices, int first) =>
        new(_points[indices[first]], _points[indices[first + 1]], _points[indices[first + 2]]);
}
