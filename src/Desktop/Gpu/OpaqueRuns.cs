namespace Dunecomber.Desktop;

/// <summary>The longest run of opaque texels in each row of a texture, which tells where it hides what lies behind.</summary>
internal sealed class OpaqueRuns
{
    private readonly (int First, int End)[] _rows;
    private readonly int _width;

    /// <param name="pixels">Premultiplied, as <see cref="Color.Pack"/> gives them, row by row.</param>
    public OpaqueRuns(uint[] pixels, int width, int height)
    {
        (_width, _rows) = (width, new (int, int)[height]);
        for (int y = 0; y < height; y++)
        {
            var row = pixels.AsSpan(y * width, width);
            for (int x = 0, first = 0; x <= width; x++)
            {
                if (x < width && row[x] >> 24 == byte.MaxValue)
                    continue;
                if (x - first > _rows[y].End - _rows[y].First)
                    _rows[y] = (first, x);
                first = x + 1;
            }
        }
    }

    /// <summary>
    /// Whether all the texels that a filtered read inside the rectangle can blend are opaque. A read from a mipmap
    /// blends texels this many times as far, as a texel of a smaller mipmap spans that many of the first.
    /// </summary>
    public bool Cover(Rect uv, float shrinking)
    {
        float reach = 2 * float.Exp2(MathF.Ceiling(MathF.Log2(MathF.Max(shrinking, 1))));
        var (left, right) = Span(uv.X, uv.Max.X, reach, _width);
        var (bottom, top) = Span(uv.Y, uv.Max.Y, reach, _rows.Length);
        if (left >= right || bottom >= top)
            return false;
        for (int y = bottom; y < top; y++)
        {
            if (_rows[y].First > left || _rows[y].End < right)
                return false;
        }
        return true;
    }

    /// <summary>The texels from the first to the last that a read between the two coordinates can reach.</summary>
    private static (int First, int End) Span(float from, float to, float reach, int texels) =>
        (Math.Max((int)MathF.Floor(from * texels - reach), 0), Math.Min((int)MathF.Ceiling(to * texels + reach), texels));
}
