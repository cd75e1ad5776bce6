using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>Draws the canvases: some panels into the scene, and all else over the finished picture.</summary>
internal sealed class InterfacePass : IDisposable
{
    private static readonly Texture White = new(1, 1, () => [Color.White.Pack()]);
    private static readonly Matrix4x4 ScreenToClip = Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0)
        * Matrix4x4.CreateTranslation(-1, -1, 0);

    /// <summary>
    /// A <see cref="Rehearsal"/> of the brushes: the frames after the first each draw one on an empty quad.
    /// </summary>
    private static readonly CanvasStyle[] Rehearsed =
    [
        new(null, Brush.Plain),
        new(null, Brush.Picture, Blank(4, 4)),
        new(null, Brush.Picture, Blank(3, 3)),
        new(null, Brush.Picture, Blank(4, 3)),
        new(null, Brush.Picture, Blank(3, 4)),
        new(null, Brush.Picture, Blank(3, 3, hasMipmaps: false)),
    ];

    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly GlyphAtlas _atlas;
    private readonly GraphicShaper _shaper;
    private readonly QuadStream<CanvasVertex> _quads;
    private readonly BrushShader?[] _shaders = new BrushShader[Enum.GetValues<Brush>().Length];
    private readonly CanvasWalker _walker = new();
    private readonly CanvasBatcher _batcher = new();
    private readonly List<CanvasVertex> _corners = [];
    private readonly HashSet<Texture> _unpainted = [];
    private Matrix4x4 _worldToClip;
    private int _nextRehearsed = -1;

    public InterfacePass(GL gl, GpuAssets assets)
    {
        (_gl, _assets, _atlas) = (gl, assets, new GlyphAtlas(gl));
        _shaper = new GraphicShaper(_batcher, _atlas);
        _quads = new QuadStream<CanvasVertex>(gl, CanvasVertex.Layout);
    }

    /// <summary>
    /// How far up from the foot of the screen the interface hides the scene in full, in the screen's pixels. The scene
    /// need not be drawn there.
    /// </summary>
    public float HiddenFoot { get; private set; }

    /// <summary>What the last frame's interface took.</summary>
    public (int Calls, int Triangles) Work => (_batcher.Batches.Length, _corners.Count / 2 - 2);

    /// <summary>Makes this frame's quads. Without a camera there are no panels in the world.</summary>
    /// <param name="pixelsPerUnit">Of the window, for each of the screen's.</param>
    public void Prepare(Camera? camera, float pixelsPerUnit)
    {
        _worldToClip = camera is null ? default : ViewUniforms.WorldToClipOf(camera);
        var frustum = new Frustum(_worldToClip);
        _batcher.Clear();
        foreach (var shown in _walker.Walk())
        {
            if (shown.Element is not Graphic graphic || shown.Clip?.Overlap(shown.Bounds).IsEmpty == true)
                continue;
            if (!shown.Root.IsInWorld || Sees(camera, frustum, graphic))
                _shaper.Add(graphic, shown);
        }

        _corners.Clear();
        _batcher.CopyCorners(_corners);
        foreach (var batch in _batcher.Batches)
        {
            if (batch.Style.Texture is { } texture && !_assets.Textures.Holds(texture))
                _unpainted.Add(texture);
        }
        if (_unpainted.Count > 1)
            _assets.UploadTogether([.. _unpainted]);
        _unpainted.Clear();
        _corners.AddRange(default, default, default, default);
        _quads.Upload(CollectionsMarshal.AsSpan(_corners));
        HiddenFoot = Foot(_batcher.Solids, pixelsPerUnit);
    }

    /// <summary>Draws the panels that things can stand in front of, against the depth of the bound target.</summary>
    public void DrawInScene() => Draw(inScene: true);

    public void DrawOverScene() => Draw(inScene: false);

    public void Dispose()
    {
        foreach (var shader in _shaders)
            shader?.Dispose();
        _quads.Dispose();
        _atlas.Dispose();
    }

    private static Texture Blank(int width, int height, bool hasMipmaps = true) =>
        new(width, height, () => new uint[width * height]) { HasMipmaps = hasMipmaps };

    /// <summary>The height of the band along the foot of the screen that opaque rectangles across it fill.</summary>
    private float Foot(ReadOnlySpan<Solid> solids, float pixelsPerUnit)
    {
        float foot = 0;
        for (bool grew = true; grew;)
        {
            grew = false;
            foreach (var solid in solids)
            {
                var area = solid.Area;
                if (area.X <= 0 && area.Max.X >= Screen.Width && area.Y <= foot && area.Max.Y > foot
                    && IsOpaque(solid, pixelsPerUnit))
                {
                    (foot, grew) = (area.Max.Y, true);
                }
            }
        }
        return foot;
    }

    private bool IsOpaque(in Solid solid, float pixelsPerUnit)
    {
        if (solid.Texture is not { } texture)
            return true;
        // How many texels a pixel spans, at most, which chooses the mipmap.
        var texels = solid.Uv.Size * new Vector2(texture.Width, texture.Height);
        var pixels = solid.Area.Size * pixelsPerUnit;
        float shrinking = MathF.Max(texels.X, texels.Y) / MathF.Min(pixels.X, pixels.Y);
        return _assets.Textures[texture].IsOpaque(solid.Uv, shrinking);
    }

    private static bool Sees(Camera? camera, in Frustum frustum, Graphic graphic)
    {
        var (area, owner) = (graphic.Rect.Area, graphic.Owner);
        float span = (area.Size * owner.Scale.XY()).Length();
        return camera is not null && camera.Layers.Contains(owner.Layer)
            && frustum.Touches(Bounds.Around(owner.ToWorld(new Vector3(area.Center, 0)), new Vector3(span / 2)));
    }

    private void Draw(bool inScene)
    {
        _gl.Enable(EnableCap.Blend);
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        _gl.DepthMask(false);
        int first = 0;
        foreach (var batch in _batcher.Batches)
        {
            int count = batch.QuadCount;
            if (batch.Style.Panel is { DrawsOverScene: false } == inScene)
            {
                Use(batch.Style);
                _quads.Draw(first, count);
            }
            first += count;
        }
        if (!inScene && _nextRehearsed < Rehearsed.Length && _nextRehearsed++ is >= 0 and int turn)
        {
            Use(Rehearsed[turn]);
            _quads.Draw(first, 1);
        }
        _gl.DepthMask(true);
        _gl.Disable(EnableCap.Blend);
    }

    private void Use(in CanvasStyle style)
    {
        var shader = _shaders[(int)style.Brush] ??= new BrushShader(_gl, style.Brush);
        shader.Use(style.Panel is null ? ScreenToClip : style.Panel.Owner.WorldMatrix * _worldToClip, style.HsvChange);
        if (style.Brush == Brush.Glyphs)
            _atlas.Bind();
        else
            _assets.Textures[style.Texture ?? White].Bind();
    }
}
