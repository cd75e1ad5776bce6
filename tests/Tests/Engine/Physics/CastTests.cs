/*
 * Checks the physics queries against shapes simple enough to measure by hand. The broad test
 * scatters boxes, spheres and cube meshes, casts a sphere through them, and compares the hits with
 * a slow march along the ray that measures with Gap. The other tests place a few shapes whose
 * answers can be worked out. Each test starts its own game through Driver, and the shared hit list
 * is passed again without being cleared, so a query must replace what it held.
 */
namespace Dunecomber.Tests;

public sealed class CastTests
{
    /// <summary>
    /// Corner i takes X, Y and Z from its bits 0, 1 and 2, so corner 5 is (0.5, -0.5, 0.5). The
    /// triangles come two to a face, wound so that their cross products point outward. The mesh
    /// fills the same space as a unit box, which lets Gap measure both alike.
    /// </summary>
    private static readonly Mesh Cube = new(new MeshData(
        [.. Enumerable.Range(0, 8).Select(i => new Vector3(i & 1, (i >> 1) & 1, i >> 2) - new Vector3(0.5f))],
        [0, 2, 3, 0, 3, 1, 4, 5, 7, 4, 7, 6, 0, 1, 5, 0, 5, 4, 2, 6, 7, 2, 7, 3, 0, 4, 6, 0, 6, 2, 1, 3, 7, 1, 7, 5]));

    /// <summary>
    /// The fixed seed, with a new instance for each test case, takes all three radii through the
    /// same 60 layouts.
    /// </summary>
    private readonly Random _random = new(5);
    private readonly List<Hit> _hits = [];

    [Theory]
    [InlineData(0f)]
    [InlineData(0.125f)]
    [InlineData(1f)]
    public void CastsAgreeWithMarchingAmongTurnedAndStretchedShapesThatMove(float radius)
    {
        using var game = Driver.InScene(() => { });
        var colliders = Enumerable.Range(0, 45).Select(i => new SceneObject("Shape").Add<Collider>(
            (i % 3) switch { 0 => new BoxCollider(), 1 => new SphereCollider(), _ => new MeshCollider(Cube) }))
                .ToList();
        var middle = new Vector3(-3, 0, 180);
        int hitCount = 0;
        for (int round = 0; round < 60; round++)
        {
            foreach (var shape in colliders.Select(collider => collider.Owner))
            {
                (shape.Position, shape.Rotation) = (middle + Within(6), Rotations.Euler(Within(180)));
                // Each axis is scaled by 0.2 to 3.2, so no shape becomes flat or mirrored.
                shape.LocalScale = new Vector3(1.7f) + Within(1.5f);
                shape.SetActive(_random.Next(5) > 0);
            }
            // A shape's middle lies at most 10.4 from the centre and its corners 2.8 further, so
            // even a radius of 1 starts clear at 16. By the same sum the last possible touch is
            // near 30, within the march of 32 and the single cast of 40.
            var origin = middle + Within(1).Normalized() * 16;
            var ray = new Ray(origin, (middle + Within(4) - origin).Normalized());

            Physics.SphereCastAll(ray, radius, float.PositiveInfinity, LayerMask.All, _hits);

            // OrderBy is stable, so hits at equal distances cannot fail this.
            Assert.Equal(_hits.OrderBy(hit => hit.Distance), _hits);
            Assert.Equal(_hits.Count > 0, Physics.SphereCast(ray, radius, 40, LayerMask.All, out var first));
            Assert.Equal(_hits.FirstOrDefault(), first);
            foreach (var collider in colliders)
            {
                // SingleOrDefault throws if the cast reported a collider twice.
                var hit = _hits.SingleOrDefault(hit => hit.Collider == collider);
                // A shape that was hit must leave the way clear up to its hit, a missed one along
                // the whole path.
                float clearWay = hit.Collider is null ? 32 : hit.Distance;
                for (float way = 0; collider.Owner.IsActive && way < clearWay; way += 0.02f)
                    Assert.True(Gap(collider, ray.At(way)) > radius - 2e-3f, "The cast passed through a shape.");
                if (hit.Collider is null)
                    continue;
                hitCount++;
                Assert.True(collider.Owner.IsActive);
                Assert.Equal(0, Gap(collider, hit.Point), 2e-3f);
                Near.Equal(ray.At(hit.Distance), hit.Point + hit.Normal * radius, 2e-3f);
            }
        }
        // Fails if the layouts give so few hits that the checks above prove little.
        Assert.True(hitCount > 50);
    }

