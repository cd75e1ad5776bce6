namespace Dunecomber.Engine;

/// <summary>Keeps its object on a <see cref="TrackPath"/>, facing toward the path's end.</summary>
public sealed class TrackCart : Component
{
    /// <summary>The cart points from its rear axle to its front one, so it rounds a corner gradually.</summary>
    private const float Wheelbase = 0.8f;

    public TrackPath? Path { get; set; }

    /// <summary>From the beginning of the path.</summary>
    public float Distance
    {
        get;
        set
        {
            field = value;
            Place();
        }
    }

    // The path may be laid, or laid anew, after the cart was put on it.
    internal override void OnAnimationStep() => Place();

    private void Place()
    {
        if (Owner is null || Path is not { Length: > 0 } path)
            return;
        float distance = Math.Clamp(Distance, 0, path.Length);
        Owner.Position = path.PointAt(distance);
        var (rear, front) = (path.PointAt(distance - Wheelbase / 2), path.PointAt(distance + Wheelbase / 2));
        Owner.Rotation = Rotations.LookAlong(front - rear);
    }
}
