/*
 * Defines the props of the canyon as static properties, each with a builder that merges painted
 * primitives around the origin. Prop keeps the builder in a Lazy, so the shape is made once and
 * then shared by its readers. Solid props state their own radius, while soft ones take the fixed
 * one from Prop.Soft.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

internal static class CanyonProps
{
    private static readonly Color Rust = Color.Hex(0xB9553A);
    private static readonly Color Ochre = Color.Hex(0xE58A55);
    private static readonly Color Cream = Color.Hex(0xF6C99A);
    private static readonly Color DeadWood = Color.Hex(0x5A4038);
    private static readonly Color BleachedWood = Color.Hex(0xC2A48C);
    private static readonly Color Sage = Color.Hex(0x8ED6B0);
    private static readonly Color DeepSage = Color.Hex(0x2F8574);

    /// <summary>
    /// Seven profile points make six bands, one for each colour listed. A flattened rock covers the
    /// top end.
    /// </summary>
    public static Prop Hoodoo { get; } = Prop.Solid("Hoodoo", 0.36f, () => Shape.Merge(
        Banded(7, [Rust, Ochre, Cream, Rust, Ochre, Cream],
            (0.46f, 0), (0.36f, 0.4f), (0.38f, 0.7f), (0.3f, 0.85f), (0.2f, 1.15f), (0.25f, 1.4f), (0.16f, 1.55f)),
        Rock(0.42f, 3, 7).Scaled(1, 0.5f, 1).Turned(roll: 8).At(0.03f, 1.66f, 0).Painted(Rust.Shaded(0.8f), Ochre)));

    /// <summary>
    /// The branches start inside the trunk, which hides their open ends. Painting follows the
    /// merge, so one gradient runs from the roots to the highest twig.
    /// </summary>
    public static Prop DeadTree { get; } = Prop.Solid("Dead Tree", 0.2f, () => Shape.Merge(
        Limb(0.22f, 0.06f, 6, Vector3.Zero, new(0.1f, 0.7f, 0), new(-0.08f, 1.25f, 0.05f), new(0.12f, 1.9f, 0)),
        Limb(0.11f, 0.04f, 5, new(0.08f, 0.75f, 0), new(0.55f, 1.02f, -0.1f), new(0.7f, 1.55f, -0.2f)),
        Limb(0.1f, 0.035f, 5, new(-0.02f, 1.05f, 0), new(-0.5f, 1.25f, -0.1f), new(-0.72f, 1.7f, 0.1f)),
        Limb(0.08f, 0.03f, 4, new(0.05f, 0.9f, 0), new(0, 1.15f, 0.42f), new(0.15f, 1.5f, 0.6f)),
        Tube(0.05f, 0.025f, 4, new Vector3(0.55f, 1.05f, -0.1f), new Vector3(0.92f, 1.15f, 0.05f)),
        Tube(0.11f, 0.04f, 4, new Vector3(0, 0.2f, 0.08f), new Vector3(0, 0, 0.4f)).Around(3))
            .Painted(DeadWood, BleachedWood));

    public static Prop Boulders { get; } = Prop.Solid("Boulders", 0.4f, () => Shape.Merge(
        Stone(0.5f, 11, Rust, Ochre, 7).Scaled(1, 1.35f, 1),
        Stone(0.28f, 12, Ochre, Cream).At(0.03f, 0.76f, 0),
        Stone(0.22f, 13, Rust, Ochre).At(0.45f, 0, -0.3f)));

    public static Prop PricklyPear { get; } = Prop.Solid("Prickly Pear", 0.26f, () =>
    {
        // The pad's lower end is at 0.32 - 0.351 = -0.03, almost on the origin, so later turns
        // pivot about its joint.
        var pad = Ball(0.27f, 6).Scaled(1, 1.3f, 0.45f).At(0, 0.32f, 0)
            .Painted(Color.Hex(0x3E9448), Color.Hex(0x8CCB55));
        var fruited = Shape.Merge(pad, Ball(0.09f, 4).At(0.03f, 0.72f, 0).Painted(Color.Hex(0xFFD23F)));
        // The lowest pad reaches 0.84 after scaling. Two fruited pads spring from inside it at
        // 0.62 and 0.66, the third from the ground.
        return Shape.Merge(
            pad.Scaled(1.25f),
            fruited.Turned(yaw: 25, roll: -35).At(0.12f, 0.62f, 0),
            fruited.Scaled(0.85f).Turned(yaw: -40, roll: 35).At(-0.1f, 0.66f, 0),
            fruited.Scaled(0.8f).Turned(yaw: 70, roll: -40).At(0.05f, 0, -0.1f));
    });

    /// <summary>
    /// Seven low leaves reach outward, five steeper ones fill the middle, and the turn by 20
    /// degrees keeps the rings from lining up.
    /// </summary>
    public static Prop Agave { get; } = Prop.Soft("Agave", () => Shape.Merge(
        Leaf(0.68f, 0.24f, 0.34f, 0.26f).Around(7),
        Leaf(0.36f, 0.4f, 0.76f, 0.22f).Around(5).Turned(yaw: 20)).Painted(DeepSage, Sage));

    /// <summary>
    /// Blossoms spiral down and outward, as each is offset first and then turned about the axis.
    /// The last sits at height 0.325 and 0.35 out; steps of 137 degrees keep them from forming
    /// rows.
    /// </summary>
    public static Prop Brittlebush { get; } = Prop.Soft("Brittlebush", () => Shape.Merge(
        Stone(0.38f, 21, DeepSage, Color.Hex(0x9DBB6A)),
        Stone(0.26f, 22, DeepSage, Color.Hex(0x9DBB6A)).At(0.34f, 0, -0.16f),
        Each(6, i => Ball(0.06f, 4).At(0, 0.5f - i * 0.035f, 0.1f + i * 0.05f).Turned(yaw: i * 137))
            .Painted(Color.Hex(0xFFD23F))));
}
