/*
 * Builds single pieces of furniture and decoration from simple solids and flat outlines, and
 * returns them as shapes for callers to place and merge. The methods keep no state beyond three
 * fixed colours. Several pieces are modelled at unit size and scaled at the very end, so their
 * details grow with them. The front is -z: flat layers, as in Banner and Window, are set a few
 * hundredths apart, and the one with the lower z covers the others.
 */
using static Dunecomber.Content.Joinery;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>What stands in the museum's rooms and hangs on their walls. Each faces the front.</summary>
internal static class Furnishings
{
    private static readonly Color Soil = Color.Hex(0x6B452C);
    private static readonly Color Linen = Color.Hex(0xF1EDE6);
    private static readonly Color LinenFold = Color.Hex(0xB9B4C4);

    /// <summary>
    /// Base and capital have fixed heights and the shaft takes up the rest, from 0.8 to height -
    /// 0.7, overlapping its neighbours so that no seam shows. The height must therefore be well
    /// above 1.5.
    /// </summary>
    public static Shape Column(float height, Color band) => Shape.Merge(
        Block(1.3f, 0.45f, 1.3f, 0.08f).Painted(Limestone, Marble),
        Lathe(12, (0.6f, 0.45f), (0.6f, 0.7f), (0.46f, 0.85f)).Painted(band),
        Lathe(16, (0.48f, 0.8f), (0.42f, height - 0.7f)).Ribbed(16, Marble, Limestone),
        Lathe(12, (0.42f, height - 0.8f), (0.64f, height - 0.35f)).Painted(Brass),
        Block(1.35f, 0.35f, 1.35f, 0.08f).At(0, height - 0.35f, 0).Painted(Marble));

    /// <summary>
    /// The soil lies 0.02 under the rim and is a little wider than the opening, 0.34 against 0.33,
    /// so its edge is hidden. The plant starts just beneath it.
    /// </summary>
    public static Shape Potted(Prop plant, float size, Color glaze) => Shape.Merge(
        Lathe(10, (0.24f, 0), (0.38f, 0.34f)).Painted(glaze.Shaded(0.75f), glaze),
        Lathe(10, (0.38f, 0.32f), (0.42f, 0.44f), (0.33f, 0.44f)).Painted(Marble),
        Disc(0.34f, 10).At(0, 0.42f, 0).Painted(Soil),
        plant.Shape.Scaled(0.85f).At(0, 0.4f, 0)).Scaled(size);

    /// <summary>It hangs from the origin, and bears a bone.</summary>
    public static Shape Banner(Color cloth) => Shape.Merge(
        Tube(0.08f, 0.08f, 5, new(-0.95f, 0, 0), new(0.95f, 0, 0)).Painted(Brass),
        Pennant(0.78f, 4.3f).Painted(Brass),
        Pennant(0.66f, 4.1f).At(0, 0, -0.03f).Painted(cloth.Shaded(0.85f), cloth),
        Bone().Scaled(0.62f).Turned(roll: 50).Scaled(1, 1.3f, 1).At(0, -2.1f, -0.06f));

    /// <summary>A round-headed window on a sunny landscape.</summary>
    public static Shape Window(float width, float height, Color land) => Shape.Merge(
        Surround(width, height, 0.22f, 0.3f).Painted(Marble),
        Block(width + 0.8f, 0.22f, 0.6f, 0.06f).At(0, -0.2f, 0).Painted(Marble),
        Shape.Merge(Board(0.1f, height), Board(width, 0.12f).At(0, height - width / 2, 0))
            .At(0, 0, -0.1f).Painted(Marble),
        Landscape(width, land),
        Facing(Arch(width, height)).At(0, 0, -0.02f).Painted(Color.Hex(0xE9FBFF), Color.Hex(0x62C4FF)));

