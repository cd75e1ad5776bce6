/*
 * Streams quads to OpenGL through one vertex array and draws them as indexed triangles. Upload
 * replaces the corners on each call, while the index buffer is kept and rebuilt only when more
 * quads arrive than it covers. Draw takes a range of quads counted from the start of the last
 * Upload, which must have held them all.
 */
namespace Dunecomber.Desktop;

/// <summary>Quads that are made anew for every picture: four corners each, in order around it.</summary>
internal sealed class QuadStream<TVertex> : IDisposable where TVertex : unmanaged
{
    private static readonly int[] CornersOfTriangles = [0, 1, 2, 0, 2, 3];

    private readonly GL _gl;
    private readonly uint _array, _vertices, _indices;
    private int _capacity;

    public QuadStream(GL gl, params ReadOnlySpan<VertexAttribute> layout)
    {
        _gl = gl;
        (_array, _vertices, _indices) = (gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer());
        gl.BindVertexArray(_array);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        // The vertex array remembers this binding, so Upload and Draw reach the indices by binding
        // the array alone.
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        VertexAttribute.Point(gl, layout);
    }

    /// <summary>Replaces the quads.</summary>
    public void Upload(ReadOnlySpan<TVertex> corners)
    {
        _gl.BindVertexArray(_array);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, corners, BufferUsageARB.StreamDraw);
        if (corners.Length / 4 <= _capacity)
            return;

        // Counted in quads, twice those uploaded and at least 1024: 5000 corners are 1250 quads,
        // which makes 2500. Quad 1 gets the indices 4, 5, 6, 4, 6, 7.
        _capacity = Math.Max(corners.Length / 2, 1024);
        int[] indices = new int[_capacity * 6];
        for (int i = 0; i < indices.Length; i++)
            indices[i] = i / 6 * 4 + CornersOfTriangles[i % 6];
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, indices, BufferUsageARB.StaticDraw);
    }

    public unsafe void Draw(int firstQuad, int quads)
    {
        _gl.BindVertexArray(_array);
        _gl.DrawElements(PrimitiveType.Triangles, (uint)quads * 6, DrawElementsType.UnsignedInt,
            (void*)(firstQuad * 6 * sizeof(int)));
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_array);
        _gl.DeleteBuffers([_vertices, _indices]);
    }
}
