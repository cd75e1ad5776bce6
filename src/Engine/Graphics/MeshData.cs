namespace Dunecomber.Engine;

/// <summary>Triangles, wound clockwise when seen from outside. An empty attribute array stands for "none".</summary>
public sealed record MeshData(Vector3[] Positions, int[] Indices)
{
    public Vector3[] Normals { get; init; } = [];

    /// <summary>Multiplied into the material's colour.</summary>
    public Color[] Colors { get; init; } = [];

    public Vector2[] UVs { get; init; } = [];

    /// <summary>The blend shape: where each vertex stands at a <see cref="MeshRenderer.BlendWeight"/> of 100.</summary>
    public Vector3[] BlendPositions { get; init; } = [];

    public Vector3[] BlendNormals { get; init; } = [];

    /// <summary>The height of a ground that it stands in. Triangles that sink wholly below it are not drawn.</summary>
    public float Floor { get; init; } = float.NegativeInfinity;
}
