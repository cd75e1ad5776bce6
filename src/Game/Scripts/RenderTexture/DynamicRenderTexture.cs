/// <summary>Makes a texture for a camera to draw into, and shows it on renderers and raw images.</summary>
public sealed class DynamicRenderTexture : Component
{
    /// <summary>In pixels.</summary>
    public Vector2 _size = new(256, 256);

    /// <summary>Bits of the depth buffer.</summary>
    public int _depth = 16;

    public RenderTextureFormat _format;
    public Camera? _targetCamera;
    public List<TargetState> _targetRenderers = [];
    public List<RawImage> _targetRaws = [];

    /// <summary>Keeps the picture of the first frame as a still, and switches the camera's object off.</summary>
    public bool isOneShot;

    /// <summary>Null until the first frame.</summary>
    public RenderTexture? InstanceRenderTexture { get; set; }

    /// <summary>Makes every mesh that the scene shows a target.</summary>
    public void AutoInit() =>
        _targetRenderers = [.. Scene.FindAll<MeshRenderer>().Select(mesh => new TargetState { _renderer = mesh })];

    /// <summary>Takes the camera on its own object, if there is one.</summary>
    public void Reset() => _targetCamera = Owner.Get<Camera>();

    protected override void OnFirstFrame()
    {
        var texture = new RenderTexture((int)_size.X, (int)_size.Y, _depth) { Format = _format };
        InstanceRenderTexture = texture;
        _targetRenderers.ForEach(target => target.SetTexture(texture));
        _targetRaws.ForEach(raw => raw.Texture = texture);
        if (_targetCamera is null)
            return;
        _targetCamera.TargetTexture = texture;
        if (isOneShot)
            _ = SwitchOffOnceDrawn(_targetCamera);
    }

    protected override void OnDestroy() => InstanceRenderTexture?.Release();

    private async Flow SwitchOffOnceDrawn(Camera camera)
    {
        await Wait.EndOfFrame(Owner.Lifetime);
        camera.Owner.SetActive(false);
    }

    public sealed class TargetState
    {
        public required Renderer _renderer;
        public string _targetProperty = Material.BaseMap;

        /// <summary>Changes this renderer alone, never the material that it shares.</summary>
        public void SetTexture(Texture texture) => _renderer.OwnMaterial.Textures[_targetProperty] = texture;
    }
}
