/*
 * Assembles the camp's props from primitive shapes that are placed and painted one by one, then
 * merged into a single mesh each. The private helpers return parts as shapes, and the properties
 * and Pad wrap the merged result in Shape.ToMesh, so the geometry is only computed when a mesh is
 * first used. A property hands out the same mesh at each read, while Pad makes a new one per call.
 * A two-colour gradient spans the shape it is called on, so parts are painted before they are
 * merged.
 */
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// The buildings of the camp. Each stands on its origin and shows its front to the camera, toward -z.
/// </summary>
internal static class CampModels
{
    public const float PadSize = 2.1f;
    /// <summary>
    /// Moves only the rim, the gold ring and the upper edge of the funnel. The funnel's floor at
    /// 1.1 and the legs are fixed numbers and would need changing with it.
    /// </summary>
    public const float HopperHeight = 1.6f;

    private static readonly Color Timber = Color.Hex(0xC98A4B);
    private static readonly Color DarkTimber = Color.Hex(0x8A5530);

    /// <summary>
    /// The legs are turned by 45 degrees to stand at the corners, about 0.48 out on x and z, just
    /// clear of the box's half width of 0.425. The funnel's inside is listed from the rim downward,
    /// which turns its faces inward.
    /// </summary>
    public static Mesh Hopper { get; } = Shape.ToMesh(() => Shape.Merge(
        Lathe(12, (0.8f, 0), (0.8f, 0.1f), (0.72f, 0.16f), (0.72f, 0.16f), (0, 0.16f)).Painted(Palette.Slate),
        Box(0.85f, 0.62f, 0.85f, 0.1f).At(0, 0.45f, 0).Painted(Palette.Green.Deep(0.4f), Palette.Green),
        Box(0.42f, 0.1f, 0.04f).At(0, 0.46f, -0.425f).Painted(Palette.Ink),
        Box(0.54f, 0.07f, 0.34f, 0.03f).Turned(pitch: -14).At(0, 0.32f, -0.56f).Painted(Palette.Ivory),
        Tube(0.055f, 0.055f, 5, new(0, 0.14f, 0.68f), new(0, 1.36f, 0.66f))
            .Around(4).Turned(yaw: 45).Painted(Palette.Ivory),
        Lathe(14, (0.28f, 0.74f), (0.74f, 1.3f), (0.78f, HopperHeight - 0.06f))
            .Painted(Palette.Green.Deep(0.3f), Palette.Green),
        Ring(0.76f, 0.08f, 14, 5).At(0, HopperHeight - 0.04f, 0).Painted(Palette.Gold),
        Lathe(14, (0.72f, HopperHeight - 0.04f), (0.2f, 1.1f)).Painted(Palette.Wood, Palette.Ivory),
        Lathe(14, (0.2f, 1.1f), (0, 1.1f)).Painted(Palette.Ink),
        Tube(0.05f, 0.05f, 5, new(0, 1.4f, 0.8f), new(0, 2.1f, 0.9f)).Painted(Palette.Ivory),
        CoinStack(4).At(-0.5f, 0.16f, -0.5f),
        CoinStack(2).At(0.52f, 0.16f, -0.48f)));

