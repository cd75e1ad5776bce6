namespace Dunecomber.Desktop;

/// <summary>The depth of the scene as the sun sees it, over the part that the camera sees.</summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureUnit = 7;

    /// <summary>Texels along the map's longer side.</summary>
    private const int UsualSize = 1024;
    private const int TallPicture = 1200;

    /// <summary>The shorter side is a multiple of this many texels, which keeps it from changing at every step.</summary>
    private const int SideStep = 16;
    private const float Margin = 1.06f;
    private const float SizeStepsPerDoubling = 6;
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 4;

    private readonly GL _gl;
    private readonly uint _texture, _framebuffer;
    private readonly ShaderProgram _program;
    private (int Columns, int Rows) _size;
    private Matrix4x4 _toLight;
    private Bounds _covered = Bounds.Empty;

    public ShadowMap(GL gl)
    {
        (_gl, _texture, _framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
        _program = new ShaderProgram(gl, "Mesh.glsl", "Depth.glsl", "DEPTH_ONLY");

        gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        gl.BindTexture(TextureTarget.Texture2D, _texture);
        GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
        gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        Resize((UsualSize, UsualSize));

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, _texture, 0);
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f, new Vector3(1));

    /// <summary>The longer of the map's sides, in the world.</summary>
    public float Extent { get; private set; }

    /// <summary>A texel's side in the world, the same across as along, so that a narrow view gets a narrow map.</summary>
    public float TexelSize { get; private set; }

    /// <summary>A texel's share of each side.</summary>
    public Vector2 Texel => new Vector2(1) / new Vector2(_size.Columns, _size.Rows);

    /// <summary>
    /// The map grows in steps and moves by whole texels, so shadows keep still while the camera moves.
    /// </summary>
    public void Fit(Camera camera, Lighting light, int pictureHeight)
    {
        var toLight = LightSpace(light);
        var seen = Seen(camera, light, toLight);
        var size = new Vector3(Stepped(seen.Size.X), Stepped(seen.Size.Y), Stepped(seen.Size.Z * 2));
        int longSide = pictureHeight < TallPicture ? UsualSize : UsualSize * 2;
        Extent = MathF.Max(size.X, size.Y);
        TexelSize = Extent / longSide;
        var (columns, rows) = (TexelsAlong(size.X), TexelsAlong(size.Y));
        Resize((columns, rows));
        (size.X, size.Y) = (columns * TexelSize, rows * TexelSize);

        var texel = new Vector3(TexelSize, TexelSize, size.Z / longSide);
        var centre = Vector3.Round(seen.Center / texel) * texel;
        WorldToClip = toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2) / size);
        (_toLight, _covered) = (toLight, Bounds.Around(centre, size / 2));
    }

    /// <summary>Whether the map, as last fitted, reaches over all that this view can see of the ground.</summary>
    public bool Covers(Camera camera, Lighting light)
    {
        var toLight = LightSpace(light);
        var seen = Seen(camera, light, toLight);
        return toLight == _toLight && _covered.Contains(seen.Min) && _covered.Contains(seen.Max);
    }

    public void Begin()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _framebuffer);
        _gl.Viewport(0, 0, (uint)_size.Columns, (uint)_size.Rows);
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        // What stands between the sun and the map's near side is flattened onto it, and still casts.
        _gl.Enable(EnableCap.DepthClamp);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, ConstantBias);
        _program.Use();
    }

    public void End()
    {
        _gl.Disable(EnableCap.DepthClamp);
        _gl.Disable(EnableCap.PolygonOffsetFill);
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteFramebuffer(_framebuffer);
        _gl.DeleteTexture(_texture);
    }

    /// <summary>Views are long in z, so a map whose rows follow that axis wastes the least.</summary>
    private static Matrix4x4 LightSpace(Lighting light) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light.SunDirection, Vector3.UnitZ);

    /// <summary>The ground that the view sees, as high as things that cast reach, from the sun.</summary>
    private static Bounds Seen(Camera camera, Lighting light, in Matrix4x4 toLight)
    {
        var seen = Bounds.Empty;
        for (int corner = 0; corner < 8; corner++)
        {
            var ray = camera.RayThrough(camera.PixelSize * new Vector2(corner & 1, corner >> 1 & 1));
            float height = corner < 4 ? light.ShadowHeights.Low : light.ShadowHeights.High;
            float distance = (height - ray.Origin.Y) / MathF.Min(ray.Direction.Y, -1e-4f);
            seen = seen.Including(Vector3.Transform(ray.At(Math.Clamp(distance, 0, light.ShadowDistance)), toLight));
        }
        return seen;
    }

    private static float Stepped(float length) => float.Exp2(
        MathF.Ceiling(MathF.Log2(MathF.Max(length, 1) * Margin) * SizeStepsPerDoubling) / SizeStepsPerDoubling);

    private int TexelsAlong(float length) =>
        Math.Max((int)MathF.Ceiling(length / TexelSize / SideStep - 1e-3f) * SideStep, SideStep);

    private unsafe void Resize((int Columns, int Rows) size)
    {
        if (_size == size)
            return;
        _size = size;
        _gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size.Columns,
            (uint)size.Rows, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        _gl.ActiveTexture(GLEnum.Texture0);
    }
}
