/// <summary>Makes a texture for a camera to draw into, and shows it on renderers and raw images.</summary>
public sealed class DynamicRenderTexture : Component
{
    /// <summary>In pixels.</summary>
    public Vector2 size = new(256, 256);

    /// <summary>Bits of the depth buffer.</summary>
    public int depth = 16;

    public Camera? targetCamera;
    public List<TargetState> targetRenderers = [];
    public List<RawImage> targetRaws = [];

    /// <summary>Keeps the picture of the first frame as a still, and switches the camera's object off.</summary>
    public bool isOneShot;

    /// <summary>Null until the first frame.</summary>
    public RenderTexture? InstanceRenderTexture { get; set; }

    /// <summary>Makes every mesh that the scene shows a target.</summary>
    public void AutoInit() =>
        targetRenderers = [.. Scene.FindAll<MeshRenderer>().Select(renderer => new TargetState { renderer = renderer })];

    /// <summary>Takes the camera on its own object, if there is one.</summary>
    public void Reset() => targetCamera = Owner.Get<Camera>();

    protected override void OnFirstFrame()
    {
        var texture = InstanceRenderTexture = new RenderTexture((int)size.X, (int)size.Y, depth);
        targetRenderers.ForEach(target => target.SetTexture(texture));
        targetRaws.ForEach(raw => raw.Texture = texture);
        if (targetCamera is null)
            return;
        targetCamera.TargetTexture = texture;
        if (isOneShot)
            _ = SwitchOffOnceDrawn(targetCamera);
    }

    protected override void OnDestroy() => InstanceRenderTexture?.Release();

    private async Flow SwitchOffOnceDrawn(Camera camera)
    {
        await Wait.EndOfFrame(Owner.Lifetime);
        camera.Owner.SetActive(false);
    }

    public sealed class TargetState
    {
        public required Renderer renderer;
        public string targetProperty = Material.BaseMap;

        /// <summary>Changes this renderer alone, never the material that it shares.</summary>
        public void SetTexture(Texture texture) => renderer.OwnMaterial.Textures[targetProperty] = texture;
    }
}