    /// <summary>
    /// The dark panel is centred on the wall's front at z = -0.1, so half its thickness, 0.02,
    /// stands out and stays visible.
    /// </summary>
    public static Mesh Workshop { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(1.6f, 1.3f, 0.8f, 0.06f).At(0, 0.65f, 0.3f).Painted(DarkTimber, Timber),
        Box(1.25f, 0.6f, 0.04f).At(0, 0.85f, -0.1f).Painted(Palette.Ink),
        Box(1.5f, 0.5f, 0.5f, 0.05f).At(0, 0.25f, -0.4f).Painted(Palette.Blue.Deep(0.4f), Palette.Blue),
        Box(1.66f, 0.09f, 0.62f, 0.03f).At(0, 0.53f, -0.42f).Painted(Timber.Lit(0.25f)),
        Box(0.38f, 0.18f, 0.22f, 0.04f).Turned(yaw: 12).At(-0.4f, 0.66f, -0.54f).Painted(Palette.Red),
        Shape.Merge(Ring(0.1f, 0.05f, 8, 4), Box(0.08f, 0.08f, 0.1f).At(0, 0, 0.16f).Around(6))
            .At(0.35f, 0.62f, -0.52f).Painted(Palette.Steel),
        Tube(0.045f, 0.045f, 5, new(0.76f, 0.55f, -0.34f), new(0.76f, 1.4f, -0.34f)).Mirrored().Painted(Palette.Ivory),
        Awning().At(0, 1.56f, 0.18f),
        Tube(0.05f, 0.05f, 5, new(0, 1.5f, 0.7f), new(0, 2.2f, 0.8f)).Painted(Palette.Ivory)));

    /// <summary>What stands outside the near fence, laid out around the middle of its row of land.</summary>
    public static Mesh Tents { get; } = Shape.ToMesh(() => Shape.Merge(
        Tent(Palette.Red).Turned(yaw: -24).At(-2.3f, 0, 0.2f),
        Tent(Palette.Teal).Scaled(0.88f).Turned(yaw: 26).At(2.5f, 0, 0.3f),
        Crate(0.62f).Turned(yaw: 12).At(-0.55f, 0, 1),
        Crate(0.5f).Turned(yaw: -20).At(0.15f, 0, 1.1f),
        Crate(0.42f).Turned(yaw: 40).At(-0.52f, 0.62f, 1),
        Crate(0.5f).Turned(yaw: 30).At(-3.7f, 0, 1.1f),
        Barrel().At(0.95f, 0, 1.05f),
        Barrel().At(3.75f, 0, 1.2f),
        Campfire().At(0.15f, 0, -0.4f)));

    /// <summary>A slab low enough to drive on, with a white border.</summary>
    public static Mesh Pad(Color color) => Shape.ToMesh(() => Shape.Merge(
        Slab(PadSize, 0.3f, 0.03f).Painted(Palette.Ivory),
        Slab(PadSize - 0.2f, 0.22f, 0.04f).Painted(color)));

    /// <summary>
    /// Extruded to twice the height around the origin and then laid flat, so the top lies at the
    /// given height and the other half is below ground. Pad's coloured slab is 0.01 higher than its
    /// border and therefore covers the middle.
    /// </summary>
    private static Shape Slab(float side, float rounding, float height) => Extrusion(
        [.. Enumerable.Range(0, 20).Select(i =>
        {
            // Five points per quarter turn, both ends included. For i = 7 the angle is 135
            // degrees, and a side of 2.1 with rounding 0.3 gives (-0.75, 0.75) + (-0.21, 0.21).
            var (sin, cos) = float.SinCosPi((i / 5 + i % 5 / 4f) / 2);
            // The quarter's middle angle picks the corner, because at a quarter's ends a sine or
            // cosine is 0 and has no sign to go by.
            var (up, right) = float.SinCosPi((i / 5 + 0.5f) / 2);
            return new Vector2(MathF.Sign(right), MathF.Sign(up)) * (side / 2 - rounding)
                + new Vector2(cos, sin) * rounding;
        })], 2 * height).Turned(pitch: 90);

    /// <summary>
    /// Seven stripes as wide as their spacing, 1.82 in all. The discs' radius is half a stripe, so
    /// they meet in a scalloped edge.
    /// </summary>
    private static Shape Awning() => Shape.Merge(Enumerable.Range(-3, 7).Select(stripe => Shape.Merge(
        Box(0.26f, 0.06f, 1.16f).Turned(pitch: -17),
        Cylinder(0.13f, 0.05f, 8).Turned(pitch: 60).At(0, -0.21f, -0.58f))
        .At(stripe * 0.26f, 0, 0).Painted(stripe % 2 == 0 ? Palette.Ivory : Palette.Blue)));

    /// <summary>
    /// Coins are 0.055 thick but 0.06 apart, and every other one is shifted, which keeps them
    /// distinct.
    /// </summary>
    private static Shape CoinStack(int coins) => Each(coins, i =>
        Cylinder(0.13f, 0.055f, 8).At(i % 2 * 0.03f, i * 0.06f, 0).Painted(Palette.Gold.Deep(0.3f), Palette.Gold));

    /// <summary>
    /// Five bands of 0.36 reach z = 0.9 either way; the dark prism reaches 0.92, so it shows as an
    /// opening at both ends.
    /// </summary>
    private static Shape Tent(Color cloth) => Shape.Merge(
        Shape.Merge(Enumerable.Range(-2, 5).Select(band =>
            Extrusion([new(-0.95f, 0), new(0.95f, 0), new(0, 1.25f)], 0.36f)
            .At(0, 0, band * 0.36f).Painted(band % 2 == 0 ? cloth : Palette.Ivory))),
        Extrusion([new(-0.42f, 0), new(0.42f, 0), new(0, 0.92f)], 1.84f).Painted(Palette.Ink),
        Tube(0.045f, 0.045f, 5, new(0, 1.26f, -1.05f), new(0, 1.26f, 1.05f)).Painted(DarkTimber));

    /// <summary>
    /// Built with an edge of 1 and raised before scaling, so it stands on the origin and is exactly
    /// as high as its side. That is why Tents stacks one at 0.62 on a crate of that size.
    /// </summary>
    private static Shape Crate(float side) => Shape.Merge(
        Box(0.92f, 0.92f, 0.92f).Painted(Palette.Sand.Deep(0.2f), Palette.Sand),
        Shape.Merge(
            Box(0.16f, 1, 0.16f).At(0.42f, 0, 0.42f),
            Box(0.7f, 0.16f, 0.16f).At(0, 0.42f, 0.42f),
            Box(1.1f, 0.14f, 0.06f).Turned(roll: 42).At(0, -0.04f, 0.46f)).Around(4).Painted(Timber))
        .At(0, 0.5f, 0).Scaled(side);

    /// <summary>
    /// The hoop runs 0.015 outside the staves, whose radius at height 0.4 is 0.26.
    /// </summary>
    private static Shape Barrel() => Shape.Merge(
        Lathe(9, (0.22f, 0), (0.28f, 0.3f), (0.22f, 0.6f), (0.22f, 0.6f), (0, 0.58f))
            .Painted(Palette.Blue.Deep(0.4f), Palette.Blue),
        Lathe(9, (0.275f, 0.4f), (0.26f, 0.48f)).Painted(Palette.Slate));

    private static Shape Campfire() => Shape.Merge(
        PropParts.Pebble(0.16f, Palette.Grey).At(0, 0, 0.42f).Around(7),
        Tube(0.07f, 0.06f, 5, new(0, 0.05f, 0.3f), new(0, 0.22f, 0)).Around(4).Painted(DarkTimber),
        Lathe(6, (0.1f, 0.12f), (0.19f, 0.3f), (0, 0.7f)).Painted(Palette.Red, Palette.Gold.Lit(0.4f)));
}
