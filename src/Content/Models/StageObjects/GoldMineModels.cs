/*
 * Models a gold mine in pieces that can be shown or hidden separately: the knoll, the gold in it,
 * the boards over its mouth, a pile of nuggets and a pickaxe. `Veins` is laid out in the knoll's
 * own frame and fits when both share an origin. The boards and the pickaxe are built about their
 * own origins instead, and need placing.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>A rocky knoll with a timbered mouth that faces -z.</summary>
internal static class GoldMineModels
{
    private static readonly Color Foot = Color.Hex(0x6F5A52);
    private static readonly Color Top = Color.Hex(0xB8A294);

    /// <summary>
    /// The mouth is no hole but a nearly black box, its front 0.09 behind that of the posts. Its
    /// sides, at 0.35, end inside the posts, which start at 0.315, and the beam overlaps the posts'
    /// tops, so no joint stands open.
    /// </summary>
    public static Mesh Knoll { get; } = Shape.ToMesh(() => Shape.Merge(
        Stone(0.8f, 4, Foot, Top, sides: 8).Scaled(1, 1.3f, 0.8f).At(0, 0, 0.38f),
        Stone(0.46f, 7, Foot, Top).At(-0.68f, 0, 0.12f),
        Stone(0.4f, 9, Foot, Top).At(0.72f, 0, 0.1f),
        Box(0.7f, 1.06f, 0.4f).At(0, 0.33f, -0.12f).Painted(Palette.Ink.Shaded(0.6f)),
        Box(0.17f, 1.1f, 0.24f, 0.03f).At(0.4f, 0.35f, -0.29f).Mirrored()
            .Painted(Palette.Wood.Deep(0.3f), Palette.Wood),
        Box(1.16f, 0.19f, 0.26f, 0.04f).At(0, 0.94f, -0.3f).Painted(Palette.Wood)));

    /// <summary>The gold that shows in the knoll until it has paid.</summary>
    public static Mesh Veins { get; } = Shape.ToMesh(() => Shape.Merge(
        Nugget(0.27f, 1).At(-0.2f, 1.22f, 0.2f),
        Nugget(0.21f, 2).At(0.36f, 1.12f, 0.25f),
        Nugget(0.21f, 3).At(-0.72f, 0.52f, 0),
        Nugget(0.19f, 4).At(0.76f, 0.45f, 0)));

    /// <summary>Nailed across the mouth, and centred on the origin.</summary>
    public static Mesh Boards { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(1, 0.16f, 0.05f, 0.02f).Turned(roll: 28),
        Box(1, 0.16f, 0.05f, 0.02f).Turned(roll: -28).At(0, 0, -0.04f)).Painted(Palette.Wood.Lit(0.3f)));

    /// <summary>
    /// The centres lie lower than the radii, so the lumps sink partly into the ground: the largest
    /// reaches about 0.14 below it.
    /// </summary>
    public static Mesh Nuggets { get; } = Shape.ToMesh(() => Shape.Merge(
        Nugget(0.26f, 5).At(0, 0.12f, 0),
        Nugget(0.19f, 6).At(-0.33f, 0.06f, -0.14f),
        Nugget(0.17f, 7).At(0.32f, 0.05f, -0.16f),
        Nugget(0.15f, 8).At(0.16f, 0.05f, 0.3f)));

    /// <summary>Stuck in the origin.</summary>
    public static Mesh Pickaxe { get; } = Shape.ToMesh(() => Shape.Merge(
        Tube(0.045f, 0.05f, 5, new(0, -0.2f, 0), new(0, 0.95f, 0)).Painted(Palette.Wood),
        Tube(t => 0.3f * t * (1 - t), 5, Spline(4, new(-0.45f, 0.7f, 0), new(0, 0.88f, 0), new(0.45f, 0.7f, 0)))
            .Painted(Palette.Slate, Palette.Steel)).Turned(pitch: 20, roll: -22));

    /// <summary>
    /// The seed goes on to `Rock`. `Veins` uses 1 to 4 and `Nuggets` 5 to 8, so no two lumps share
    /// one.
    /// </summary>
    private static Shape Nugget(float radius, int seed) =>
        Rock(radius, seed, 5).Painted(Palette.Orange, Palette.Gold.Lit(0.25f));
}
