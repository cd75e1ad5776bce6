namespace Dunecomber.Desktop;

internal sealed class GpuTexture : IDisposable
{
    private static uint[] _levels = [];

    private readonly GL _gl;
    private readonly uint _handle;
    private readonly OpaqueRuns? _opaque;
    private uint _framebuffer;
    private (int Width, int Height) _canvasSize;

    public GpuTexture(GL gl, Texture texture, uint[] pixels)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        var (width, height) = texture is RenderTexture ? (1, 1) : (texture.Width, texture.Height);
        // A repeating texture is read beyond its edges, which the runs do not follow.
        _opaque = texture is RenderTexture || texture.Repeats ? null : new OpaqueRuns(pixels, width, height);
        if (texture.HasMipmaps)
        {
            UploadWithMipmaps(gl, pixels, width, height);
        }
        else
        {
            gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height,
                0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        }

        // Blending two mipmaps doubles a lookup's cost, and on a pattern that is spread over the land it goes unseen.
        var mipmapping = texture.Repeats ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        SetSampling(gl, texture.HasMipmaps ? mipmapping : GLEnum.Linear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
    }

    /// <summary>
    /// Whether every texel that a read anywhere in the rectangle of texture coordinates can reach is opaque, with
    /// reads that shrink the texture this many times.
    /// </summary>
    public bool IsOpaque(Rect uv, float shrinking) => _opaque?.Cover(uv, shrinking) == true;

    /// <summary>A framebuffer that draws into the texture, which takes on that size.</summary>
    public uint Framebuffer(int width, int height)
    {
        if (_canvasSize == (width, height))
            return _framebuffer;
        _canvasSize = (width, height);
        Bind();
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
            PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        _framebuffer = _framebuffer == 0 ? _gl.GenFramebuffer() : _framebuffer;
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _handle, 0);
        return _framebuffer;
    }

    /// <summary>Sets how the bound texture is read.</summary>
    public static void SetSampling(GL gl, GLEnum shrinking, GLEnum wrapping)
    {
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)shrinking);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrapping);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrapping);
    }

    /// <summary>Binds it to the active texture unit, which is unit 0 outside a material's own set-up.</summary>
    public void Bind() => _gl.BindTexture(TextureTarget.Texture2D, _handle);

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_handle);
    }

    /// <summary>
    /// The pixels and every smaller level down to a single texel. The levels are made here rather than by the driver:
    /// a software rasteriser makes them by drawing into the texture, and can then go on taking the texture for one
    /// that is still being drawn, so that each frame that reads it waits for all the drawing in flight. Storage for all
    /// the levels at once has the driver hold less while a scene loads than an image for each.
    /// </summary>
    private static void UploadWithMipmaps(GL gl, uint[] pixels, int width, int height)
    {
        uint levels = (uint)int.Log2(Math.Max(width, height)) + 1;
        gl.TexStorage2D(TextureTarget.Texture2D, levels, SizedInternalFormat.Rgba8, (uint)width, (uint)height);
        gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba,
            PixelType.UnsignedByte, pixels);

        // Each level is made from the one before in one of two parts of a buffer that stays for the next texture, as
        // loading a scene makes many.
        int first = Math.Max(width / 2, 1) * Math.Max(height / 2, 1);
        int length = first + Math.Max(width / 4, 1) * Math.Max(height / 4, 1);
        if (_levels.Length < length)
            _levels = new uint[length];
        ReadOnlySpan<uint> level = pixels;
        for (int index = 1; width > 1 || height > 1; index++)
        {
            var half = index % 2 == 1 ? _levels.AsSpan(0, first) : _levels.AsSpan(first);
            (width, height) = Halve(level, width, height, half);
            level = half[..(width * height)];
            gl.TexSubImage2D(TextureTarget.Texture2D, index, 0, 0, (uint)width, (uint)height, PixelFormat.Rgba,
                PixelType.UnsignedByte, level);
        }
    }

    /// <summary>
    /// Averages two by two texels into the half, and returns its size. Of an odd side the last texel is left out; a
    /// side of one is kept.
    /// </summary>
    private static (int Width, int Height) Halve(ReadOnlySpan<uint> pixels, int width, int height, Span<uint> half)
    {
        var (columns, rows) = (Math.Max(width / 2, 1), Math.Max(height / 2, 1));
        for (int y = 0; y < rows; y++)
        {
            var (top, bottom) = (Math.Min(2 * y, height - 1) * width, Math.Min(2 * y + 1, height - 1) * width);
            for (int x = 0; x < columns; x++)
            {
                var (left, right) = (Math.Min(2 * x, width - 1), Math.Min(2 * x + 1, width - 1));
                half[y * columns + x] = Average(pixels[top + left], pixels[top + right], pixels[bottom + left],
                    pixels[bottom + right]);
            }
        }
        return (columns, rows);
    }

    /// <summary>Channel by channel, rounded, two channels at a time in the halves of a 32-bit sum.</summary>
    private static uint Average(uint a, uint b, uint c, uint d)
    {
        const uint Even = 0x00FF00FF, Half = 0x00020002;
        uint even = (a & Even) + (b & Even) + (c & Even) + (d & Even) + Half;
        uint odd = (a >> 8 & Even) + (b >> 8 & Even) + (c >> 8 & Even) + (d >> 8 & Even) + Half;
        return (even >> 2 & Even) | (odd >> 2 & Even) << 8;
    }
}
