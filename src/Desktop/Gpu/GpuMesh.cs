/*
 * Keeps one mesh in graphics memory and draws it, instanced, in whole or in part. The constructor
 * makes the buffers, uploads the full index list and, for a large mesh or one with a finite floor,
 * splits that list into chunks, unless it has a blend shape. Update then writes vertices and has
 * UpdateChunk list and measure again the chunks that use them. Draw reads those counts and bounds
 * to skip chunks, and relies on Bind having been called first.
 */
using System.Buffers;

namespace Dunecomber.Desktop;

/// <summary>
/// A mesh's buffers. Its triangles are listed in chunks, so that a large one is drawn only where it is seen.
/// </summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A multiple of three, so that no triangle is split between chunks.
    /// </summary>
    private const int IndicesPerChunk = 3 * 512;
    private const int FewestChunksToCull = 8;

    /// <summary>
    /// Follows the order and sizes of the fields of Vertex; change both together.
    /// </summary>
    private static readonly VertexAttribute[] Layout =
        [new(0, 3), VertexAttribute.PackedColor(1), new(2, 2), new(3, 3)];
    private static readonly VertexAttribute[] BlendLayout = [new(4, 3), new(5, 3)];

    private readonly GL _gl;
    private readonly uint _array, _vertices, _blendShape, _indices;
    private readonly int _indexCount;
    private readonly Chunk[] _chunks;

    public GpuMesh(GL gl, MeshData data)
    {
        (_gl, _indexCount) = (gl, data.Indices.Length);
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        // Bound first, because the vertex array records the index buffer and the attribute
        // pointers that are set below.
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, data.Indices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // Only reserves the room; the Update that ends the constructor fills it.
        gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)(data.Positions.Length * sizeof(Vertex)), null,
            BufferUsageARB.DynamicDraw);
        VertexAttribute.Point(gl, Layout);

        if (data.BlendPositions.Length > 0)
            _blendShape = UploadBlendShape(data);
        // Large means 12288 indices, or 4096 triangles. A finite floor needs chunks at any size,
        // since only UpdateChunk leaves out what lies below it.
        bool isWorthCulling = _indexCount >= IndicesPerChunk * FewestChunksToCull || float.IsFinite(data.Floor);
        _chunks = isWorthCulling && !HasBlendShape
            ? [.. data.Indices.Chunk(IndicesPerChunk).Select(indices => new Chunk(indices.Min(), indices.Max() + 1))]
            : [];
        Update(data, 0, data.Positions.Length);
    }

    public bool HasBlendShape => _blendShape != 0;

    public void Update(MeshData data, int first, int count)
    {
        // The rented array may be longer than asked for, so only the first count entries are
        // uploaded.
        var vertices = ArrayPool<Vertex>.Shared.Rent(count);
        for (int i = first; i < first + count; i++)
        {
            vertices[i - first] = new Vertex(
                data.Positions[i],
                data.Colors.Length > 0 ? data.Colors[i].Pack() : uint.MaxValue,
                data.UVs.Length > 0 ? data.UVs[i] : default,
                NormalOf(data, i));
        }
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferSubData<Vertex>(BufferTargetARB.ArrayBuffer, first * sizeof(Vertex), vertices.AsSpan(0, count));
        ArrayPool<Vertex>.Shared.Return(vertices);

        for (int i = 0; i < _chunks.Length; i++)
        {
            // Both ranges exclude their end: a change of vertices 100 to 149 touches a chunk that
            // starts at 149, but not one that starts at 150.
            if (_chunks[i].FirstVertex < first + count && _chunks[i].EndVertex > first)
                UpdateChunk(data, i);
        }
    }

    public void Bind() => _gl.BindVertexArray(_array);

    /// <summary>Draws the bound mesh once for each instance, and returns how many triangles that took.</summary>
    /// <param name="handOnAfter">Once this many are drawn, all so far is flushed, and the driver starts on it.</param>
    public int Draw(List<Instance> instances, Frustum frustum, int handOnAfter = int.MaxValue)
    {
        if (_chunks.Length == 0)
            return DrawIndices(0, _indexCount, instances.Count);

        // The bounds are placed by the first matrix alone, so chunks are culled only for a single
        // instance. The list must not be empty here.
        var matrix = instances[0].Matrix;
        int triangles = 0;
        for (int i = 0; i < _chunks.Length; i++)
        {
            if (_chunks[i].Shown == 0
                || (instances.Count == 1 && !frustum.Touches(_chunks[i].Bounds.Transformed(matrix))))
                continue;
            int before = triangles;
            triangles += DrawIndices(i * IndicesPerChunk, _chunks[i].Shown, instances.Count);
            // True only for the chunk that crosses the threshold: with 1000 and chunks of 512
            // triangles, the second one flushes and the third does not.
            if (before < handOnAfter && triangles >= handOnAfter)
                _gl.Flush();
        }
        return triangles;
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        // OpenGL ignores the name 0, which stands for no blend shape.
        _gl.DeleteBuffers([_vertices, _blendShape, _indices]);
    }

    private static Vector3 NormalOf(MeshData data, int i) => data.Normals.Length > 0 ? data.Normals[i] : Vector3.UnitY;

    /// <summary>Lists its triangles that are above the floor at the start of its room, and measures them.</summary>
    private void UpdateChunk(MeshData data, int chunk)
    {
        Span<int> shown = stackalloc int[IndicesPerChunk];
        var (start, count, bounds) = (chunk * IndicesPerChunk, 0, Bounds.Empty);
        for (int i = start; i < Math.Min(start + IndicesPerChunk, _indexCount); i += 3)
        {
            var corners = data.Indices.AsSpan(i, 3);
            var (a, b, c) = (data.Positions[corners[0]], data.Positions[corners[1]], data.Positions[corners[2]]);
            // A triangle that straddles the floor is kept whole.
            if (a.Y < data.Floor && b.Y < data.Floor && c.Y < data.Floor)
                continue;
            bounds = bounds.Including(a).Including(b).Including(c);
            corners.CopyTo(shown[count..]);
            count += 3;
        }
        (_chunks[chunk].Bounds, _chunks[chunk].Shown) = (bounds, count);
        // The index buffer's binding belongs to the vertex array, so without this the upload could
        // land in another mesh's indices.
        Bind();
        // Stale indices may remain after these, but Draw stops at Shown.
        _gl.BufferSubData<int>(BufferTargetARB.ElementArrayBuffer, start * sizeof(int), shown[..count]);
    }

    private int DrawIndices(int start, int count, int copies)
    {
        // The pointer is an offset in bytes into the bound index buffer.
        _gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)count, DrawElementsType.UnsignedInt, (void*)(start * sizeof(int)),
            (uint)copies);
        return count / 3 * copies;
    }

    private uint UploadBlendShape(MeshData data)
    {
        // Position and normal alternate, as BlendLayout reads them.
        var shape = new Vector3[data.BlendPositions.Length * 2];
        for (int i = 0; i < data.BlendPositions.Length; i++)
        {
            shape[i * 2] = data.BlendPositions[i];
            shape[i * 2 + 1] = data.BlendNormals.Length > 0 ? data.BlendNormals[i] : NormalOf(data, i);
        }
        uint buffer = _gl.GenBuffer();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, buffer);
        _gl.BufferData<Vector3>(BufferTargetARB.ArrayBuffer, shape, BufferUsageARB.StaticDraw);
        VertexAttribute.Point(_gl, BlendLayout);
        return buffer;
    }

    private readonly record struct Vertex(Vector3 Position, uint Color, Vector2 UV, Vector3 Normal);

    private record struct Chunk(int FirstVertex, int EndVertex, Bounds Bounds = default, int Shown = 0);
}
