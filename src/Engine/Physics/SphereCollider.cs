/*
 * Keeps no sphere of its own: Place stores it as a cube of bounds, and Ball reads centre and
 * radius back from there, which also places a moved collider first. With radius 0.5 and scales 1,
 * 3 and 2 the radius becomes 1.5.
 */
namespace Dunecomber.Engine;

/// <summary>A stretched object keeps its sphere round, at the largest of its scales.</summary>
public class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    private protected Ball Ball => new(Bounds.Center, Bounds.Size.Y * 0.5f);

    internal override Hit? Cast(in Sweep sweep) => sweep.Against(Ball, this);

    internal override bool Overlaps(Bounds box) => Ball.Overlaps(box);

    private protected override Bounds Place(in Matrix4x4 world)
    {
        float scale = MathF.Max(world.X.Length(), MathF.Max(world.Y.Length(), world.Z.Length()));
        return Bounds.Around(world.Translation, new Vector3(Radius * scale));
    }

    private protected override void Outline(Footprint footprint) => footprint.Enclose([Ball.Center], Ball.Radius);
}