    /// <summary>
    /// Cushions are 0.8 wide and 0.86 apart, which leaves narrow gaps, and they sink 0.04 into the
    /// seat, whose top is at 0.56.
    /// </summary>
    public static Shape Bench(Color cushion) => Shape.Merge(
        Each(3, i => Block(0.8f, 0.26f, 0.8f, 0.13f).At((i - 1) * 0.86f, 0.52f, 0))
            .Painted(cushion.Shaded(0.7f), cushion.Lit(0.1f)),
        Block(2.9f, 0.14f, 1.05f).At(0, 0.42f, 0).Painted(Marble),
        Block(0.25f, 0.42f, 0.9f).At(1.1f, 0, 0).Mirrored().Painted(Limestone));

    /// <summary>Brass posts along x, with a rope sagging from each to the next.</summary>
    public static Shape RopeBarrier(float width, Color rope)
    {
        // There is one post more than there are spans. A width of 5.4 gives posts at 0, 2.7 and
        // 5.4, which the last move centres on the origin.
        const int spans = 2;
        float step = width / spans;
        var post = Lathe(6, (0.22f, 0), (0.06f, 0.12f), (0.06f, 0.8f), (0.15f, 0.92f), (0, 1.08f)).Painted(Brass);
        // The rope starts and ends on the axes of two posts, so its open ends are hidden inside
        // them.
        var sag = Tube(0.065f, 0.065f, 4, Spline(6, new(0, 0.78f, 0), new(step / 2, 0.42f, 0), new(step, 0.78f, 0)))
            .Painted(rope);
        return Shape.Merge(Each(spans + 1, i => post.At(i * step, 0, 0)), Each(spans, i => sag.At(i * step, 0, 0)))
            .At(-width / 2, 0, 0);
    }

    /// <summary>
    /// Modelled as a unit cube, but the lid's slats reach 1.08, so whatever is stacked on top
    /// stands at about 1.08 times the size.
    /// </summary>
    public static Shape Crate(float size)
    {
        var batten = Timber.Shaded(0.76f);
        // One face, at z = -0.5, which Around repeats on the four sides. The brace is 0.02 thinner
        // than the upright battens, so its front lies 0.01 behind theirs and does not flicker
        // where they cross.
        var side = Shape.Merge(
            Block(0.16f, 1, 0.08f).At(0.44f, 0, 0).Mirrored(),
            Box(1.1f, 0.14f, 0.06f).Turned(roll: 45).At(0, 0.5f, 0)).At(0, 0, -0.5f).Painted(batten);
        return Shape.Merge(
            Block(0.98f, 0.98f, 0.98f).Painted(Timber.Shaded(0.9f), Timber),
            side.Around(4),
            Each(3, i => Block(0.33f, 0.08f, 1.1f).At((i - 1) * 0.37f, 1, 0)
                .Painted(Timber.Shaded(1.04f + i % 2 * 0.08f)))).Scaled(size);
    }

    /// <summary>Something humped under a dust sheet that falls in folds, tied with a cord.</summary>
    public static Shape Sheeted(float width, float height)
    {
        // Shared by the sheet, its ribs, the cord and the folds. It must be even, or two
        // neighbouring corners would both bend outward where the circle closes.
        const int sides = 20;
        // The outline is a unit sheet, one high and about one in radius, and Draped counts on
        // those measures, so scaling comes last. The hem flares to 1.08, a little past the width
        // asked for.
        var sheet = Lathe(sides, (1.08f, 0), (0.94f, 0.14f), (0.86f, 0.36f), (0.8f, 0.62f), (0.52f, 0.9f), (0, 1))
            .Ribbed(sides, Linen, LinenFold).Bent(Draped).Capped(Linen, 0.75f);
        // Tied close to 0.36, where the folds vanish, so the round cord lies against the cloth
        // instead of cutting through it.
        var cord = Ring(0.87f, 0.03f, sides, 4).At(0, 0.34f, 0).Painted(Timber.Shaded(0.8f));
        return Shape.Merge(sheet, cord).Scaled(width / 2, height, HallPlan.PlinthDepth / 2);

        static Vector3 Draped(Vector3 point)
        {
            // Ten waves go round, so neighbouring corners, 18 degrees apart, move out and in by
            // turns. The depth is 0.14 times the distance from the height 0.36: nothing at the
            // cord, 5 percent at the floor.
            float fold =
                1 + MathF.Cos(MathF.Atan2(point.Z, point.X) * sides / 2) * 0.07f * MathF.Abs(point.Y - 0.36f) * 2;
            // Above 0.4 one side rises and the other slumps: at y = 0.9, x = 0.52 gives a factor
            // of about 1.18 and x = -0.52 about 0.82. The crown at x = 0 keeps its height, and the
            // hem stays on the floor.
            float hump = 1 + MathF.Max(point.Y - 0.4f, 0) * MathF.Sin(point.X * 4.5f) * 0.5f;
            return new Vector3(point.X * fold, point.Y * hump, point.Z * fold);
        }
    }

