namespace Dunecomber.Desktop;

/// <summary>Draws a whole frame of the current world: the render textures, the scene, then the overlay.</summary>
public sealed class FrameRenderer : IDisposable
{
    private readonly GL _gl;
    private readonly GpuAssets _assets;
    private readonly ScenePass _scene;
    private readonly InterfacePass _interface;
    private readonly Dictionary<(int Width, int Height), RenderTarget> _textureTargets = [];
    private RenderTarget? _screenTarget;

    public FrameRenderer(GL gl)
    {
        _gl = gl;
        _assets = new GpuAssets(gl);
        _scene = new ScenePass(gl, _assets);
        _interface = new InterfacePass(gl, _assets);
    }

    /// <summary>What the last frame's meshes and strips took, shadows included.</summary>
    public (int Calls, int Triangles) Work => _scene.Painter.Work;

    /// <summary>What the last frame's canvases took.</summary>
    public (int Calls, int Triangles) InterfaceWork => _interface.Work;

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int AssetCount => _assets.Count;

    /// <summary>Draws into the window, whose size is given in pixels.</summary>
    public void Draw(int width, int height)
    {
        _scene.Painter.Work = default;
        _assets.Sweep();

        Camera? main = null;
        var cameras = Camera.All;
        for (int i = 0; i < cameras.Count; i++)
        {
            if (cameras[i].TargetTexture is { IsReleased: false } texture)
                DrawInto(texture, cameras[i]);
            else if (cameras[i] is { DrawsScreen: true, TargetTexture: null })
                main ??= cameras[i];
        }

        _interface.Prepare(main);

        var box = Letterbox.Fit(width, height);
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        _gl.Viewport(box.X, box.Y, (uint)box.Width, (uint)box.Height);
        if (main is null || (box.Width, box.Height) != (width, height))
        {
            _gl.ClearColor(0, 0, 0, 1);
            _gl.Clear(ClearBufferMask.ColorBufferBit);
        }
        if (main is not null)
        {
            var target = ScreenTarget(box.Width, box.Height);
            _scene.Draw(main, target);
            _interface.DrawInScene();
            target.Resolve(0, box.X, box.Y);
        }
        _gl.Disable(EnableCap.DepthTest);
        _interface.DrawOverScene();
    }

    public void Dispose()
    {
        _screenTarget?.Dispose();
        foreach (var target in _textureTargets.Values)
            target.Dispose();
        _scene.Dispose();
        _interface.Dispose();
        _assets.Dispose();
    }

    private void DrawInto(RenderTexture texture, Camera camera)
    {
        var size = (texture.Width, texture.Height);
        if (!_textureTargets.TryGetValue(size, out var target))
            _textureTargets[size] = target = new RenderTarget(_gl, size.Width, size.Height);
        _scene.Draw(camera, target);
        target.Resolve(_assets.Textures[texture].Framebuffer);
    }

    private RenderTarget ScreenTarget(int width, int height)
    {
        if (_screenTarget is { } target && (target.Width, target.Height) == (width, height))
            return target;
        _screenTarget?.Dispose();
        return _screenTarget = new RenderTarget(_gl, width, height);
    }
}
