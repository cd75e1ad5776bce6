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

    /// <summary>Overlaps this near are one, as along two sides that it lies across.</summary>
    private const float SameDepth = 1e-5f;

    /// <summary>
    /// In radii, for any point of the outline. Even with the pushes after it, a stride cannot carry it over a wall.
    /// </summary>
    private const float LongestStride = 0.25f;

    /// <summary>In radii. The stadium is met as a row of circles so near that it has no waist to speak of.</summary>
    private const float SpineSpacing = 0.25f;

    /// <summary>
    /// In units, whatever the radius: a longer move is cut short. The vehicle's top speed that the tuning accepts goes an
    /// eighth as far within the longest frame, but a speed held nowhere else could ask so much that the strides along
    /// what it slides on would hold the frame.
    /// </summary>
    private const float FarthestMove = 32;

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
    /// Turns to the object's yaw, whatever is in the way, and moves as far as obstacles allow: a turn that brings the
    /// outline into something pushes it clear where a push of a stride does, and otherwise leaves it overlapping, as
    /// in a gap narrower than it is long, until a move frees it. The object ends at the height asked for, or on a floor
    /// above that.
    /// </summary>
    public void Move(Vector3 motion)
    {
        if (!IsActiveAndEnabled || !float.IsFinite(motion.LengthSquared()) || Ball.Radius <= 0)
            return;
        var (start, radius) = (Ball.Center.XZ(), Ball.Radius);
        float yaw = Owner.Rotation.ToEuler().Y, reach = MathF.Max(Ahead, Behind) * Scale;
        // The turn is swept from where the outline was last placed, so that what it meets on the way pushes it.
        float from = reach > 0 ? _placedYaw ?? yaw : yaw, turn = Rotations.DeltaAngle(from, yaw);
        var center = WayOut(start, radius, from);

        var way = motion.XZ();
        float distance = way.Length();
        if (distance > FarthestMove)
            (way, distance) = (way * (FarthestMove / distance), FarthestMove);
        float sweep = distance + float.DegreesToRadians(MathF.Abs(turn)) * reach;
        FindNearby(center, distance + 2 * (radius + reach), withTriggers: false);

        // A stride goes as far as the outline stands clear of everything, and no shorter than a part of the radius.
        // One that is stopped with the turn made would be stopped again.
        float done = 0, clearance = 0;
        while (done < 1 && sweep > 0)
        {
            float part = MathF.Min(MathF.Max(LongestStride * radius, clearance) / sweep, 1 - done);
            done = part == 1 - done ? 1 : done + part;
            var (was, stride, turned) = (center, way * part, from + turn * done);
            var moved = PushedClear(center + stride, radius, turned, out clearance);
            center = moved
                ?? (turn != 0 ? PushedClear(center, radius, turned, out _) : null)
                ?? Overlapping(center, stride, radius, turned);
            if (center == was && (turn == 0 || done == 1))
                break;
        }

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
    /// Pushes the outline out of what it overlaps; none if that fails or takes it farther than two short strides.
    /// </summary>
    /// <param name="clearance">How far it then stands clear of every obstacle; 0 for none.</param>
    private Vector2? PushedClear(Vector2 center, float radius, float yaw, out float clearance)
    {
        var start = center;
        for (int i = 0; i < MostPushes; i++)
        {
            var push = DeepestPush(center, radius, yaw, out clearance);
            center += push;
            if (push.Length() <= Slack)
            {
                if (Vector2.Distance(center, start) <= 2 * LongestStride * radius)
                    return center;
                break;
            }
        }
        clearance = 0;
        return null;
    }

    /// <summary>Out of what the outline lies deepest in.</summary>
    /// <param name="clearance">How far it stands clear of the nearest obstacle.</param>
    private Vector2 DeepestPush(Vector2 center, float radius, float yaw, out float clearance)
    {
        var (deepest, direction, spine) = (0f, Vector2.Zero, Spine(center, radius, yaw));
        clearance = float.MaxValue;
        foreach (var obstacle in _nearby)
        {
            float depth = radius - DistanceTo(obstacle, spine, out _, out var outward);
            clearance = MathF.Min(clearance, MathF.Max(-depth - Skin, 0));
            if (depth > deepest)
                (deepest, direction) = (depth, outward);
        }
        return direction * deepest;
    }

    /// <summary>
    /// Where a stride goes from an outline that no push clears: as far as it does not lie deeper in what it overlaps,
    /// or along the side of what it lies deepest in; nowhere if both would bring it deeper.
    /// </summary>
    private Vector2 Overlapping(Vector2 center, Vector2 stride, float radius, float yaw)
    {
        // One that stands clear stays so.
        var push = DeepestPush(center, radius, yaw, out _);
        if (push.Length() <= Slack)
            return center;
        float depth = Overlap(center, radius, yaw) + SameDepth;
        if (IsNoDeeper(center, stride, radius, yaw, depth))
            return center + stride;
        var side = Vector2.Normalize(push);
        var along = stride - side * MathF.Min(Vector2.Dot(stride, side), 0);
        return along != stride && IsNoDeeper(center, along, radius, yaw, depth) ? center + along : center;
    }

    private bool IsNoDeeper(Vector2 center, Vector2 stride, float radius, float yaw, float depth) =>
        !CrossesWall(new Edge(center, center + stride)) && Overlap(center + stride, radius, yaw) <= depth;

    /// <summary>
    /// How deep the outline lies in obstacles, summed over its spine. A point beyond a wall from the middle lies as
    /// deep as its distance from it past the radius, so that going on through the wall goes deeper.
    /// </summary>
    private float Overlap(Vector2 center, float radius, float yaw)
    {
        float sum = 0;
        foreach (var point in Spine(center, radius, yaw))
        {
            float deepest = 0;
            foreach (var obstacle in _nearby)
            {
                float distance = obstacle.Footprint.DistanceTo(point, out _);
                bool isBeyond = obstacle is WallCollider && obstacle.Footprint.IsCrossedBy(new Edge(center, point));
                deepest = MathF.Max(deepest, isBeyond ? radius + distance : radius - distance);
            }
            sum += deepest;
        }
        return sum;
    }

    /// <summary>
    /// Where an outline that may have been put inside something stands free: pushed clear by a stride where that
    /// does it, as it stands where only its ends overlap, as a turn in a narrow gap leaves them; otherwise the nearest
    /// free place on this side of every wall, or failing that the nearest one for its middle.
    /// </summary>
    private Vector2 WayOut(Vector2 center, float radius, float yaw)
    {
        float reach = MathF.Max(Ahead, Behind) * Scale;
        FindNearby(center, 2 * (radius + reach), withTriggers: false);
        if (PushedClear(center, radius, yaw, out _) is { } nudged)
            return nudged;
        if (reach > 0 && IsFree(center, radius))
            return center;

        // Past the middle's nearest way out, a place for the whole outline is sought only as far as the outline is long.
        float spacing = LongestStride * radius;
        var (middleFree, lastRing) = ((Vector2?)null, EscapeRings);
        FindNearby(center, EscapeRings * spacing + radius + reach, withTriggers: false);
        for (int ring = 1; ring <= lastRing; ring++)
        {
            for (int i = 0; i < EscapeDirections; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * i / EscapeDirections);
                var place = center + new Vector2(sin, -cos) * (ring * spacing);
                if (CrossesWall(new Edge(center, place)))
                    continue;
                if (DeepestPush(place, radius, yaw, out _) == Vector2.Zero)
                    return place;
                if (middleFree is null && IsFree(place, radius))
                    (middleFree, lastRing) = (place, Math.Min(ring + (int)MathF.Ceiling(2 * reach / spacing), lastRing));
            }
        }
        return middleFree ?? center;
    }

    /// <summary>Whether a circle of the radius about a middle stays out of every obstacle, but for rounding.</summary>
    private bool IsFree(Vector2 center, float radius)
    {
        foreach (var obstacle in _nearby)
        {
            if (obstacle.Footprint.DistanceTo(center, out _) < radius - Slack)
                return false;
        }
        return true;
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
