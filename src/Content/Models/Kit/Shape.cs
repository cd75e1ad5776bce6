namespace Dunecomber.Content;

/// <summary>
/// Coloured triangles on their way to a mesh. A shape never changes: every operation gives a new one, so one wheel can
/// be placed four times. <see cref="Shapes"/> makes the basic ones.
/// </summary>
public sealed record Shape(Vector3[] Positions, Vector3[] Normals, Color[] Colors, int[] Indices)
{
    public Bounds Bounds => Bounds.Of(Positions);

    /// <summary>A mesh that runs <paramref name="build"/> when it is first used.</summary>
    public static Mesh ToMesh(Func<Shape> build) => new(() => build().ToMeshData());

    /// <summary>A mesh whose blend shape turns the one shape into the other, which has the same triangles.</summary>
    public static Mesh ToMesh(Func<Shape> build, Func<Shape> buildBlended) => new(() =>
    {
        var blended = buildBlended();
        return build().ToMeshData() with { BlendPositions = blended.Positions, BlendNormals = blended.Normals };
    });

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        var (positions, normals, colors, indices) =
            (new List<Vector3>(), new List<Vector3>(), new List<Color>(), new List<int>());
        foreach (var shape in shapes)
        {
            foreach (int index in shape.Indices)
                indices.Add(index + positions.Count);
            positions.AddRange(shape.Positions);
            normals.AddRange(shape.Normals);
            colors.AddRange(shape.Colors);
        }
        return new Shape([.. positions], [.. normals], [.. colors], [.. indices]);
    }

    /// <summary>White triangles, shaded smoothly across the vertices that they share.</summary>
    public static Shape Smooth(Vector3[] positions, int[] indices)
    {
        var normals = new Vector3[positions.Length];
        for (int i = 0; i < indices.Length; i += 3)
        {
            var face = FaceNormal(positions[indices[i]], positions[indices[i + 1]], positions[indices[i + 2]]);
            for (int corner = 0; corner < 3; corner++)
                normals[indices[i + corner]] += face;
        }
        return new Shape(
            positions, Array.ConvertAll(normals, UnitOrUp), Array.ConvertAll(positions, _ => Color.White), indices);
    }

    public MeshData ToMeshData() => new(Positions, Indices) { Normals = Normals, Colors = Colors };

    public Shape Painted(Color color) => Painted((_, _) => color);

    /// <param name="colorAt">From a vertex's position and normal.</param>
    public Shape Painted(Func<Vector3, Vector3, Color> colorAt) =>
        this with { Colors = [.. Positions.Zip(Normals, colorAt)] };

    /// <summary>Blends from one colour at the lowest vertex to another at the highest.</summary>
    public Shape Painted(Color bottom, Color top)
    {
        var bounds = Bounds;
        return Painted((point, _) =>
            Color.Lerp(bottom, top, (point.Y - bounds.Min.Y) / MathF.Max(bounds.Size.Y, 1e-6f)));
    }

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 offset) => this with { Positions = Array.ConvertAll(Positions, point => point + offset) };

    /// <summary>About the origin, in degrees.</summary>
    public Shape Turned(float pitch = 0, float yaw = 0, float roll = 0) =>
        Transformed(Matrix4x4.CreateFromQuaternion(Rotations.Euler(pitch, yaw, roll)));

    public Shape Scaled(float factor) => Scaled(factor, factor, factor);

    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>This shape and its mirror image on the other side of x = 0.</summary>
    public Shape Mirrored() => Merge(this, Scaled(-1, 1, 1));

    /// <summary>Copies spaced evenly around the y axis.</summary>
    public Shape Around(int count) => Merge(Enumerable.Range(0, count).Select(i => Turned(yaw: 360f * i / count)));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        return new Shape(
            Array.ConvertAll(Positions, point => Vector3.Transform(point, matrix)),
            Array.ConvertAll(Normals, normal => UnitOrUp(Vector3.TransformNormal(normal, normalMatrix))),
            Colors,
            matrix.GetDeterminant() < 0 ? [.. Enumerable.Reverse(Indices)] : Indices);
    }

    /// <summary>Moves every vertex and shades the result anew.</summary>
    public Shape Bent(Func<Vector3, Vector3> move) =>
        Smooth([.. Positions.Select(move)], Indices) with { Colors = Colors };

    /// <summary>Every vertex moved out along its normal.</summary>
    public Shape Swollen(float by) =>
        this with { Positions = [.. Positions.Zip(Normals, (point, normal) => point + normal * by)] };

    /// <summary>Every triangle shaded as a flat face of its own.</summary>
    public Shape Faceted()
    {
        var faces =
            Smooth(Array.ConvertAll(Indices, index => Positions[index]), [.. Enumerable.Range(0, Indices.Length)]);
        return faces with { Colors = Array.ConvertAll(Indices, index => Colors[index]) };
    }

    private static Vector3 FaceNormal(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a);

    private static Vector3 UnitOrUp(Vector3 vector) =>
        vector.LengthSquared() > 1e-24f ? Vector3.Normalize(vector) : Vector3.UnitY;
}
