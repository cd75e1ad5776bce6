/*
 * Builds three scenes of crates, finds and decorators' gear, and picks one by the number of the
 * spot. Loads holds their meshes, and At shares them among spots. Every scene stands on a Rug and
 * joins parts made here with some from Furnishings. Groups are merged first and then turned and
 * moved as one, so that bones and eggs stay in their crate.
 */
using static Dunecomber.Content.Furnishings;
using static Dunecomber.Content.Joinery;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>What waits on the spots of the pedestals that are not on offer yet.</summary>
internal static class Deliveries
{
    private static readonly Color Straw = Color.Hex(0xF5D45E);

    /// <summary>
    /// OpenCrate reads Straw, so that colour has to be initialised above this array.
    /// </summary>
    private static readonly Mesh[] Loads = [Shape.ToMesh(Bones), Shape.ToMesh(Eggs), Shape.ToMesh(Decorating)];

    /// <summary>
    /// Spots 0 to 3 get loads 0, 1, 2 and 0 again. A negative spot would throw.
    /// </summary>
    public static Mesh At(int spot) => Loads[spot % Loads.Length];

    /// <summary>
    /// A crate's lid ends at 1.08 of its size, 1.62 for the lower one; the upper crate stands at
    /// 1.6 and so does not float.
    /// </summary>
    private static Shape Bones() => Shape.Merge(
        Rug(Palette.Violet),
        Shape.Merge(
            OpenCrate(3.2f, 1.6f),
            LongBone(3.6f).Turned(roll: 24).At(-0.3f, 1, 0.2f),
            LongBone(2.5f).Turned(pitch: -12, roll: -32).At(0.3f, 1, -0.2f)).Turned(yaw: -12).At(0.8f, 0, 0.2f),
        Crate(1.5f).Turned(yaw: 18).At(-1.9f, 0, -0.2f),
        Crate(1).Turned(yaw: -14).At(-1.9f, 1.6f, -0.1f));

    /// <summary>
    /// The large egg reaches about 0.8 * 1.35 = 1.08 below its middle at 1.7, which sinks it under
    /// the crate's rim at 1.1.
    /// </summary>
    private static Shape Eggs() => Shape.Merge(
        Rug(Palette.Teal),
        Shape.Merge(
            OpenCrate(3.4f, 1.1f),
            Egg(0.8f, Palette.Green).Turned(roll: 14).At(-0.75f, 1.7f, 0.1f),
            Egg(0.65f, Palette.Orange).Turned(roll: -18).At(0.75f, 1.55f, -0.1f)).Turned(yaw: 10).At(-0.9f, 0, -0.3f),
        Crate(1.7f).Turned(yaw: -22).At(1.8f, 0, 0.6f),
        Potted(DuneProps.BarrelCactus, 1.5f, Palette.Blue).At(1.8f, 1.8f, 0.6f));

    private static Shape Decorating() => Shape.Merge(
        Rug(Palette.Blue),
        Sheeted(3.8f, 3.6f).At(-0.8f, 0, 0.4f),
        Ladder().Turned(yaw: 25).At(2, 0, 0.3f),
        PaintPot(Palette.Red).At(0.9f, 0, -1.5f),
        PaintPot(Palette.Gold).Scaled(0.8f).At(1.9f, 0, -1.4f));

    /// <summary>
    /// The disc and the two borders meet at 2.9 and 3.05 without overlapping, so nothing flickers.
    /// The small lift keeps the rug off the floor.
    /// </summary>
    private static Shape Rug(Color color) => Shape.Merge(
        Disc(2.9f, 24).Painted(color.Lit(0.15f)),
        Lathe(24, (3.05f, 0), (2.9f, 0)).Painted(Marble),
        Lathe(24, (3.3f, 0), (3.05f, 0)).Painted(color.Shaded(0.75f))).Scaled(1, 1, 0.85f).At(0, 0.03f, 0);

    private static Shape OpenCrate(float width, float height)
    {
        const float depth = 2;
        // Each plank is 0.05 lower than its share of the height, which leaves a dark gap above it.
        var planks = Each(3, i => Block(width, height / 3 - 0.05f, depth).At(0, i * height / 3, 0)
            .Painted(Timber.Shaded(0.9f + i % 2 * 0.1f)));
        // Two posts on one side, at z = -0.9 and 0.9; mirroring adds the other two. They stick out
        // of the planks by 0.05.
        var corners =
            Each(2, i => Block(0.3f, height + 0.1f, 0.3f).At(width / 2 - 0.1f, 0, (i - 0.5f) * (depth - 0.2f)));
        // The straw is centred on the rim, so about 0.4 of it heaps above and the rest sinks
        // inside.
        return Shape.Merge(
            Rock(1, 4, 8).Scaled(width / 2, 0.4f, depth / 2).At(0, height, 0).Painted(Straw.Shaded(0.85f), Straw),
            corners.Mirrored().Painted(Timber.Shaded(0.7f)), planks);
    }

    /// <summary>
    /// It stands on the origin and has knobs at the top alone, since its foot is stuck into straw.
    /// </summary>
    private static Shape LongBone(float length) => Shape.Merge(
        Lathe(8, (0.26f, 0), (0.22f, length * 0.6f), (0.36f, length)),
        Ball(0.42f).At(0.3f, length, 0).Mirrored()).Painted(Limestone, Marble);

    /// <summary>
    /// Spots are laid on the top of a unit ball, then tipped by 20 to 98 degrees and turned by 137
    /// each, which scatters them evenly. Scaling last stretches them along with the shell.
    /// </summary>
    private static Shape Egg(float radius, Color spots) => Shape.Merge(
        Ball(1, 12).Painted(Marble),
        Each(14, i => Disc(0.14f + i % 3 * 0.04f, 6).At(0, 1, 0).Turned(pitch: 20 + i * 6).Turned(yaw: i * 137))
            .Painted(spots)).Scaled(radius, radius * 1.35f, radius);

    private static Shape Ladder()
    {
        var side = Shape.Merge(
            Block(0.16f, 3.6f, 0.16f).At(0.55f, 0, 0).Mirrored().Painted(Palette.Red),
            Each(4, i => Block(1.1f, 0.13f, 0.2f).At(0, 0.6f + i * 0.75f, 0)).Painted(Marble));
        // A lean of 13 degrees carries the top 3.6 * sin 13 = 0.81 sideways, almost the 0.85 that
        // the foot is moved out, so the two halves meet at the top.
        return side.Turned(pitch: 13).At(0, 0, -0.85f).Around(2);
    }

    private static Shape PaintPot(Color paint) => Shape.Merge(
        Disc(0.36f, 10).At(0, 0.72f, 0).Painted(paint), Cylinder(0.44f, 0.7f).Painted(Palette.Steel));
}
