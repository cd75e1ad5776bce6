namespace Dunecomber.Desktop;

/// <summary>
/// The depth of the scene as the sun sees it, over the part that the camera sees and some way beyond. It has two
/// pages, drawn in turn, so that one is drawn while a view still reads the other. A page keeps what it holds from one
/// drawing to the next, and only where something changed since is it drawn again.
/// </summary>
internal sealed class ShadowMap : IDisposable
{
    public const int TextureUnit = 7;

    /// <summary>Texels along the longer side of the view's part of the map.</summary>
    private const int UsualSize = 1024;
    private const int TallPicture = 1200;

    /// <summary>The shorter side is a multiple of this many texels, which keeps it from changing at every step.</summary>
    private const int SideStep = 16;
    private const float Margin = 1.06f;
    private const float SizeStepsPerDoubling = 6;

    /// <summary>How much farther across than the view's part the map reaches, so the view can move in it.</summary>
    private const float Room = 1.25f;
    private const float SlopeBias = 1.5f;
    private const float ConstantBias = 4;

    /// <summary>Parts of a page to be drawn again, beyond which they are drawn as one.</summary>
    private const int MostParts = 24;

    /// <summary>A page's texels, from one corner to the other. Footprints are flat, so only across counts.</summary>
    private static readonly Bounds Whole = new(new Vector3(-1, -1, 0), new Vector3(1, 1, 0));

    private readonly GL _gl;
    private readonly Page[] _pages;
    private readonly ShaderProgram _program;
    private Matrix4x4 _toLight;
    private Part _page;
    private int _fitting, _fresh;

    public ShadowMap(GL gl)
    {
        _gl = gl;
        _pages = [new Page(gl), new Page(gl)];
        _program = new ShaderProgram(gl, "Mesh.glsl", "Depth.glsl", "DEPTH_ONLY");
        ShowFresh();
    }

    public Matrix4x4 WorldToClip { get; private set; }

    public Matrix4x4 WorldToTexture => WorldToClip * Matrix4x4.CreateScale(0.5f, new Vector3(1));

    /// <summary>The longer of the sides of the view's part of the map, in the world.</summary>
    public float Extent { get; private set; }

    /// <summary>A texel's side in the world, the same across as along, so that a narrow view gets a narrow map.</summary>
    public float TexelSize { get; private set; }

    /// <summary>A texel's share of each side.</summary>
    public Vector2 Texel => new Vector2(1) / new Vector2(_page.Columns, _page.Rows);

    /// <summary>
    /// The view's part of the map as last fitted, in the map's texture coordinates: its centre, and the scale from
    /// those coordinates to its own, which run from -0.5 to 0.5 across it.
    /// </summary>
    public (Vector4 Centre, Vector4 Scale) ViewPart { get; private set; }

    /// <summary>
    /// The view's part of the map grows in steps and moves by whole texels, so shadows keep still while the camera
    /// moves. The map reaches farther, and stays where it is for as long as it holds the view's part at the same size.
    /// </summary>
    public void Fit(Camera camera, Lighting light, int pictureHeight)
    {
        var (toLight, view, seen, extent) = ViewOf(camera, light, pictureHeight);
        if (extent != Extent || view.TexelSize != TexelSize || !Holds(toLight, view, seen))
        {
            (Extent, TexelSize) = (extent, view.TexelSize);
            var reach = view.Size * new Vector3(Room, Room, 1);
            _page = Part.Around(view.Centre, reach, view.TexelSize, view.DepthStep);
            WorldToClip = toLight * Matrix4x4.CreateTranslation(-_page.Centre)
                * Matrix4x4.CreateScale(new Vector3(2) / _page.Size);
            _toLight = toLight;
            _fitting++;
        }
        ViewPart = (new Vector4((view.Centre - _page.Centre) / _page.Size + new Vector3(0.5f), 0),
            new Vector4(_page.Size / view.Size, 0));
    }

    /// <summary>Whether the map, as last fitted, reaches over all that this view can see of the ground.</summary>
    public bool Covers(Camera camera, Lighting light, int pictureHeight)
    {
        var (toLight, view, seen, _) = ViewOf(camera, light, pictureHeight);
        return Holds(toLight, view, seen);
    }

    /// <summary>Has every page drawn whole at its next turn.</summary>
    public void Forget() => _fitting++;

    /// <summary>Where something in the world falls on the map, from corner to corner.</summary>
    public Bounds Footprint(in Bounds bounds)
    {
        var box = bounds.Transformed(WorldToClip);
        return float.IsFinite(box.Min.X + box.Min.Y + box.Max.X + box.Max.Y)
            ? new Bounds(box.Min with { Z = 0 }, box.Max with { Z = 0 })
            : Whole;
    }

