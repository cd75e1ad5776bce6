namespace Dunecomber.Desktop;

/// <summary>One copy of a mesh: its axes and origin in the world, and its blend weight from 0 to 1.</summary>
internal readonly record struct Instance(Vector3 X, Vector3 Y, Vector3 Z, Vector3 Origin, float Blend)
{
    public static readonly VertexAttribute[] Layout = [new(6, 3), new(7, 3), new(8, 3), new(9, 4)];

    public Instance(in Matrix4x4 matrix, float blend)
        : this(matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3(), matrix.Translation, blend) { }

    public Matrix4x4 Matrix => Matrix4x4.Create(new(X, 0), new(Y, 0), new(Z, 0), new(Origin, 1));

    /// <summary>Scaled through zero, so that its triangles are wound the other way.</summary>
    public bool IsMirrored => Vector3.Dot(Vector3.Cross(X, Y), Z) < 0;
}
