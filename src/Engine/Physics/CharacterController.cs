namespace Dunecomber.Engine;

/// <summary>
/// A body that is moved by hand and slides along what is in its way. It meets obstacles, walls and trigger volumes as a
/// circle in the ground plane, whatever their height and its own; casts meet it as a sphere.
/// </summary>
public sealed class CharacterController : SphereCollider
{
    /// <summary>An obstacle this near counts as touched.</summary>
    private const float Skin = 0.01f;

    /// <summary>An overlap this slight is rounding, and is left alone.</summary>
    private const float Slack = 1e-3f;

    /// <summary>In radii. Even with the pushes after it, a stride cannot carry the circle over a wall.</summary>
    private const float LongestStride = 0.25f;

    private const int MostPushes = 12;
    private const int EscapeRings = 96;
    private const int EscapeDirections = 24;

    private readonly List<Collider> _nearby = [];
    private readonly ContactList _contacts;

    public CharacterController() => _contacts = new ContactList(this);

    /// <summary>The layers whose solid colliders stop it. Walls always do.</summary>
    public LayerMask Obstacles { get; set; }

    /// <summary>
    /// Moves as far as obstacles allow. The object ends at the height asked for, or on a floor above that.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.LengthSquared()) || Ball.Radius <= 0)
            return;
        var (start, radius) = (Ball.Center.XZ(), Ball.Radius);
        var center = WayOut(start, radius);

        float distance = motion.XZ().Length();
        int strides = (int)MathF.Ceiling(distance / (radius * LongestStride));
        FindNearby(center, distance + 2 * radius, withTriggers: false);
        for (int i = 0; i < strides; i++)
            center = PushedClear(center + motion.XZ() / strides, center, radius) ?? center;

        Owner.Position = OnFloor(Owner.Position + (center - start).AtHeight(motion.Y));
    }

    protected internal override void OnDisable()
    {
        // A scene that is torn down leaves its objects active, and nobody there needs telling.
        if (!IsActiveAndEnabled)
            _contacts.EndAll();
    }

    internal override void OnContactStep()
    {
        // What moves into it, such as a cart on its rails, pushes it aside even while it stands still.
        var ground = Ball.Center.XZ();
        if (Ball.Radius > 0 && WayOut(ground, Ball.Radius) is var free && free != ground)
            Owner.Position += (free - ground).AtHeight(0);

        var (center, radius) = (Ball.Center, Ball.Radius);
        FindNearby(center.XZ(), radius + Skin, withTriggers: true);
        foreach (var other in _nearby)
        {
            float distance = other.Footprint.DistanceTo(center.XZ(), out var outward);
            if (distance <= (other.IsTrigger ? radius : radius + Skin))
                _contacts.Note(new Collision(other, center - outward.AtHeight(0) * distance, outward.AtHeight(0)));
        }
        _contacts.Raise();
    }

    private static Vector3 OnFloor(Vector3 position)
    {
        foreach (var collider in ColliderIndex.Current.ControllerOnly)
        {
            if (collider is HeightFieldCollider floor && floor.HeightAt(position) is { } height && height > position.Y)
                position.Y = height;
        }
        return position;
    }

    private void FindNearby(Vector2 center, float reach, bool withTriggers)
    {
        var column = Bounds.Around(center.AtHeight(0), new Vector3(reach, float.MaxValue, reach));
        _nearby.Clear();
        foreach (var other in ColliderIndex.Current.Within(column, LayerMask.All))
        {
            if (other.Owner != Owner && (other.IsTrigger ? withTriggers : Obstacles.Contains(other.Owner.Layer)))
                _nearby.Add(other);
        }
        foreach (var other in ColliderIndex.Current.ControllerOnly)
        {
            if (other is WallCollider && other.Bounds.Overlaps(column))
                _nearby.Add(other);
        }
        _nearby.Sort(Physics.OldestFirst);
    }

    /// <summary>
    /// Pushes the circle out of what it overlaps; none if that fails or ends far from where it came from.
    /// </summary>
    private Vector2? PushedClear(Vector2 center, Vector2 cameFrom, float radius)
    {
        for (int i = 0; i < MostPushes; i++)
        {
            var push = DeepestPush(center, radius);
            center += push;
            if (push.Length() <= Slack)
                return Vector2.Distance(center, cameFrom) <= 2 * LongestStride * radius ? center : null;
        }
        return null;
    }

    private Vector2 DeepestPush(Vector2 center, float radius)
    {
        var (deepest, direction) = (0f, Vector2.Zero);
        foreach (var obstacle in _nearby)
        {
            float depth = radius - obstacle.Footprint.DistanceTo(center, out var outward);
            if (depth > deepest)
                (deepest, direction) = (depth, outward);
        }
        return direction * deepest;
    }

    /// <summary>
    /// The nearest free place on this side of every wall, for a circle that was put inside something.
    /// </summary>
    private Vector2 WayOut(Vector2 center, float radius)
    {
        FindNearby(center, 2 * radius, withTriggers: false);
        if (PushedClear(center, center, radius) is { } nudged)
            return nudged;

        float spacing = LongestStride * radius;
        FindNearby(center, EscapeRings * spacing + radius, withTriggers: false);
        for (int ring = 1; ring <= EscapeRings; ring++)
        {
            for (int i = 0; i < EscapeDirections; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / EscapeDirections);
                var place = center + new Vector2(sin, -cos) * (ring * spacing);
                if (DeepestPush(place, radius) == Vector2.Zero && !CrossesWall(new Edge(center, place)))
                    return place;
            }
        }
        return center;
    }

    private bool CrossesWall(Edge way)
    {
        foreach (var obstacle in _nearby)
        {
            if (obstacle is WallCollider && obstacle.Footprint.IsCrossedBy(way))
                return true;
        }
        return false;
    }
}
