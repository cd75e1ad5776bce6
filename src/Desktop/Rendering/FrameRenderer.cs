namespace Dunecomber.Desktop;

/// <summary>Draws a whole frame of the current world: the render textures, the scene, then the overlay.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ScenePass _scene;
    private readonly InterfacePass _interface;
    private readonly Preloader _preloader;
    private readonly EdgeFilter _edges;
    private RenderTarget? _target;
    private bool _hasResolved;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _assets = new GpuAssets(gl);
        _scene = new ScenePass(gl, _assets);
        _interface = new InterfacePass(gl, _assets);
        _preloader = new Preloader(gl, _assets);
        _edges = new EdgeFilter(gl);
    }

    /// <summary>False to leave the stairs that rasterising makes along edges.</summary>
    public bool SmoothsEdges { get; set; } = true;

    /// <summary>What the last frame's meshes and strips took, shadows included.</summary>
    public (int Calls, int Triangles) Work => _scene.Painter.Work;

    /// <summary>What the last frame's canvases took.</summary>
    public (int Calls, int Triangles) InterfaceWork => _interface.Work;

    /// <summary>How many rows along the foot of the last frame's picture the interface hid, which went undrawn.</summary>
    public int HiddenRows { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int AssetCount => _assets.Count;

    /// <summary>Draws into the window, whose size is given in pixels.</summary>
    public void Draw(int width, int height)
    {
        _scene.Painter.Work = default;
        _assets.Sweep();
        _preloader.BuildShownMeshes();

        var box = Letterbox.Fit(width, height);
        var target = TargetOfSize(box.Width, box.Height);
        Camera? main = null;
        var cameras = Camera.All;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is { IsReleased: false } texture)
                DrawInto(texture, cameras[i], target);
            else if (cameras[i] is { DrawsScreen: true, TargetTexture: null })
                main ??= cameras[i];
        }

        // The interface comes first, as it tells what of the scene it hides.
        _interface.Prepare(main, (float)box.Height / Screen.Height);
        HiddenRows = 0;
        if (main is not null)
        {
            target.HiddenRows = HiddenRows = (int)(_interface.HiddenFoot * box.Height / Screen.Height);
            _scene.Draw(main, target);
            _gl.Flush();
        }
        else if (_scene.Rehearse(target))
        {
            RehearseResolving(target);
        }
        _preloader.Step();
        if (main is not null)
            _interface.DrawInScene();

        // Drawing into the target ends here, and with it the confinement to the rows that it shows.
        _gl.Disable(EnableCap.ScissorTest);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        if (main is null || (box.Width, box.Height) != (width, height))
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (main is not null)
            target.Resolve(0, box.X, box.Y, SmoothsEdges);
        target.HiddenRows = 0;
        _gl.Disable(EnableCap.DepthTest);
        _interface.DrawOverScene();
    }

    public void Dispose()
    {
        _target?.Dispose();
        _edges.Dispose();
        _scene.Dispose();
        _interface.Dispose();
        _assets.Dispose();
    }

    /// <summary>A render texture ends up on the screen, so it is drawn just as finely, whatever its own size.</summary>
    private void DrawInto(RenderTexture texture, Camera camera, RenderTarget target)
    {
        _scene.Draw(camera, target);
        Resolve(target, texture);
    }

    private void Resolve(RenderTarget target, RenderTexture texture) =>
        target.Resolve(_assets.Textures[texture].Framebuffer(target.Width, target.Height), smoothly: SmoothsEdges);

    /// <summary>
    /// Resolving has code of its own to build, for a texture and for the window, which is cleared after.
    /// </summary>
    private void RehearseResolving(RenderTarget target)
    {
        if (_hasResolved)
            return;
        _hasResolved = true;
        var scratch = new RenderTexture(target.Width, target.Height, depthBits: 0);
        Resolve(target, scratch);
        scratch.Release();
        target.Resolve(0);
    }

    private RenderTarget TargetOfSize(int width, int height)
    {
        if (_target is { } target && (target.Width, target.Height) == (width, height))
            return target;
        _target?.Dispose();
        return _target = new RenderTarget(_gl, _edges, width, height);
    }
}