    /// <summary>
    /// Starts on the page that was not drawn last, and returns the parts of it that have to be drawn again: the whole
    /// page when the map was fitted anew, else where something changed since it was drawn. The rest of the page stays
    /// as it is.
    /// </summary>
    /// <param name="changed">Where something changed since the last drawing, as <see cref="Footprint"/> has it.
    /// </param>
    public IReadOnlyList<Bounds> Begin(IReadOnlyList<Bounds> changed)
    {
        foreach (var page in _pages)
            page.Mark(changed);
        var drawn = _pages[_fresh = 1 - _fresh];
        if (drawn.Fitting != _fitting)
            drawn.Mark([Whole]);
        drawn.Fitting = _fitting;
        var parts = drawn.TakeChanges();
        if (parts.Count == 0)
            return parts;

        drawn.Resize((_page.Columns, _page.Rows));
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, drawn.Framebuffer);
        _gl.Viewport(0, 0, (uint)_page.Columns, (uint)_page.Rows);
        // What stands between the sun and the map's near side is flattened onto it, and still casts.
        _gl.Enable(EnableCap.DepthClamp);
        _gl.Enable(EnableCap.PolygonOffsetFill);
        _gl.PolygonOffset(SlopeBias, ConstantBias);
        _program.Use();
        return parts;
    }

    /// <summary>
    /// Clears one of the parts that <see cref="Begin"/> gave, and confines drawing to it. Returns the texels cleared,
    /// as <see cref="Footprint"/> has them: whatever touches them has to be drawn.
    /// </summary>
    public Bounds Clear(in Bounds part)
    {
        // A texel more on each side, for those that an edge only just reaches.
        var (columns, rows) = (_page.Columns, _page.Rows);
        int left = Math.Clamp((int)MathF.Floor((part.Min.X + 1) / 2 * columns) - 1, 0, columns);
        int right = Math.Clamp((int)MathF.Ceiling((part.Max.X + 1) / 2 * columns) + 1, left, columns);
        int bottom = Math.Clamp((int)MathF.Floor((part.Min.Y + 1) / 2 * rows) - 1, 0, rows);
        int top = Math.Clamp((int)MathF.Ceiling((part.Max.Y + 1) / 2 * rows) + 1, bottom, rows);
        if ((left, bottom, right, top) == (0, 0, columns, rows))
        {
            _gl.Disable(EnableCap.ScissorTest);
        }
        else
        {
            _gl.Enable(EnableCap.ScissorTest);
            _gl.Scissor(left, bottom, (uint)(right - left), (uint)(top - bottom));
        }
        _gl.Clear(ClearBufferMask.DepthBufferBit);
        var (texels, corner) = (new Vector3(columns, rows, 1), new Vector3(1, 1, 0));
        return new Bounds(
            new Vector3(left, bottom, 0) / texels * 2 - corner, new Vector3(right, top, 0) / texels * 2 - corner);
    }

    /// <summary>Puts the page just drawn where views read the map.</summary>
    public void End()
    {
        _gl.Disable(EnableCap.DepthClamp);
        _gl.Disable(EnableCap.PolygonOffsetFill);
        _gl.Disable(EnableCap.ScissorTest);
        ShowFresh();
    }

    public void Dispose()
    {
        _program.Dispose();
        foreach (var page in _pages)
            page.Dispose();
    }

    /// <summary>Views are long in z, so a map whose rows follow that axis wastes the least.</summary>
    private static Matrix4x4 LightSpace(Lighting light) =>
        Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, light.SunDirection, Vector3.UnitZ);

    /// <summary>
    /// The part of the map that a view needs, the ground that it sees, and the part's longer side before it was made
    /// whole texels.
    /// </summary>
    private static (Matrix4x4 ToLight, Part View, Bounds Seen, float Extent) ViewOf(
        Camera camera, Lighting light, int pictureHeight)
    {
        var toLight = LightSpace(light);
        var seen = Seen(camera, light, toLight);
        var size = new Vector3(Stepped(seen.Size.X), Stepped(seen.Size.Y), Stepped(seen.Size.Z * 2));
        int longSide = pictureHeight < TallPicture ? UsualSize : UsualSize * 2;
        float extent = MathF.Max(size.X, size.Y);
        return (toLight, Part.Around(seen.Center, size, extent / longSide, size.Z / longSide), seen, extent);
    }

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

    /// <summary>
    /// Across, the map has to hold the view's part, at whose edges shadows fade. In depth, which the map does not reach
    /// farther in, what the view sees is enough: the part is twice as deep.
    /// </summary>
    private bool Holds(in Matrix4x4 toLight, in Part view, in Bounds seen)
    {
        var (page, part) = (_page.Bounds, view.Bounds);
        return toLight == _toLight
            && page.Contains(part.Min with { Z = seen.Min.Z }) && page.Contains(part.Max with { Z = seen.Max.Z });
    }

    private void ShowFresh()
    {
        _gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
        _gl.BindTexture(TextureTarget.Texture2D, _pages[_fresh].Texture);
        _gl.ActiveTexture(GLEnum.Texture0);
    }

    /// <summary>A box in the sun's space, of whole texels on their grid, whose depth moves in steps too.</summary>
    private readonly record struct Part(
        Vector3 Centre, Vector3 Size, int Columns, int Rows, float TexelSize, float DepthStep)
    {
        public Bounds Bounds => Bounds.Around(Centre, Size / 2);

        /// <param name="size">The least size across; the depth as it is.</param>
        public static Part Around(Vector3 centre, Vector3 size, float texelSize, float depthStep)
        {
            var (columns, rows) = (TexelsAlong(size.X), TexelsAlong(size.Y));
            var texel = new Vector3(texelSize, texelSize, depthStep);
            return new Part(Vector3.Round(centre / texel) * texel,
                new Vector3(columns * texelSize, rows * texelSize, size.Z), columns, rows, texelSize, depthStep);

            int TexelsAlong(float length) =>
                Math.Max((int)MathF.Ceiling(length / texelSize / SideStep - 1e-3f) * SideStep, SideStep);
        }
    }

    private sealed class Page : IDisposable
    {
        private readonly GL _gl;

        /// <summary>
        /// Parts that have to be drawn again, kept apart so that each stays small when things move all over. A part
        /// that overlaps another joins it.
        /// </summary>
        private readonly List<Bounds> _changed = [];
        private readonly List<Bounds> _taken = [];
        private (int Columns, int Rows) _size;

        public Page(GL gl)
        {
            (_gl, Texture, Framebuffer) = (gl, gl.GenTexture(), gl.GenFramebuffer());
            Resize((SideStep, SideStep));
            GpuTexture.SetSampling(gl, GLEnum.Linear, GLEnum.ClampToEdge);
            gl.TexParameter(GLEnum.Texture2D, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);

            gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
            gl.DrawBuffer(DrawBufferMode.None);
            gl.ReadBuffer(ReadBufferMode.None);
        }

        public uint Texture { get; }
        public uint Framebuffer { get; }

        /// <summary>The fitting that it was last drawn for; a page from another is drawn whole.</summary>
        public int Fitting { get; set; } = -1;

        public void Mark(IReadOnlyList<Bounds> parts)
        {
            // By index, as an enumerator of the list would be garbage on every drawing.
            for (int at = 0; at < parts.Count; at++)
            {
                if (!parts[at].Overlaps(Whole))
                    continue;
                var joined = parts[at];
                for (int i = _changed.Count - 1; i >= 0; i--)
                {
                    if (!_changed[i].Overlaps(joined))
                        continue;
                    joined = joined.Including(_changed[i]);
                    _changed.RemoveAt(i);
                    // What it grew to may reach a part that it passed.
                    i = _changed.Count;
                }
                _changed.Add(joined);
            }
            if (_changed.Count > MostParts)
            {
                var all = Bounds.Enclosing(_changed);
                _changed.Clear();
                _changed.Add(all);
            }
        }

        /// <summary>The parts to draw again, which it then forgets. The list is its own till the next call.</summary>
        public IReadOnlyList<Bounds> TakeChanges()
        {
            _taken.Clear();
            _taken.AddRange(_changed);
            _changed.Clear();
            return _taken;
        }

        /// <summary>Leaves the page's texture bound to the map's unit.</summary>
        public unsafe void Resize((int Columns, int Rows) size)
        {
            _gl.ActiveTexture(GLEnum.Texture0 + TextureUnit);
            _gl.BindTexture(TextureTarget.Texture2D, Texture);
            if (_size == size)
                return;
            _size = size;
            _gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.DepthComponent32f, (uint)size.Columns,
                (uint)size.Rows, 0, PixelFormat.DepthComponent, PixelType.Float, null);
        }

        public void Dispose()
        {
            _gl.DeleteFramebuffer(Framebuffer);
            _gl.DeleteTexture(Texture);
        }
    }
}
