namespace Dunecomber.Engine;

/// <summary>A floor that only character controllers meet. It carries them and never stands in their way.</summary>
/// <param name="vertices">Row by row from the object's origin. The heights are read live, so they may change.</param>
public sealed class HeightFieldCollider(Vector3[] vertices, int sizeX, int sizeZ, float cellSize) : Collider
{
    internal override bool MeetsCasts => false;

    /// <summary>The surface's height in the world over or under a point, or none beside the field.</summary>
    public float? HeightAt(Vector3 worldPoint)
    {
        var local = Owner.ToLocal(worldPoint);
        var (x, z) = (local.X / cellSize, local.Z / cellSize);
        if (!(x >= 0 && x < sizeX - 1 && z >= 0 && z < sizeZ - 1))
            return null;
        int corner = (int)x + sizeX * (int)z;
        float near = Maths.Lerp(vertices[corner].Y, vertices[corner + 1].Y, x % 1);
        float far = Maths.Lerp(vertices[corner + sizeX].Y, vertices[corner + sizeX + 1].Y, x % 1);
        return Owner.ToWorld(local.WithY(Maths.Lerp(near, far, z % 1))).Y;
    }

    private protected override Bounds Place(in Matrix4x4 world) => Bounds.Of(vertices).Transformed(world);
}
