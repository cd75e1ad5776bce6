/*
 * Defines the seabed props, each as a builder passed to Prop that merges tubes, lathes and balls
 * around the origin. Repeated parts are made once at the origin, then scaled, turned and moved as
 * copies. The order of these calls matters, since a turn before a move tilts a part in place and a
 * turn after it carries the part around the axis.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

internal static class SeabedProps
{
    private static readonly Color Coral = Color.Hex(0xF2545B);
    private static readonly Color PaleCoral = Color.Hex(0xFFA48A);
    private static readonly Color Violet = Color.Hex(0x7B4FC9);
    private static readonly Color Lilac = Color.Hex(0xC59BF5);
    private static readonly Color Iron = Color.Hex(0x46566E);
    private static readonly Color Pearl = Color.Hex(0xFFF6EA);
    private static readonly Color Orange = Color.Hex(0xFF9A3C);

    /// <summary>
    /// Branches are raised first and then turned about the trunk, 140 degrees apart. Higher ones
    /// are shorter: the first ends 0.56 out, the fifth 0.36 out at a height of 1.28.
    /// </summary>
    public static Prop BranchCoral { get; } = Prop.Solid("Branch Coral", 0.24f, () => Shape.Merge(
        Limb(0.19f, 0.11f, 6, Vector3.Zero, new(0.04f, 0.7f, 0), new(-0.04f, 1.45f, 0)),
        Each(5, i =>
            Limb(0.11f, 0.095f, 5, Vector3.Zero, new(0, 0.16f, 0.42f - i * 0.035f),
                new(0, 0.6f - i * 0.04f, 0.56f - i * 0.05f))
                .At(0, 0.32f + i * 0.13f, 0).Turned(yaw: i * 140))).Painted(Coral, PaleCoral));

    public static Prop TubeSponge { get; } = Prop.Solid("Tube Sponge", 0.3f, () =>
    {
        // The second lathe starts at the rim of the first and drops to 1.12 on the axis, so the
        // tube looks hollow.
        var tube = Shape.Merge(
            Lathe(7, (0.13f, 0), (0.21f, 0.75f), (0.23f, 1.25f), (0.16f, 1.3f)).Painted(Violet, Lilac),
            Lathe(7, (0.16f, 1.3f), (0, 1.12f)).Painted(Violet.Shaded(0.45f)));
        // Copies are tilted about their foot before they are moved, which makes them lean away
        // from the upright tube.
        return Shape.Merge(
            tube,
            tube.Scaled(0.8f).Turned(roll: -16).At(0.18f, 0, -0.08f),
            tube.Scaled(0.62f).Turned(pitch: -16, roll: 14).At(-0.14f, 0, -0.14f),
            tube.Scaled(0.7f).Turned(pitch: 14, roll: 12).At(-0.12f, 0, 0.16f));
    });

    /// <summary>
    /// The parts are laid out upright and in line, and the final turn tilts the whole anchor. The
    /// shank ends at 1.35, inside the lower edge of the ring.
    /// </summary>
    public static Prop Anchor { get; } = Prop.Solid("Anchor", 0.32f, () => Shape.Merge(
        Cylinder(0.085f, 1.2f, 6).At(0, 0.15f, 0).Painted(Iron),
        Tube(0.09f, 0.09f, 6, Spline(6, new(-0.55f, 0.58f, 0), new(-0.36f, 0.22f, 0), new(0, 0.1f, 0),
            new(0.36f, 0.22f, 0), new(0.55f, 0.58f, 0)))
            .Painted(Iron),
        Lathe(4, (0, 0), (0.19f, 0.04f), (0, 0.36f)).Faceted().Turned(roll: -14).At(0.54f, 0.5f, 0).Mirrored()
            .Painted(Iron.Shaded(1.3f)),
        Box(0.72f, 0.14f, 0.16f, 0.04f).At(0, 1.15f, 0).Painted(Color.Hex(0xB57A45)),
        Ring(0.16f, 0.05f, 8, 4).Turned(pitch: 90).At(0, 1.48f, 0).Painted(Color.Hex(0xF2B93B)))
            .Turned(pitch: 16, roll: 10));

    /// <summary>
    /// The root radius of 0.055 shrinks to nothing at the tip, and stretching x by 2.6 flattens the
    /// stalk into a ribbon. Heights fall from 1.4 to 0.8, and i shifts the sine so that no two wave
    /// alike.
    /// </summary>
    public static Prop Kelp { get; } = Prop.Soft("Kelp", () => Each(4, i =>
        Tube(t => 0.055f * MathF.Sqrt(1 - t * t), 4, [.. Enumerable.Range(0, 6).Select(step =>
                new Vector3(0, step * (0.28f - i * 0.04f), step * 0.05f + MathF.Sin(step * 1.7f + i) * 0.08f))])
            .Scaled(2.6f, 1, 1).At(0, 0, 0.1f).Turned(yaw: i * 100)).Painted(Color.Hex(0x2E7D3F), Color.Hex(0xB5DB4E)));

    public static Prop Clam { get; } = Prop.Soft("Clam", () =>
    {
        // Five ribs fan out from -42 to 42 degrees. The outer ones are 0.5 long and the middle one
        // 0.58, which rounds the edge.
        var valve = Shape.Merge(Enumerable.Range(-2, 5).Select(i =>
            Tube(0.04f, 0.125f, 5, Vector3.Zero, new Vector3(0, 0, -0.58f + i * i * 0.02f)).Scaled(1, 0.55f, 1)
                .Turned(yaw: i * 21)
                .Painted(i % 2 == 0 ? Lilac : Color.Hex(0xF7C6EC))));
        // The hinge is at the origin, so the upper valve is opened there, and the whole clam is
        // moved only afterwards.
        return Shape.Merge(valve, valve.Turned(pitch: 80), Ball(0.14f, 7).At(0, 0.17f, -0.32f).Painted(Pearl))
            .At(0, 0.07f, 0.28f);
    });

    /// <summary>
    /// Arms and pearls both start out along +z, so the same five turns put a pearl on the back of
    /// each arm.
    /// </summary>
    public static Prop Starfish { get; } = Prop.Soft("Starfish", () => Shape.Merge(
        Tube(0.16f, 0.05f, 5, new Vector3(0, 0.13f, 0.03f), new Vector3(0, 0.05f, 0.42f)).Around(5)
            .Painted(Coral, Orange),
        Lathe(4, (0.04f, 0), (0, 0.04f)).At(0, 0.19f, 0.22f).Around(5).Painted(Pearl)));
}