    [Fact]
    public void ACapsuleMeetsWhatItsMiddlePassesWithinItsDistanceAndMask()
    {
        using var game = Driver.InScene(() => { });
        var diamond =
            new SceneObject("Diamond") { Position = new(5, 0, 1), Rotation = Rotations.Yaw(45), Layer = new(3) };
        diamond.Add(new BoxCollider());
        bool Cast(float distance, Layer layer, out Hit hit) =>
            Physics.CapsuleCast(new(0, 0, -2), new(0, 0, 2), 0.1f, Vector3.UnitX, distance, layer, out hit);

        // The turned box's edge reaches 0.707 towards the capsule, to x = 4.293, so they touch
        // after 4.193: beyond 4, within 9.
        Assert.False(Cast(4, diamond.Layer, out _));
        Assert.False(Cast(9, new Layer(2), out _));
        Assert.True(Cast(9, diamond.Layer, out var hit));
        Near.Equal(new Vector3(5 - MathF.Sqrt(0.5f), 0, 1), hit.Point);
    }

    [Fact]
    public void AColliderAroundTheStartCountsOnlyAmongAllHits()
    {
        using var game = Driver.InScene(() => { });
        var around = new SceneObject("Around").Add(new SphereCollider { IsTrigger = true });
        var floor = new SceneObject("Floor")
            .Add(new BoxCollider { Center = new(0, -2.5f, 0), Size = new(900, 1, 900) });
        var down = new Ray(Vector3.Zero, -Vector3.UnitY);

        Assert.True(Physics.Raycast(down, 5, LayerMask.All, out var hit));
        Assert.Equal(new Hit(floor, new Vector3(0, -2, 0), Vector3.UnitY, 2), hit);
        Physics.SphereCastAll(down, radius: 0, 5, LayerMask.All, _hits);
        Assert.Equal([(around, 0f), (floor, 2f)], _hits.Select(each => (each.Collider, each.Distance)));
        // Without a direction nothing new is reached, however long the distance, so the floor
        // drops out.
        Physics.SphereCastAll(
            new Ray(Vector3.Zero, Vector3.Zero), radius: 0, float.PositiveInfinity, LayerMask.All, _hits);
        Assert.Same(around, Assert.Single(_hits).Collider);
    }

    [Fact]
    public void OverlapBoxGoesByShapesNotByTheirBounds()
    {
        using var game = Driver.InScene(() => { });
        var owner = new SceneObject("Shapes") { Rotation = Rotations.Yaw(45) };
        Collider[] shapes =
            [owner.Add(new BoxCollider()), owner.Add(new SphereCollider()), owner.Add(new MeshCollider(Cube))];
        List<Collider> found = [];

        // The box starts at its least corner. At (0.4, 0.4) it lies inside the shapes' bounds but
        // misses the turned cubes, as 0.4 + 0.4 > 0.707, and the sphere, as 0.566 > 0.5. At 0.3
        // the sums are 0.6 and 0.424, and all three overlap.
        Physics.OverlapBox(new Bounds(new(0.4f, -9, 0.4f), new(9, 9, 9)), LayerMask.All, found);
        Assert.Empty(found);
        Physics.OverlapBox(new Bounds(new(0.3f, -9, 0.3f), new(9, 9, 9)), LayerMask.All, found);
        Assert.Equal(shapes, found);
    }

    /// <summary>The distance to a unit shape under its object's placement, negative inside it.</summary>
    private static float Gap(Collider collider, Vector3 point)
    {
        var half = collider.Owner.LocalScale / 2;
        var local =
            Vector3.Transform(point - collider.Owner.LocalPosition, Quaternion.Conjugate(collider.Owner.Rotation));
        // An unevenly scaled sphere stays round and takes its largest scale.
        if (collider is SphereCollider)
            return local.Length() - Largest(half);
        var beyond = Vector3.Abs(local) - half;
        return Largest(beyond) < 0 ? Largest(beyond) : Vector3.Max(beyond, Vector3.Zero).Length();
    }

    private static float Largest(Vector3 vector) => MathF.Max(vector.X, MathF.Max(vector.Y, vector.Z));

    private Vector3 Within(float reach) =>
        (new Vector3(_random.NextSingle(), _random.NextSingle(), _random.NextSingle()) * 2 - Vector3.One) * reach;
}
