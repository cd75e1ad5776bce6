namespace Dunecomber.Engine;

/// <summary>
/// A body that is moved and turned by hand and slides along what is in its way. It meets obstacles, walls and trigger
/// volumes by its outline in the ground plane, whatever their height and its own: a circle, stretched along its forward
/// axis into a stadium as far as its body reaches. Casts meet it as a sphere.
/// </summary>
public sealed class CharacterController : SphereCollider
{
    /// <summary>An obstacle this near counts as touched.</summary>
    private const float Skin = 0.01f;

    /// <summary>An overlap this slight is rounding, and is left alone.</summary>
    private const float Slack = 1e-3f;

    /// <summary>
    /// In radii, for any point of the outline. Even with the pushes after it, a stride cannot carry it over a wall.
    /// </summary>
    private const float LongestStride = 0.25f;

    /// <summary>In radii. The stadium is met as a row of circles so near that it has no waist to speak of.</summary>
    private const float SpineSpacing = 0.25f;

    /// <summary>
    /// The most strides of one move, which take time in proportion: a longer move is cut short. No play goes so far
    /// within a frame, but a speed held nowhere else could, and would hold the frame for good.
    /// </summary>
    private const int MostStrides = 256;

    private const int MostPushes = 12;
    private const int EscapeRings = 96;
    private const int EscapeDirections = 24;

    private readonly List<Collider> _nearby = [];
    private readonly List<Vector2> _spine = [];
    private readonly ContactList _contacts;

    /// <summary>The yaw at which the outline was last placed, from which a turn is swept.</summary>
    private float? _placedYaw;

    public CharacterController() => _contacts = new ContactList(this);

    /// <summary>The layers whose solid colliders stop it. Walls always do.</summary>
    public LayerMask Obstacles { get; set; }

    /// <summary>How far its outline reaches ahead of its middle beyond the radius, along its forward axis.</summary>
    public float Ahead { get; set; }

    /// <summary>How far its outline reaches behind its middle beyond the radius.</summary>
    public float Behind { get; set; }

    /// <summary>How far a point lies, in the ground plane, from the line down the middle of its outline.</summary>
    public float DistanceAlongsideTo(Vector3 point)
    {
        var spine = Spine(Ball.Center.XZ(), Ball.Radius, Owner.Rotation.ToEuler().Y);
        return Vector2.Distance(point.XZ(), new Edge(spine[0], spine[^1]).Nearest(point.XZ()));
    }

    /// <summary>Whether its outline meets a collider where it stands, as it meets a trigger volume.</summary>
    public bool Meets(Collider other) =>
        DistanceTo(other, Spine(Ball.Center.XZ(), Ball.Radius, Owner.Rotation.ToEuler().Y), out _, out _)
            <= Ball.Radius;

    /// <summary>
    /// Moves as far as obstacles allow, and turns from where it last stood to the object's yaw as far as they allow.
    /// The object ends at the height asked for, or on a floor above that.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.LengthSquared()) || Ball.Radius <= 0)
            return;
        var (start, radius) = (Ball.Center.XZ(), Ball.Radius);
        var angles = Owner.Rotation.ToEuler();
        float reach = MathF.Max(Ahead, Behind) * Scale;
        // A circle turns freely.
        float yaw = reach > 0 ? _placedYaw ?? angles.Y : angles.Y, turn = Rotations.DeltaAngle(yaw, angles.Y);
        var center = WayOut(start, radius, yaw);

        var way = motion.XZ();
        float distance = way.Length(), farthest = MostStrides * radius * LongestStride;
        if (distance > farthest)
            (way, distance) = (way * (farthest / distance), farthest);
        float sweep = distance + float.DegreesToRadians(MathF.Abs(turn)) * reach;
        int strides = (int)MathF.Ceiling(sweep / (radius * LongestStride));
        FindNearby(center, distance + 2 * (radius + reach), withTriggers: false);
        for (int i = 0; i < strides; i++)
        {
            var next = center + way / strides;
            if (PushedClear(next, center, radius, yaw + turn / strides) is { } turned)
                (center, yaw) = (turned, yaw + turn / strides);
            else
                center = PushedClear(next, center, radius, yaw) ?? center;
        }

