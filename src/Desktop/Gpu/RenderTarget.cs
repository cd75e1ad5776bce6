namespace Dunecomber.Desktop;

/// <summary>Colour and depth to draw a camera's view into, whose edges are smoothed as it is put on show.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL _gl;
    private readonly EdgeFilter _edges;
    private readonly uint _framebuffer, _color, _depth;

    public RenderTarget(GL gl, EdgeFilter edges, int width, int height)
    {
        (_gl, _edges, Width, Height, _framebuffer) = (gl, edges, width, height, gl.GenFramebuffer());
        Bind();
        _color = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, _color);
        gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, ReadOnlySpan<byte>.Empty);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _color, 0);

        _depth = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, _depth);
        gl.RenderbufferStorage(RenderbufferTarget.Renderbuffer, InternalFormat.DepthComponent24, (uint)width,
            (uint)height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment,
            RenderbufferTarget.Renderbuffer, _depth);
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>
    /// Rows along the foot that nobody will see, as the interface covers them. They are left out, but for those that
    /// the edges of the rows above are smoothed from.
    /// </summary>
    public int HiddenRows { get; set; }

    private int DrawnFrom => Math.Max(HiddenRows - EdgeFilter.Reach, 0);

    /// <summary>Also confines drawing to the rows that are not hidden.</summary>
    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
        Confine(0, 0, DrawnFrom);
    }

    /// <summary>
    /// Puts the picture into another framebuffer, and leaves that one bound with its viewport on the picture and the
    /// depth test off. The hidden rows are left as they were there.
    /// </summary>
    /// <param name="smoothly">False to copy the pixels as they are.</param>
    public void Resolve(uint framebuffer, int x = 0, int y = 0, bool smoothly = true)
    {
        Confine(x, y, HiddenRows);
        if (!smoothly)
        {
            _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _framebuffer);
            _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
            _gl.BlitFramebuffer(0, 0, Width, Height, x, y, x + Width, y + Height, ClearBufferMask.ColorBufferBit,
                BlitFramebufferFilter.Nearest);
        }
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        _gl.Viewport(x, y, (uint)Width, (uint)Height);
        if (smoothly)
            _edges.Draw(_color);
        else
            _gl.Disable(EnableCap.DepthTest);
        _gl.Disable(EnableCap.ScissorTest);
    }

    private void Confine(int x, int y, int skippedRows)
    {
        if (skippedRows == 0)
        {
            _gl.Disable(EnableCap.ScissorTest);
            return;
        }
        _gl.Enable(EnableCap.ScissorTest);
        _gl.Scissor(x, y + skippedRows, (uint)Width, (uint)Math.Max(Height - skippedRows, 0));
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_color);
        _gl.DeleteRenderbuffer(_depth);
    }
}
