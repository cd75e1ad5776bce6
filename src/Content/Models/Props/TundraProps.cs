/*
 * Defines the tundra props, handing Prop a builder for each. The builders merge trunks, stones and
 * tufts that stand on the origin, and Tier supplies the layers of the fir. Where a part repeats,
 * its index sets size, height and angle, so one formula shapes the whole series.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

internal static class TundraProps
{
    private static readonly Color Snow = Color.Hex(0xF6FBFF);
    private static readonly Color Needles = Color.Hex(0x2E9470);
    private static readonly Color Bark = Color.Hex(0x7A5238);
    private static readonly Color Slate = Color.Hex(0x66718A);
    private static readonly Color PaleSlate = Color.Hex(0xA9B3C6);
    private static readonly Color Berry = Color.Hex(0xE8424F);

    /// <summary>
    /// Tiers overlap to leave no gap: the lowest ends at 1.35 and the next begins at 1.02. The
    /// trunk stops at 0.6, hidden inside the lowest tier.
    /// </summary>
    public static Prop Fir { get; } = Prop.Solid("Fir", 0.26f, () => Shape.Merge(
        Cylinder(0.15f, 0.6f, 6).Painted(Bark),
        Tier(0.72f, 0.85f).At(0, 0.5f, 0),
        Tier(0.54f, 0.75f).Turned(yaw: 25).At(0, 1.02f, 0),
        Tier(0.38f, 0.7f).At(0, 1.5f, 0)));

    public static Prop IceShards { get; } = Prop.Solid("Ice Shards", 0.32f, () =>
    {
        var shard = Lathe(5, (0.16f, -0.1f), (0.24f, 1.1f), (0, 1.55f)).Faceted()
            .Painted(Color.Hex(0x2F9BE0), Color.Hex(0xBDF4FF));
        // Five shards shrink from 0.72 to 0.44 of full size and lean from 20 to 36 degrees. Each
        // is tilted and moved out before it is turned about the axis, so it leans outward around
        // the nearly upright one.
        return Shape.Merge(Enumerable.Range(0, 5)
            .Select(i => shard.Scaled(0.72f - i * 0.07f).Turned(pitch: 20 + i * 4).At(0, 0, 0.14f).Turned(yaw: i * 140))
            .Append(shard.Turned(roll: 5)));
    });

    /// <summary>
    /// Steps shrink with the stones: their centres lie at 0.16, 0.49, 0.76 and 0.97, and odd ones
    /// shift by 0.05. A change here also calls for moving the pole and pennant, which have fixed
    /// heights.
    /// </summary>
    public static Prop Cairn { get; } = Prop.Solid("Cairn", 0.36f, () => Shape.Merge(
        Each(4, i => Rock(0.46f - i * 0.085f, 30 + i).Scaled(1, 0.55f, 1)
            .At(i % 2 * 0.05f, 0.16f + i * (0.36f - i * 0.03f), 0).Painted(Slate, PaleSlate)),
        Cylinder(0.025f, 0.65f, 4).At(0.03f, 1, 0).Painted(Bark),
        Extrusion([new(0, 0), new(0.42f, 0.13f), new(0, 0.28f)], 0.03f).At(0.05f, 1.36f, 0).Painted(Berry)));

    /// <summary>
    /// The cut face starts at the trunk's upper rim. Four points make three bands, and the two
    /// colours alternate as light, dark, light.
    /// </summary>
    public static Prop Stump { get; } = Prop.Solid("Stump", 0.32f, () => Shape.Merge(
        Lathe(10, (0.42f, 0), (0.32f, 0.22f), (0.3f, 0.85f)).Ribbed(10, Bark, Bark.Shaded(0.7f)),
        Banded(10, [Color.Hex(0xE9C08A), Color.Hex(0xC8955C)],
            (0.3f, 0.85f), (0.2f, 0.87f), (0.14f, 0.87f), (0, 0.87f)),
        Tube(0.13f, 0.05f, 4, new Vector3(0, 0.16f, 0.25f), new Vector3(0, 0, 0.58f)).Around(4).Painted(Bark),
        Tube(0.08f, 0.06f, 5, new Vector3(0.22f, 0.5f, 0), new Vector3(0.5f, 0.76f, 0)).Painted(Bark)));

    /// <summary>
    /// The threshold of 0.85 leaves snow only on faces within about 32 degrees of level. The
    /// smaller stone stays bare.
    /// </summary>
    public static Prop BerryBush { get; } = Prop.Soft("Berry Bush", () => Shape.Merge(
        Stone(0.4f, 41, Needles.Shaded(0.7f), Needles).Capped(Snow, 0.85f),
        Stone(0.26f, 42, Needles.Shaded(0.7f), Needles).At(-0.34f, 0, -0.18f),
        Each(6, i => Ball(0.065f, 4).At(0, 0.42f - i * 0.03f, 0.27f + i * 0.025f).Turned(yaw: i * 137))
            .Painted(Berry)));

    /// <summary>
    /// Blades come in three lengths and tilts by turns, the longest being the steepest: 0.75, 0.63
    /// and 0.51 high in the large tuft before tilting.
    /// </summary>
    public static Prop Sedge { get; } = Prop.Soft("Sedge", () => Shape.Merge(
        Tuft(0.75f, 12, Color.Hex(0xA8602F), Color.Hex(0xF2C66D)),
        Tuft(0.48f, 8, Color.Hex(0xA8602F), Color.Hex(0xF2C66D)).At(-0.3f, 0, -0.2f),
        Pebble(0.2f, PaleSlate).At(0.3f, 0, -0.16f)));

    /// <summary>One skirt of branches, with snow on its shoulders.</summary>
    private static Shape Tier(float radius, float height) => Banded(
        8, [Needles.Shaded(0.6f), Needles, Snow],
        (0, 0.08f), (radius, 0), (radius * 0.72f, height * 0.3f), (0, height));
}
