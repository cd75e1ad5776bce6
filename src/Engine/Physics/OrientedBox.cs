/*
 * Describes a turned box by its centre, half sizes and axes, and answers nearest-point queries for
 * sweeps and overlap tests against upright boxes. Nearest and the corners work in the box's own
 * axes and turn the result back through ToWorld, which holds only while the axes are unit length
 * and square to each other.
 */
namespace Dunecomber.Engine;

/// <summary>A box with three unit axes of its own.</summary>
internal readonly record struct OrientedBox(Vector3 Center, Vector3 HalfSize, Vector3 X, Vector3 Y, Vector3 Z) : IConvex
{
    public const int CornerCount = 8;

    public Bounds Bounds => Bounds.Around(
        Center, Vector3.Abs(X) * HalfSize.X + Vector3.Abs(Y) * HalfSize.Y + Vector3.Abs(Z) * HalfSize.Z);

    /// <summary>
    /// A box of an object's own space, in the world. Under a parent that would skew it, it stays square.
    /// </summary>
    public static OrientedBox On(SceneObject owner, Vector3 center, Vector3 size)
    {
        var (world, turn) = (owner.WorldMatrix, Matrix4x4.CreateFromQuaternion(owner.Rotation));
        // The row lengths give the scale without its sign, and the size is made positive below,
        // because Nearest needs half sizes that are not negative to clamp between.
        var scale = new Vector3(world.X.Length(), world.Y.Length(), world.Z.Length());
        return new OrientedBox(owner.ToWorld(center), Vector3.Abs(size) * scale * 0.5f,
            turn.X.AsVector3(), turn.Y.AsVector3(), turn.Z.AsVector3());
    }

    public Vector3 Nearest(Vector3 point)
    {
        var offset = point - Center;
        var local = new Vector3(Vector3.Dot(offset, X), Vector3.Dot(offset, Y), Vector3.Dot(offset, Z));
        return point + ToWorld(Vector3.Clamp(local, -HalfSize, HalfSize) - local);
    }

    public void GetCorners(Span<Vector3> corners)
    {
        // The bits of i choose the side on each axis: 5 is binary 101, which gives (1, 0, 1) and
        // then the signs (1, -1, 1).
        for (int i = 0; i < CornerCount; i++)
            corners[i] = Center + ToWorld(HalfSize * (new Vector3(i & 1, (i >> 1) & 1, i >> 2) * 2 - Vector3.One));
    }

    public bool Overlaps(Bounds box)
    {
        Span<Vector3> corners = stackalloc Vector3[CornerCount];
        GetCorners(corners);
        return !SeparatingPlane.Exists(box, corners, [X, Y, Z]);
    }

    private Vector3 ToWorld(Vector3 local) => X * local.X + Y * local.Y + Z * local.Z;
}
