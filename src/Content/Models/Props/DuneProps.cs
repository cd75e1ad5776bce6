/*
 * Defines the desert props, some of which rooms use as potted plants through RoomStyle. Each
 * property hands Prop a builder that merges parts standing on the origin. Flower is shared by both
 * cacti, and the colour fields stay above the props because static initialisers run in order.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

internal static class DuneProps
{
    private static readonly Color Green = Color.Hex(0x6CC24A);
    private static readonly Color DeepGreen = Color.Hex(0x2F8F4A);
    private static readonly Color Blossom = Color.Hex(0xFF6F91);
    private static readonly Color Marble = Color.Hex(0xF3E2C4);
    private static readonly Color WornMarble = Color.Hex(0xC9AB82);
    private static readonly Color Bark = Color.Hex(0x9A6236);
    private static readonly Color Clay = Color.Hex(0xD9683B);
    private static readonly Color Glaze = Color.Hex(0x2FB5B0);

    /// <summary>
    /// Ten sides give five light ridges, as Ribbed alternates from column to column. The arms start
    /// within the trunk's radius, so no gap shows.
    /// </summary>
    public static Prop Saguaro { get; } = Prop.Solid("Saguaro", 0.26f, () => Shape.Merge(
        Lathe(10, (0.22f, 0), (0.27f, 0.7f), (0.26f, 1.45f), (0.17f, 1.68f), (0, 1.75f)).Ribbed(10, Green, DeepGreen),
        Limb(0.14f, 0.16f, 6, new(0.1f, 0.72f, 0), new(0.52f, 0.84f, 0), new(0.58f, 1.32f, 0))
            .Painted(DeepGreen, Green),
        Limb(0.12f, 0.14f, 6, new(-0.1f, 0.98f, 0), new(-0.47f, 1.08f, 0), new(-0.52f, 1.48f, 0))
            .Painted(DeepGreen, Green),
        Flower(0.13f).At(0, 1.73f, 0)));

    /// <summary>
    /// Each trunk piece is 0.45 high but only 0.38 above the last, so they overlap. The lean grows
    /// with the square of i: the fifth piece stands at x = 0.224, tilted by 16 degrees, and ends
    /// near (0.33, 1.90). The crown is placed there by hand, so it must be moved along with any
    /// change to the trunk.
    /// </summary>
    public static Prop Palm { get; } = Prop.Solid("Palm", 0.22f, () => Shape.Merge(
        Each(5, i => Lathe(6, (0.13f - i * 0.008f, -0.05f), (0.2f - i * 0.015f, 0.4f), (0, 0.4f))
            .Painted(Bark.Shaded(0.8f), Bark.Shaded(1.25f)).Turned(roll: i * -4).At(i * i * 0.014f, i * 0.38f, 0)),
        Shape.Merge(
            Leaf(1.1f, 0.26f, -0.22f, 0.48f).Around(6).Painted(DeepGreen, Green),
            Leaf(0.7f, 0.42f, 0.36f, 0.34f).Around(3).Turned(yaw: 30).Painted(Green, Color.Hex(0xA5DC5A)),
            Ball(0.11f, 5).At(0, -0.1f, 0.17f).Around(3).Painted(Bark.Shaded(0.6f))).At(0.32f, 1.92f, 0)));

    /// <summary>
    /// The shaft is 1.05 high, so the bend moves only its top and slants the break: x = 0.26 rises
    /// by about 0.16 and the far side sinks as much. Capped selects by normals and therefore comes
    /// after the bending and faceting.
    /// </summary>
    public static Prop BrokenColumn { get; } = Prop.Solid("Broken Column", 0.36f, () => Shape.Merge(
        Box(0.78f, 0.22f, 0.78f, 0.04f).At(0, 0.11f, 0).Painted(WornMarble, Marble),
        Lathe(12, (0.36f, 0.22f), (0.36f, 0.3f), (0.28f, 0.36f)).Painted(Glaze),
        Cylinder(0.29f, 1.05f, 12, 0.26f).Ribbed(12, Marble, WornMarble)
            .Bent(point => point.Y > 1
                ? point.WithY(point.Y + point.X * 0.6f + MathF.Sin(point.Z * 22) * 0.06f)
                : point)
            .Faceted().Capped(WornMarble).At(0, 0.3f, 0),
        Pebble(0.18f, Marble).At(0.5f, 0, -0.35f)));

    /// <summary>
    /// The profile is split into lathes to give each its own colour, and each begins at the point
    /// where the previous one ends. The last descends inside the rim to form the dark mouth.
    /// </summary>
    public static Prop Urn { get; } = Prop.Solid("Urn", 0.32f, () => Shape.Merge(
        Lathe(9, (0.2f, 0), (0.36f, 0.3f), (0.4f, 0.52f)).Painted(Clay.Shaded(0.8f), Clay),
        Lathe(9, (0.4f, 0.52f), (0.36f, 0.7f)).Painted(Glaze),
        Lathe(9, (0.36f, 0.7f), (0.18f, 0.88f), (0.26f, 1.04f), (0.19f, 1.06f)).Painted(Clay),
        Lathe(9, (0.19f, 1.06f), (0, 0.95f)).Painted(Clay.Shaded(0.35f)),
        Limb(0.04f, 0.04f, 4, new(0.2f, 0.95f, 0), new(0.42f, 0.92f, 0), new(0.36f, 0.68f, 0)).Mirrored()
            .Painted(Clay)));

    /// <summary>
    /// The barrel is built once and merged twice, the second time at 0.6 of its size, flower
    /// included.
    /// </summary>
    public static Prop BarrelCactus { get; } = Prop.Soft("Barrel Cactus", () =>
    {
        var barrel = Shape.Merge(
            Lathe(10, (0.22f, 0), (0.33f, 0.25f), (0.24f, 0.5f), (0, 0.58f)).Ribbed(10, Green, DeepGreen),
            Flower(0.14f).At(0, 0.56f, 0));
        return Shape.Merge(barrel.At(-0.1f, 0, 0.05f), barrel.Scaled(0.6f).At(0.32f, 0, -0.18f));
    });

    public static Prop DryGrass { get; } = Prop.Soft("Dry Grass", () => Shape.Merge(
        Tuft(0.8f, 12, Color.Hex(0x6E8F32), Color.Hex(0xDCD65E)),
        Tuft(0.5f, 8, Color.Hex(0x6E8F32), Color.Hex(0xDCD65E)).At(0.32f, 0, -0.2f),
        Pebble(0.16f, WornMarble).At(-0.3f, 0, -0.2f)));

    /// <summary>
    /// The rim is higher than the middle, which makes a cup. Points on the axis turn yellow and
    /// those of the rim pink; for a radius of 0.13 the rim is at 0.091 and the middle at 0.065.
    /// </summary>
    private static Shape Flower(float radius) =>
        Lathe(5, (0, -0.02f), (radius, radius * 0.7f), (0, radius * 0.5f))
            .Painted((point, _) => point.WithY(0).Length() < 0.01f ? Color.Hex(0xFFE14D) : Blossom);
}
