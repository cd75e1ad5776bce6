/*
 * Answers casts, overlaps and outlines from one stored oriented box, built from the owner, Center
 * and Size.
 */
namespace Dunecomber.Engine;

public sealed class BoxCollider : Collider
{
    private OrientedBox _box;

    public Vector3 Center { get; set => Reshape(ref field, value); }
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override Hit? Cast(in Sweep sweep) => sweep.Against(_box, this);

    internal override bool Overlaps(Bounds box) => _box.Overlaps(box);

    /// <summary>
    /// Must run before the queries, which read the _box assigned here and not Center or Size.
    /// </summary>
    private protected override Bounds Place(in Matrix4x4 world) => (_box = OrientedBox.On(Owner, Center, Size)).Bounds;

    private protected override void Outline(Footprint footprint) => footprint.Enclose(_box);
}
