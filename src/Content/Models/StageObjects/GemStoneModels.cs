/*
 * Provides the gem-filled rock before and after it bursts, the striped pad with its detonator, and
 * the fuse between them. The plunger is a mesh of its own, modelled in the detonator's frame, so
 * it can be pushed down while the box stays put. Meshes and the fuse's material are made once and
 * shared, whereas `Fuse` returns a new renderer at each call.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The rock full of gems, and the pad with the detonator that bursts it.</summary>
internal static class GemStoneModels
{
    public const float PadRadius = 0.9f;
    public const float PadHeight = 0.06f;

    /// <summary>
    /// Counts the gold stripes; as many dark ones go between them, hence the pad's 16 sides and the
    /// half step of 22.5 degrees.
    /// </summary>
    private const int Stripes = 8;
    /// <summary>
    /// The length of cord that one painted tile covers: a cord of 2 shows five ivory stripes.
    /// </summary>
    private const float FuseTile = 0.4f;

    private static readonly Color Foot = Color.Hex(0x4E4668);
    private static readonly Color Top = Color.Hex(0x958DB0);
    private static readonly Color Charcoal = Color.Hex(0x3D3A4B);

    private static readonly Vector2[] Bolt =
    [
        new(0.07f, 0.42f), new(-0.12f, 0.22f), new(-0.01f, 0.22f),
        new(-0.07f, 0.07f), new(0.12f, 0.28f), new(0.01f, 0.28f),
    ];

    /// <summary>
    /// Each crystal is turned before it is moved, so it leans about its own foot. In the other
    /// order the turn would swing it around the boulder's origin.
    /// </summary>
    public static Mesh Boulder { get; } = Shape.ToMesh(() => Shape.Merge(
        Stone(0.68f, 11, Foot, Top, sides: 8),
        Crystal(0.2f, 0.85f).Turned(pitch: -8, roll: -6).At(0.02f, 0.6f, 0.02f),
        Crystal(0.15f, 0.62f).Turned(roll: 42).At(-0.25f, 0.52f, -0.08f),
        Crystal(0.14f, 0.6f).Turned(pitch: -15, roll: -50).At(0.28f, 0.48f, -0.1f),
        Crystal(0.12f, 0.45f).Turned(pitch: -58, yaw: 12).At(-0.05f, 0.42f, -0.4f),
        Crystal(0.12f, 0.55f).Turned(pitch: 40, yaw: 25).At(0.12f, 0.52f, 0.25f)));

    /// <summary>Lies around the boulder, and is all that the burst leaves.</summary>
    public static Mesh Rubble { get; } = Shape.ToMesh(() => Each(7, i =>
        Pebble(0.13f + i % 3 * 0.05f, Top).At(0, 0, 0.25f + i * 0.075f).Turned(yaw: i * 137)));

    public static Mesh Pad { get; } = Shape.ToMesh(() =>
    {
        // The box is centred on the ground, so only half its doubled height shows and its top is
        // at `PadHeight`. Sixteen stripes of 0.34 just fill the circle of radius 0.86, about 5.4
        // round. Neighbours overlap slightly, so the dark ones are made a tenth lower to keep
        // their tops from flickering against the gold.
        var stripe = Box(0.34f, PadHeight * 2, 0.16f).At(0, 0, PadRadius - 0.04f);
        return Shape.Merge(
            Cylinder(PadRadius - 0.08f, PadHeight - 0.01f, 2 * Stripes).Painted(Palette.Slate),
            stripe.Around(Stripes).Painted(Palette.Gold),
            stripe.Scaled(1, 0.9f, 1).Around(Stripes).Turned(yaw: 180f / Stripes).Painted(Charcoal));
    });

    /// <summary>
    /// The bolt is extruded to 0.4 through a box 0.38 deep, so it stands out by 0.01 on the front
    /// and the back alike.
    /// </summary>
    public static Mesh Detonator { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(0.56f, 0.48f, 0.38f, 0.05f).At(0, 0.24f, 0).Painted(Palette.Red.Deep(0.3f), Palette.Red),
        Box(0.62f, 0.08f, 0.44f, 0.03f).At(0, 0.49f, 0).Painted(Charcoal),
        Extrusion(Bolt, 0.4f).Painted(Palette.Gold)));

    /// <summary>
    /// The rod starts at 0.5, inside the lid whose top is at 0.53, so no gap shows at rest. The
    /// grip's underside is near 0.9, which leaves about 0.36 of travel before it meets the lid.
    /// </summary>
    public static Mesh Plunger { get; } = Shape.ToMesh(() => Shape.Merge(
        Cylinder(0.04f, 0.45f, 6).At(0, 0.5f, 0).Painted(Palette.Steel),
        Tube(0.065f, 0.065f, 6, new(-0.24f, 0.96f, 0), new(0.24f, 0.96f, 0)).Painted(Palette.Gold)));

    /// <summary>The pad's meter, white to be tinted.</summary>
    public static Sprite MeterRing { get; } = Painter.Icon(p => p.Fill(Figure.Disc(50, 50, 41).Edge(15), Color.White));

    /// <summary>The striped cord from a pad to its stone.</summary>
    public static LineRenderer Fuse() => new()
    {
        Material = FuseLook, Width = 0.11f, TileLength = FuseTile, Lift = 0.03f, SortOrder = GroundLines.SortOrder,
    };

    /// <summary>
    /// Paint goes on in layers: ink, then a narrower pink band that leaves an ink border, then a
    /// slanted ivory stripe. The stripe stays within x 18 to 62, clear of the tile's ends, so the
    /// pattern repeats without a seam.
    /// </summary>
    private static Material FuseLook { get; } = GroundLines.Look(80, 32, p =>
    {
        p.Fill(Figure.Box(0, 2, 80, 30), Palette.Ink);
        p.Fill(Figure.Box(0, 7, 80, 25), Palette.Pink);
        p.Fill(Figure.Path("M30 7H62L50 25H18Z"), Palette.Ivory);
    });

    /// <summary>
    /// Both bands share the ring at 0.7 of the height, so they meet without a gap. With radius 0.2
    /// and height 0.85, the crystal widens from 0.14 at its foot to 0.2 at y = 0.595, then closes
    /// to a point.
    /// </summary>
    private static Shape Crystal(float radius, float height) => Shape.Merge(
        PickupModels.Facets(Palette.Pink.Deep(0.35f), Palette.Pink, (radius * 0.7f, 0), (radius, height * 0.7f)),
        PickupModels.Facets(Palette.Pink.Lit(0.2f), Palette.Pink.Lit(0.55f), (radius, height * 0.7f), (0, height)));
}
