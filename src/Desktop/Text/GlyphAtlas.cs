namespace Dunecomber.Desktop;

/// <summary>One texture with the field of every glyph drawn so far, in rows.</summary>
internal sealed class GlyphAtlas : IDisposable
{
    private const int Side = 1280;
    private const float UvPerEm = (float)Glyph.TexelsPerEm / Side;

    /// <summary>How much a field would change from one side of the atlas to the other.</summary>
    public const float FieldPerUv = 0.5f / (Glyph.Reach * UvPerEm);

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly Dictionary<Glyph, Vector2> _corners = [];
    private int _x, _y, _rowHeight;

    public GlyphAtlas(GL gl)
    {
        Glyph.PaintAhead();
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.R8, Side, Side, 0, PixelFormat.Red, PixelType.UnsignedByte,
            ReadOnlySpan<byte>.Empty);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
    }

    /// <summary>Where the glyph's ink lies in the texture, with a margin in ems around it.</summary>
    public Rect UvOf(Glyph glyph, float margin)
    {
        if (!_corners.TryGetValue(glyph, out var corner))
            _corners[glyph] = corner = Add(glyph);
        var ink = corner + new Vector2(Glyph.Reach * UvPerEm);
        return Rect.Between(ink, ink + glyph.Ink.Size * UvPerEm).Grown(margin * UvPerEm);
    }

    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose() => _gl.DeleteTexture(_handle);

    private Vector2 Add(Glyph glyph)
    {
        if (_x + glyph.Width > Side)
            (_x, _y, _rowHeight) = (0, _y + _rowHeight, 0);
        if (_y + glyph.Height > Side)
            throw new InvalidOperationException($"The glyph atlas is full after {_corners.Count} characters.");

        Bind();
        _gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        _gl.TexSubImage2D<byte>(TextureTarget.Texture2D, 0, _x, _y, (uint)glyph.Width, (uint)glyph.Height,
            PixelFormat.Red, PixelType.UnsignedByte, glyph.Field);
        var corner = new Vector2(_x, _y) / Side;
        (_x, _rowHeight) = (_x + glyph.Width, Math.Max(_rowHeight, glyph.Height));
        return corner;
    }
}
