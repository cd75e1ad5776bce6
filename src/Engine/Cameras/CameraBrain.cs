namespace Dunecomber.Engine;

/// <summary>
/// Steers the <see cref="Camera"/> of its object to the virtual camera of the highest priority, the latest activated
/// among equals, and eases over when that becomes another. A scene's first frame is never a blend.
/// </summary>
public sealed class CameraBrain : Component
{
    private View _from;
    private float _blendLeft;
    private bool _hasShown;

    /// <summary>A camera that cut while another led, and that is shown without a blend if it leads this frame.</summary>
    private VirtualCamera? _cut;

    /// <summary>In seconds.</summary>
    public float BlendTime { get; set; } = 1.2f;

    /// <summary>The virtual camera that is shown, or being blended to.</summary>
    public VirtualCamera? Live { get; private set; }

    /// <summary>
    /// True from the moment that another virtual camera takes the lead until the view has reached it.
    /// </summary>
    public bool IsBlending => _blendLeft > 0 || (_hasShown && Leader is { } leader && leader != Live);

    private Camera Camera =>
        field ??= Owner.Get<Camera>() ?? throw new InvalidOperationException($"{Owner} has no camera.");

    private static VirtualCamera? Leader
    {
        get
        {
            VirtualCamera? leader = null;
            foreach (var candidate in VirtualCamera.All)
            {
                if (leader is null || candidate.Priority >= leader.Priority)
                    leader = candidate;
            }
            return leader;
        }
    }

    protected internal override void OnCreate() => Steer(0);

    internal override void OnCameraStep()
    {
        Steer(Clock.DeltaTime);
        _hasShown = Live is not null;
        _cut = null;
    }

    internal void CutTo(VirtualCamera camera)
    {
        if (camera != Leader)
        {
            _cut = camera;
            return;
        }
        (Live, _blendLeft) = (camera, 0);
        Show(camera, progress: 1);
    }

    private void Steer(float seconds)
    {
        foreach (var camera in VirtualCamera.All)
            camera.Track(seconds);

        var leader = Leader;
        if (leader != Live && _hasShown)
        {
            var from = new View(Owner.Position, Owner.Rotation, Camera.FieldOfView);
            (_from, _blendLeft) = (from, leader == _cut ? 0 : BlendTime);
        }
        Live = leader;
        _blendLeft -= seconds;
        if (leader is not null)
            Show(leader, _blendLeft > 0 ? Ease.InOut(1 - _blendLeft / BlendTime) : 1);
    }

    private void Show(VirtualCamera camera, float progress)
    {
        var to = new View(camera.Owner.Position, camera.Owner.Rotation, camera.FieldOfView);
        (Owner.Position, Owner.Rotation, Camera.FieldOfView) = progress < 1 ? _from.Toward(to, progress) : to;
    }

    private readonly record struct View(Vector3 Position, Quaternion Rotation, float FieldOfView)
    {
        public View Toward(View other, float t) => new(
            Maths.Lerp(Position, other.Position, t),
            Quaternion.Slerp(Rotation, other.Rotation, t),
            Maths.Lerp(FieldOfView, other.FieldOfView, t));
    }
}
