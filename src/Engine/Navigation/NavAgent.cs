namespace Dunecomber.Engine;

/// <summary>
/// Walks its object over the scene's <see cref="NavGrid"/>. Agents pass through one another. One that is disabled or
/// hidden drops its path, but can still be warped and asked for paths.
/// </summary>
public sealed class NavAgent : Component
{
    /// <summary>The rate, per second, at which the gap between facing and heading closes.</summary>
    private const float TurnSharpness = 10;

    private readonly NavPath _path = new();
    private int _nextCorner;

    public float Speed { get; set; } = 3.5f;

    /// <summary>The walk ends this far before the end of the path.</summary>
    public float StoppingDistance { get; set; }

    /// <summary>Exactly zero while it has no path.</summary>
    public Vector3 Velocity { get; private set; }

    public bool HasPath => _nextCorner < _path.Points.Count;

    /// <summary>Of the path that it calculated last, whether to walk it or not.</summary>
    public NavPathStatus PathStatus { get; private set; }

    /// <summary>Along the path; 0 without one.</summary>
    public float RemainingDistance
    {
        get
        {
            var (distance, from) = (0f, Owner.Position);
            for (int i = _nextCorner; i < _path.Points.Count; from = _path.Points[i++])
                distance += Vector3.Distance(from, _path.Points[i]);
            return distance;
        }
    }

    /// <summary>Drops the path and puts the object on the walkable place nearest to a point.</summary>
    public void Warp(Vector3 point)
    {
        Stop();
        Owner.Position = NavScene.Current.Grid?.Snap(point) ?? point;
    }

    /// <summary>Finds the way from here without taking it. True when there is one, be it only partial.</summary>
    public bool CalculatePath(Vector3 target, NavPath path)
    {
        path.Points.Clear();
        path.Status = NavPathStatus.Invalid;
        NavScene.Current.Grid?.FindPath(Owner.Position, target, path);
        PathStatus = path.Status;
        return PathStatus != NavPathStatus.Invalid;
    }

    /// <summary>Sets out for a target, or for the nearest place to it that can be reached.</summary>
    public bool SetDestination(Vector3 target)
    {
        Stop();
        return CalculatePath(target, _path);
    }

    internal override void OnDetach() => Stop();

    internal override void OnAnimationStep()
    {
        if (!HasPath || Clock.DeltaTime <= 0)
            return;
        float toGo = RemainingDistance - StoppingDistance;
        float stride = Speed * Clock.DeltaTime;
        var from = Owner.Position;
        Walk(MathF.Min(stride, toGo));

        Velocity = (Owner.Position - from) / Clock.DeltaTime;
        if (Velocity.WithY(0).Normalized() is var heading && heading != Vector3.Zero)
        {
            float share = Maths.Damp(0, 1, TurnSharpness, Clock.DeltaTime);
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.LookAlong(heading), share);
        }
        if (toGo <= stride || !HasPath)
            Stop();
    }

    private void Walk(float distance)
    {
        var position = Owner.Position;
        while (HasPath && distance > 0)
        {
            var corner = _path.Points[_nextCorner];
            float leg = Vector3.Distance(position, corner);
            position = leg <= distance ? corner : Maths.Lerp(position, corner, distance / leg);
            if (leg <= distance)
                _nextCorner++;
            distance -= leg;
        }
        Owner.Position = position;
    }

    private void Stop()
    {
        _path.Points.Clear();
        (_nextCorner, Velocity) = (0, Vector3.Zero);
    }
}
