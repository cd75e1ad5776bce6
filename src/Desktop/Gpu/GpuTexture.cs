namespace Dunecomber.Desktop;

internal sealed class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private uint _framebuffer;

    public GpuTexture(GL gl, Texture texture, uint[] pixels)
    {
        (_gl, _handle) = (gl, gl.GenTexture());
        Bind();
        gl.TexImage2D<uint>(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height,
            0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        SetSampling(gl, texture.HasMipmaps ? GLEnum.LinearMipmapLinear : GLEnum.Linear,
            texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        if (texture.HasMipmaps)
            gl.GenerateMipmap(TextureTarget.Texture2D);
    }

    /// <summary>Draws into the texture.</summary>
    public uint Framebuffer
    {
        get
        {
            if (_framebuffer != 0)
                return _framebuffer;
            _framebuffer = _gl.GenFramebuffer();
            _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
            _gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, _handle, 0);
            return _framebuffer;
        }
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
}