        if (yaw != angles.Y)
            Owner.Rotation = Rotations.Euler(angles with { Y = yaw });
        _placedYaw = yaw;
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
        float yaw = Owner.Rotation.ToEuler().Y;
        if (Ball.Radius > 0 && WayOut(ground, Ball.Radius, yaw) is var free && free != ground)
            Owner.Position += (free - ground).AtHeight(0);
        _placedYaw = yaw;

        var (center, radius) = (Ball.Center, Ball.Radius);
        FindNearby(center.XZ(), radius + Skin + MathF.Max(Ahead, Behind) * Scale, withTriggers: true);
        var spine = Spine(center.XZ(), radius, yaw);
        foreach (var other in _nearby)
        {
            float distance = DistanceTo(other, spine, out var nearest, out var outward);
            if (distance <= (other.IsTrigger ? radius : radius + Skin))
            {
                var point = nearest.AtHeight(center.Y) - outward.AtHeight(0) * distance;
                _contacts.Note(new Collision(other, point, outward.AtHeight(0)));
            }
        }
        _contacts.Raise();
    }

    /// <summary>How the outline's radius relates to the object's units.</summary>
    private float Scale => Radius > 0 ? Ball.Radius / Radius : 1;

    /// <summary>The middles of the circles that make up the outline, for a middle and a yaw.</summary>
    private List<Vector2> Spine(Vector2 center, float radius, float yaw)
    {
        _spine.Clear();
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(yaw));
        var (axis, behind, length) = (new Vector2(sin, cos), Behind * Scale, (Ahead + Behind) * Scale);
        int gaps = (int)MathF.Ceiling(length / (radius * SpineSpacing));
        for (int i = 0; i <= gaps; i++)
            _spine.Add(center + axis * (gaps == 0 ? 0 : length * i / gaps - behind));
        return _spine;
    }

    /// <summary>How far a spine lies from a collider, and from which of its points.</summary>
    private static float DistanceTo(Collider other, List<Vector2> spine, out Vector2 nearest, out Vector2 outward)
    {
        float least = float.MaxValue;
        (nearest, outward) = (spine[0], Vector2.UnitX);
        foreach (var point in spine)
        {
            float distance = other.Footprint.DistanceTo(point, out var away);
            if (distance < least)
                (least, nearest, outward) = (distance, point, away);
        }
        return least;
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
    /// Pushes the outline out of what it overlaps; none if that fails or ends far from where it came from.
    /// </summary>
    private Vector2? PushedClear(Vector2 center, Vector2 cameFrom, float radius, float yaw)
    {
        for (int i = 0; i < MostPushes; i++)
        {
            var push = DeepestPush(center, radius, yaw);
            center += push;
            if (push.Length() <= Slack)
                return Vector2.Distance(center, cameFrom) <= 2 * LongestStride * radius ? center : null;
        }
        return null;
    }

    private Vector2 DeepestPush(Vector2 center, float radius, float yaw)
    {
        var (deepest, direction, spine) = (0f, Vector2.Zero, Spine(center, radius, yaw));
        foreach (var obstacle in _nearby)
        {
            float depth = radius - DistanceTo(obstacle, spine, out _, out var outward);
            if (depth > deepest)
                (deepest, direction) = (depth, outward);
        }
        return direction * deepest;
    }

    /// <summary>
    /// The nearest free place on this side of every wall, for an outline that was put inside something.
    /// </summary>
    private Vector2 WayOut(Vector2 center, float radius, float yaw)
    {
        float reach = MathF.Max(Ahead, Behind) * Scale;
        FindNearby(center, 2 * (radius + reach), withTriggers: false);
        if (PushedClear(center, center, radius, yaw) is { } nudged)
            return nudged;

        float spacing = LongestStride * radius;
        FindNearby(center, EscapeRings * spacing + radius + reach, withTriggers: false);
        for (int ring = 1; ring <= EscapeRings; ring++)
        {
            for (int i = 0; i < EscapeDirections; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / EscapeDirections);
                var place = center + new Vector2(sin, -cos) * (ring * spacing);
                if (DeepestPush(place, radius, yaw) == Vector2.Zero && !CrossesWall(new Edge(center, place)))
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
