using Spot = (int X, int Y);

namespace Dunecomber.Content;

internal sealed partial class Skeleton
{
    /// <summary>A pair of limbs, a piece each.</summary>
    /// <param name="joints">From the shoulder or hip to the foot.</param>
    /// <param name="stride">How far the near foot is ahead of its place, and the far one behind.</param>
    public Skeleton Limbs(Spot[] joints, float radius, Foot foot, float stride) =>
        Piece(Limb(joints, radius, foot, -stride, 1)).Piece(Limb(joints, radius, foot, stride, -1));

    /// <summary>
    /// A pair of flippers, a piece each; the far one is swung forward by <paramref name="swing"/> degrees.
    /// </summary>
    public Skeleton Flippers(Spot root, float length, float angle, float swing) =>
        Piece(Flipper(length).Turned(roll: angle + swing).Turned(pitch: -22).At(root.At(width * 0.8f)))
            .Piece(Flipper(length).Turned(roll: angle).Turned(pitch: 22).At(root.At(-width)));

    /// <summary>A paddle of finger bones that hangs from the origin and sweeps back.</summary>
    public static Shape Flipper(float length) => Shape.Merge([
        Bones.Long(Vector3.Zero, new(0, -32, 0), 7.5f),
        .. new[] { -1, 0, 1 }.SelectMany(finger =>
        {
            var joints = Shapes.Spline(
                4, new(finger * 8, -32, 0), new(finger * 12 - 5, -64, 0), new(finger * 4 - 24, -96 - finger * 8, 0));
            return Enumerable.Range(0, 4).Select(i => Bones.Bead(joints[i], joints[i + 1], 6.6f - i * 0.7f, sides: 4));
        })]).Scaled(length / 100);

    /// <summary>Rays that spread from a root, as in a fin, to each of the tips.</summary>
    public static Shape Fin(Spot root, float radius, params Spot[] tips) => Shape.Merge(tips.Select(tip =>
        Shapes.Tube(t => radius * Bones.Blend([0.7f, 1, 0.3f], t), 4,
            root.At(), Maths.Lerp(root.At(), tip.At(), 0.6f), tip.At())));

    private IEnumerable<Shape> Limb(Spot[] spots, float radius, Foot foot, float stride, int side)
    {
        var joints = spots.Select((spot, i) =>
        {
            float t = i / (spots.Length - 1f);
            return spot.At(side * width * Maths.Lerp(0.85f, 1.05f, MathF.Min(t * 3, 1))) + Vector3.UnitX * stride * t;
        }).ToArray();
        for (int i = 1; i < joints.Length; i++)
            yield return Bones.Long(joints[i - 1], joints[i], radius * (1.14f - 0.14f * i));
        yield return Toes(foot).Scaled(radius).At(joints[^1]);
    }

    /// <summary>In radii of the limb, about its last joint.</summary>
    private static Shape Toes(Foot foot) => foot switch
    {
        Foot.Fingers => Shape.Merge(new[] { -45, 0, 45 }.Select(roll => Toe(3.6f, 0.6f, 1.3f).Turned(roll: roll - 15))),
        Foot.Talons => Splayed(Toe(4, 0.7f, 0.8f), 35),
        Foot.Sickle => Shape.Merge(
            Splayed(Toe(4, 0.65f, 0.8f), 35),
            Bones.Horn(9, (5, 3, -4), (17, 28, -6), (35, 37, -6), (50, 22, -6)).Scaled(0.1f).Painted(Bones.Amber)),
        Foot.Paw => Splayed(Toe(3, 0.8f, 0.7f), 30),
        Foot.Pad => Splayed(Shapes.Tube(0.75f, 0.65f, 5, Vector3.Zero, new(1.3f, -0.4f, 0)), 70),
        _ => Shapes.Cylinder(1.4f, 1.7f, 6, topRadius: 0.8f).At(0.3f, -1.3f, 0).Painted(Bones.Amber),
    };

    private static Shape Toe(float length, float radius, float droop) => Shapes.Tube(
        t => t < 1 ? radius : 0, 4, Vector3.Zero, new(length * 0.6f, 0, 0), new(length, -droop, 0));

    private static Shape Splayed(Shape toe, float degrees) => Shape.Merge(toe, toe.Turned(yaw: degrees).Paired());
}
