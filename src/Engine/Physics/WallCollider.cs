namespace Dunecomber.Engine;

/// <summary>
/// An upright strip that only character controllers meet: from both sides, at any height, on any layer.
/// </summary>
public sealed class WallCollider(Mesh mesh) : Collider
{
    public Mesh Mesh => mesh;

    internal override bool MeetsCasts => false;

    private protected override Bounds Place(in Matrix4x4 world) => mesh.Bounds.Transformed(world);

    private protected override void Outline(Footprint footprint)
    {
        var corners = mesh.Data.Indices.Select(index => Owner.ToWorld(mesh.Data.Positions[index]).XZ());
        footprint.Trace(corners.Chunk(3).Select(LongestSide).Distinct());
    }

    /// <summary>From above, an upright triangle is its longest side.</summary>
    private static Edge LongestSide(Vector2[] corners)
    {
        Array.Sort(corners, Edge.LeftToRight);
        Edge[] sides = [new(corners[0], corners[2]), new(corners[0], corners[1]), new(corners[1], corners[2])];
        return sides.MaxBy(side => Vector2.DistanceSquared(side.From, side.To));
    }
}
