namespace Dunecomber.Content;

/// <summary>The dig stage's camera and its points of view. All face +z, so the stick means the same in each.</summary>
internal sealed class StageCameras : Component
{
    /// <summary>Screen pixels to a unit of the world, at the vehicle.</summary>
    public const float PixelsPerUnit = 127;

    private const int FollowPriority = 10;
    private const int IdlePriority = -100;

    /// <summary>The view stops following sideways this far from a fence.</summary>
    private const float SideMargin = 2.9f;

    /// <summary>How far the view draws back while the shop is open, to show the vehicle well above the sheet.</summary>
    private const float ShopRetreat = 2.2f;

    private const float RetreatTime = 0.4f;
    private const float FirstStep = 0.3f;

    private VirtualCamera _opening = null!, _overview = null!;
    private Vector3 _offset;
    private float _retreat;
    private bool _hasSetOut;

    public VirtualCamera Follow { get; private set; } = null!;
    public VirtualCamera Completion { get; private set; } = null!;

    /// <summary>The assembled fossils, which <see cref="Completion"/> frames.</summary>
    public TargetGroup Group { get; private set; } = null!;

    public static StageCameras Add(CameraSettings settings, SceneObject vehicle)
    {
        var main = new SceneObject("Camera");
        main.Add(new Camera { Layers = LayerMask.All.Without(Layers.UIObjects) });
        main.Add(new CameraBrain());

        var root = new SceneObject("Views");
        var cameras = root.Add(new StageCameras
        {
            Follow = View("Follow", settings.Follow, FollowPriority),
            _opening = View("Opening", settings.Opening, IdlePriority),
            _overview = View("Overview", settings.Opening, FollowPriority + 1),
            Completion = View("Completion", settings.Follow, IdlePriority),
            Group = root.Add(new TargetGroup()),
        });
        cameras.Completion.Group = cameras.Group;
        cameras.Completion.Owner.SetActive(false);
        cameras._overview.Owner.SetActive(false);

        // The opening looks farther up the field but keeps the vehicle in view, so nobody has to wait for it.
        root.Add(new Opening { vCam = cameras._opening });
        return cameras;

        VirtualCamera View(string name, CameraSettings.Shot shot, int priority)
        {
            var owner = new SceneObject(name, root) { LocalRotation = Rotations.Euler(shot.Pitch, 0, 0) };
            return owner.Add(new VirtualCamera
            {
                Priority = priority,
                Follow = vehicle,
                Offset = Vector3.UnitZ * shot.Lead - owner.Forward * shot.Distance,
                Damping = shot.Damping,
            });
        }
    }

    protected override void OnFirstFrame()
    {
        // With no height, the view does not jolt when the vehicle rides over the sand.
        float reach = MathF.Max(0.5f * Sand.Main.SizeX / Sand.Main.Divide - SideMargin, 0);
        var corner = new Vector3(reach, 0, float.MaxValue);
        Follow.FollowLimits = _opening.FollowLimits = _overview.FollowLimits = new Bounds(-corner, corner);
        _offset = Follow.Offset;
    }

    protected override void OnFrame()
    {
        // A new player sees the whole site, with the fossil and the gate, until the vehicle first moves.
        _hasSetOut |= Vector2.Distance(Follow.Follow!.Position.XZ(), StageVehicle.Home.XZ()) > FirstStep;
        _overview.Owner.SetActive(!_hasSetOut && Sand.Main.CurrentLevel == 0);

        _retreat = Maths.Clamp01(_retreat + (Shop.Main.IsShow ? 1 : -1) * Clock.DeltaTime / RetreatTime);
        Follow.Offset = _offset - Vector3.UnitZ * (ShopRetreat * Ease.InOut(_retreat));
    }
}