    /// <summary>A trestle with a striped plank.</summary>
    public static Shape Trestle(float width) => Shape.Merge(
        Each(8, i => Block(width / 8, 0.55f, 0.14f).At((i - 3.5f) * width / 8, 0.9f, -0.1f)
            .Painted(i % 2 == 0 ? Palette.Red : Marble)),
        Shape.Merge(Block(0.2f, 1.6f, 0.14f).At(0, 0, 0.05f), Block(0.26f, 0.16f, 1))
            .At(width * 0.38f, 0, 0).Mirrored().Painted(Timber));

    /// <summary>
    /// The unit ball is raised by half its radius, so its lower quarter is below the ground.
    /// Blossoms are tipped by at most 66 degrees, which keeps them on the upper part.
    /// </summary>
    public static Shape Bush(float radius) => Shape.Merge(
        Ball(1, 9).Painted(Color.Hex(0x1F6E3C), Color.Hex(0x4DB050)),
        Each(7, i => Disc(0.15f, 5).At(0, 1, 0).Turned(pitch: 18 + i * 8).Turned(yaw: i * 137)
            .Painted(i % 2 == 0 ? Palette.Pink : Marble)))
        .At(0, 0.5f, 0).Scaled(radius);

    /// <summary>Flat, about two units long, facing the front.</summary>
    public static Shape Bone()
    {
        // A disc lies flat, so it is tipped up to face the front like the board.
        var knob = Disc(0.27f, 8).Turned(pitch: -90);
        return Shape.Merge(Board(1.5f, 0.36f).At(0, -0.18f, 0),
            Each(2, i => knob.At(0.75f, i * 0.4f - 0.2f, 0)).Mirrored()).Painted(Marble);
    }

    /// <summary>
    /// Listed clockwise, as Facing needs. The point takes the last 0.8 of the length, so the length
    /// must be greater than that.
    /// </summary>
    private static Shape Pennant(float halfWidth, float length) => Facing(
        new(-halfWidth, 0), new(halfWidth, 0), new(halfWidth, 0.8f - length),
        new(0, -length), new(-halfWidth, 0.8f - length));

    /// <summary>
    /// From front to back: near hill, far hill, sun, then the sky that Window adds. The hills reach
    /// exactly to the sides of the opening, -0.16 - 0.34 = -0.5 and 0.14 + 0.36 = 0.5 of the width;
    /// larger ones would stick out over the frame.
    /// </summary>
    private static Shape Landscape(float width, Color land) => Shape.Merge(
        Facing(Arc(width * 0.34f, 6)).Scaled(1, 1.1f, 1).At(-width * 0.16f, 0, -0.08f)
            .Painted(land.Shaded(0.85f), land),
        Facing(Arc(width * 0.36f, 6)).Scaled(1, 1.7f, 1).At(width * 0.14f, 0, -0.06f).Painted(land, land.Lit(0.35f)),
        Disc(width * 0.12f, 10).Turned(pitch: -90).Scaled(1, 1.3f, 1)
            .At(-width * 0.25f, width * 0.8f, -0.04f).Painted(Color.Hex(0xFFF07A)));
}
