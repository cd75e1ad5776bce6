namespace Dunecomber.Desktop;

/// <summary>One field of a vertex. Fields lie in the order given, with no gaps.</summary>
/// <param name="Floats">How many floats it has, or 0 for the four bytes of <see cref="Color.Pack"/>.</param>
internal readonly record struct VertexAttribute(uint Location, int Floats)
{
    public static VertexAttribute PackedColor(uint location) => new(location, 0);

    private int Bytes => Math.Max(Floats, 1) * sizeof(float);

    /// <summary>
    /// Makes the bound vertex array read the bound buffer, from its element <paramref name="first"/> on.
    /// </summary>
    public static void Point(GL gl, ReadOnlySpan<VertexAttribute> layout, int first = 0, bool perInstance = false)
    {
        int stride = 0;
        foreach (var field in layout)
            stride += field.Bytes;

        nint offset = first * stride;
        foreach (var field in layout)
        {
            gl.EnableVertexAttribArray(field.Location);
            if (field.Floats == 0)
                gl.VertexAttribPointer(
                    field.Location, 4, VertexAttribPointerType.UnsignedByte, true, (uint)stride, offset);
            else
                gl.VertexAttribPointer(
                    field.Location, field.Floats, VertexAttribPointerType.Float, false, (uint)stride, offset);
            gl.VertexAttribDivisor(field.Location, perInstance ? 1u : 0);
            offset += field.Bytes;
        }
    }
}
