namespace Dunecomber.Desktop;

/// <summary>Draws what one camera sees: first from the sun, then in colour.</summary>
internal sealed class ScenePass(GL gl, GpuAssets assets) : IDisposable
{
    /// <summary>
    /// Its diagonal's share of the shadow map. Smaller things would cost their triangles for a smudge.
    /// </summary>
    private const float SmallestCaster = 0.016f;

    /// <summary>In texels, to either side of a pixel's place in the shadow map.</summary>
    private static readonly Vector2 TapOffset = new(0.5f, 0.5f);

    private readonly ShadowMap _shadows = new(gl);
    private readonly CasterWatch _casters = new();
    private readonly DrawList _list = new(assets);
    private readonly Rehearsal _rehearsal = new();
    private readonly uint _viewBuffer = gl.GenBuffer();

    /// <summary>The camera that the shadow map was last drawn for, if there is a map, and in which frame.</summary>
    private Camera? _mapCamera;
    private long _mapFrame;

    public BatchPainter Painter { get; } = new(gl, assets);

    /// <summary>Leaves the target bound, with the depth test on and the camera's View.glsl block in place.</summary>
    public void Draw(Camera camera, RenderTarget target)
    {
        var view = ViewUniforms.Of(camera, Lighting.Current);
        var cover = camera.TargetTexture is null ? Cover.Current : null;
        TestDepth();

        bool drawsMapAfter = false;
        // A model shown on its own stands nowhere near the ground that the map is fitted to, and lies in clear air.
        if (camera.TargetTexture is null)
        {
            // While the map of the frame before still covers the view, it serves this frame, and this frame's is drawn
            // once the view is handed on. So the rasteriser's threads start on the view without waiting for a map, and
            // this thread lists the casters while they work. A shadow then trails what casts it by a frame, and never
            // by more: after frames that were not drawn the map is drawn first.
            drawsMapAfter = camera == _mapCamera && Clock.Frame - _mapFrame <= 1
                && _shadows.Covers(camera, Lighting.Current, target.Height);
            if (!drawsMapAfter)
                DrawShadows(camera, cover, view, target.Height);
            if (_mapCamera is not null)
            {
                view.WorldToShadow = _shadows.WorldToTexture;
                (view.ShadowTexel, view.ShadowTap) = (_shadows.TexelSize, TapOffset * _shadows.Texel);
                (view.ShadowViewCentre, view.ShadowViewScale) = _shadows.ViewPart;
            }
            if (_rehearsal.Next() is { } material)
                _list.AddUnseen(material);
        }
        else
        {
            view.Haze = Color.Clear;
        }

        var frustum = new Frustum(view.WorldToClip);
        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            var renderer = renderers[i];
            if (camera.Layers.Contains(renderer.Owner.Layer) && Shows(renderer.Bounds, frustum, cover))
                _list.Add(renderer, camera);
        }

        var (red, green, blue, alpha) = camera.Background;
        target.Bind();
        gl.ClearColor(red * alpha, green * alpha, blue * alpha, alpha);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        SetView(view);
        Painter.Draw(_list, frustum, withMaterials: true);
        if (drawsMapAfter)
        {
            gl.Flush();
            DrawShadows(camera, cover, view, target.Height);
            target.Bind();
            TestDepth();
            SetView(view);
        }
    }

    /// <summary>For a frame without a camera. Returns whether it drew anything into the target.</summary>
    public bool Rehearse(RenderTarget target)
    {
        // Nothing has to be remembered of the scenes before one without a camera.
        _casters.Clear();
        _shadows.Forget();
        if (_rehearsal.Next() is not { } material)
            return false;
        TestDepth();
        target.Bind();
        SetView(default);
        _list.AddUnseen(material);
        Painter.Draw(_list, default, withMaterials: true);
        return true;
    }

    public void Dispose()
    {
        Painter.Dispose();
        _shadows.Dispose();
        gl.DeleteBuffer(_viewBuffer);
    }

    private static bool Shows(in Bounds bounds, in Frustum frustum, Cover? cover) =>
        frustum.Touches(bounds) && cover?.Hides(bounds) != true;

    /// <summary>Leaves no map where nothing casts a shadow. Draws only where the map changed.</summary>
    private void DrawShadows(Camera camera, Cover? cover, ViewUniforms view, int pictureHeight)
    {
        _mapCamera = null;
        _shadows.Fit(camera, Lighting.Current, pictureHeight);
        var frustum = new Frustum(_shadows.WorldToClip);
        float smallest = _shadows.Extent * SmallestCaster;
        _casters.Start();
        var renderers = Renderer.All;
        for (int i = 0; i < renderers.Count; i++)
        {
            if (renderers[i] is MeshRenderer { CastsShadow: true, Material.Blend: BlendMode.Opaque } caster
                && camera.Layers.Contains(caster.Owner.Layer)
                && caster.Bounds.Size is { Y: > DrawList.LowestStanding } size
                && size.LengthSquared() >= smallest * smallest
                && Shows(caster.Bounds, frustum, cover))
            {
                _casters.See(caster, _shadows.Footprint(caster.Bounds));
            }
        }

        var parts = _shadows.Begin(_casters.Finish());
        if (parts.Count > 0)
            SetView(view with { WorldToClip = _shadows.WorldToClip });
        for (int i = 0; i < parts.Count; i++)
        {
            var cleared = _shadows.Clear(parts[i]);
            foreach (var (caster, footprint) in _casters.Casters)
            {
                if (cleared.Overlaps(footprint))
                    _list.Add(caster, camera);
            }
            if (!_list.IsEmpty)
                Painter.Draw(_list, frustum, withMaterials: false);
        }
        _shadows.End();
        // The rasteriser's threads fill in the map while this one goes on.
        gl.Flush();
        if (_casters.Casters.Count > 0)
            (_mapCamera, _mapFrame) = (camera, Clock.Frame);
    }

    private void TestDepth()
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.DepthMask(true);
    }

    private void SetView(in ViewUniforms view)
    {
        // A program's only uniform block reads binding 0 unless told otherwise.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, _viewBuffer);
        gl.BufferData(
            BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewUniforms>(in view), BufferUsageARB.StreamDraw);
    }
}
