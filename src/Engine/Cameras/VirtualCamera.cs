namespace Dunecomber.Engine;

/// <summary>
/// A point of view for the <see cref="CameraBrain"/> to take. It looks the way its object is turned, and stands where
/// its object does unless it has something to follow or to frame.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly PerRun<List<VirtualCamera>> Cameras = new(() => []);

    private bool _isCutting = true;

    public int Priority { get; set; }
    public float FieldOfView { get; set; } = 40;

    public SceneObject? Follow { get; set; }

    /// <summary>From the followed point to the camera, in the world.</summary>
    public Vector3 Offset { get; set; }

    /// <summary>The box that the followed point is kept in.</summary>
    public Bounds? FollowLimits { get; set; }

    /// <summary>
    /// Takes the place of <see cref="Follow"/> once it has members: the camera backs off until all are in view.
    /// </summary>
    public TargetGroup? Group { get; set; }

    /// <summary>Seconds in which the camera makes up about two thirds of its lag; 0 for none.</summary>
    public float Damping { get; set; }

    /// <summary>Those that are active and enabled, in order of activation.</summary>
    internal static List<VirtualCamera> All => Cameras.Value;

    private Vector3 Goal
    {
        get
        {
            if (Group is { IsEmpty: false })
            {
                var (center, radius) = Group.Sphere;
                float halfWidth = float.TanPi(FieldOfView / 360) * Screen.Width / Screen.Height;
                return center - Owner.Forward * (radius / MathF.Sin(MathF.Atan(halfWidth)));
            }
            if (Follow is null)
                return Owner.Position;
            var followed = Follow.Position;
            return (FollowLimits is var (min, max) ? Vector3.Clamp(followed, min, max) : followed) + Offset;
        }
    }

    /// <summary>
    /// Takes its place at once and again at the end of this frame, without any lag. Should it lead by the end of this
    /// frame, the view goes straight to it, without a blend from what was shown.
    /// </summary>
    public void Cut()
    {
        _isCutting = true;
        Owner.Position = Goal;
        Singleton<CameraBrain>.Find()?.CutTo(this);
    }

    internal override void OnAttach()
    {
        _isCutting = true;
        All.Add(this);
    }

    internal override void OnDetach() => All.Remove(this);

    internal void Track(float seconds)
    {
        if (Follow is null && Group is null)
            return;
        bool lags = Damping > 0 && !_isCutting;
        Owner.Position = lags ? Maths.Damp(Owner.Position, Goal, 1 / Damping, seconds) : Goal;
        _isCutting &= seconds == 0;
    }
}
