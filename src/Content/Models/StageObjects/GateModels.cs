/*
 * Models the exit gate and the green arrows that point the way. `Arch` holds the pillars, the ring
 * of stones and the sign, while `Door` is a single leaf built from its hinge, so that it can swing
 * by itself. `FlatArrow` and `Outline` both read `ArrowOutline`, which keeps the arrow's face and
 * its edging in step. Static initialisers run from top to bottom, so the colours and the outline
 * stand above the meshes that use them.
 */
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The stage's exit, seen from -z, and the arrow that leads to it and to much else.</summary>
internal static class GateModels
{
    /// <summary>From the middle to a door's hinge.</summary>
    public const float HalfOpening = 1;

    /// <summary>
    /// A pillar's shaft is 0.46 wide, so its inner face lies at 1.24 - 0.23 = 1.01, just clear of
    /// the hinge at `HalfOpening`.
    /// </summary>
    private const float PillarX = HalfOpening + 0.24f, PillarHeight = 1.7f;
    /// <summary>
    /// An odd number of stones puts one at the very top: nine give rolls from -80 to 80 in steps of
    /// 20. Eight would run from -90 to 67.5 and leave the arch lopsided.
    /// </summary>
    private const int ArchStones = 9, Planks = 4;
    private const float SignRadius = 0.5f;

    /// <summary>The round sign on top of the arch, and how wide it is.</summary>
    public static (Vector3 Place, float Width) Sign => (new Vector3(0, PillarHeight + 1.2f, -0.25f), 2 * SignRadius);

    private static readonly Color Limestone = Color.Hex(0xF6E7CB);
    private static readonly Color WornStone = Color.Hex(0xCDAF86);

    /// <summary>
    /// The corners go round the edge in order, because `Outline` joins each to the next. The tip is
    /// at +y here and comes to +z once the shape is laid flat.
    /// </summary>
    private static readonly Vector2[] ArrowOutline =
    [
        new(0, 0.5f), new(0.46f, 0), new(0.19f, 0), new(0.19f, -0.42f),
        new(-0.19f, -0.42f), new(-0.19f, 0), new(-0.46f, 0),
    ];

    /// <summary>
    /// Each stone is raised by `PillarX` and then rolled about the origin, so the ring's ends come
    /// down over the pillars. The ring is flattened before it is lifted; the other way round, the
    /// squash would also pull it down from the pillars' tops.
    /// </summary>
    public static Mesh Arch { get; } = Shape.ToMesh(() => Shape.Merge(
        Pillar().At(PillarX, 0, 0).Mirrored(),
        Each(ArchStones, i => Box(0.47f, 0.44f, 0.46f, 0.06f)
            .Painted(i % 2 == 0 ? Limestone : Palette.Orange).At(0, PillarX, 0)
            .Turned(roll: (i - ArchStones / 2) * 180f / ArchStones))
            .Scaled(1, 0.85f, 1).At(0, PillarHeight, 0),
        Shape.Merge(
            Cylinder(SignRadius, 0.1f, 16).Painted(Palette.Gold),
            Cylinder(0.41f, 0.12f, 16).Painted(Palette.Green),
            FlatArrow(0.6f, 0.04f).At(0, 0.13f, 0).Painted(Color.White))
                .Turned(pitch: -55).At(Sign.Place)));

    /// <summary>It reaches from its hinge toward +x.</summary>
    public static Mesh Door { get; } = Shape.ToMesh(() => Shape.Merge(
        Each(Planks, i =>
        {
            // The planks rise from about 1.23 at the hinge to 1.54 at the free edge, so a pair of
            // doors forms a rounded top.
            float width = HalfOpening / Planks, height = 1.15f + 0.4f * MathF.Sin((i + 0.5f) / Planks * MathF.PI / 2);
            // Taking 0.01 off the width leaves a seam between planks, and the extra 0.06 holds
            // their feet off the ground.
            return Box(width - 0.01f, height, 0.1f, 0.03f).At(width * (i + 0.5f), height / 2 + 0.06f, 0)
                .Painted(Palette.Wood.Deep(0.3f), Palette.Wood.Lit(i % 2 * 0.15f));
        }),
        Box(0.9f, 0.12f, 0.15f, 0.03f).At(0.45f, 0.35f, 0).Painted(Palette.Slate),
        Box(0.9f, 0.12f, 0.15f, 0.03f).At(0.45f, 1.05f, 0).Painted(Palette.Slate)));

    /// <summary>Two chevrons on the ground that point to +z.</summary>
    public static Mesh Chevrons { get; } = Shape.ToMesh(() =>
    {
        var chevron = Extrusion(
            [new(0, 0.3f), new(0.6f, -0.08f), new(0.6f, -0.34f), new(0, 0.04f), new(-0.6f, -0.34f), new(-0.6f, -0.08f)],
            depth: 0.03f).Turned(pitch: 90);
        // A chevron's arm measures 0.26 along z, so a step of 0.55 leaves a gap of 0.29.
        return Shape.Merge(chevron, chevron.At(0, 0, 0.55f)).Painted(Palette.Green.Lit(0.3f));
    });

    /// <summary>It points to +z, and has a dark edge so that it shows on any sand.</summary>
    public static Mesh GuideArrow { get; } = Shape.ToMesh(() => Shape.Merge(
        FlatArrow(1, 0.14f).Painted(Palette.Green.Deep(0.4f), Palette.Green.Lit(0.15f)),
        Outline(0.07f).At(0, -0.02f, 0).Painted(Color.White),
        Outline(0.11f).Scaled(1, 0.5f, 1).At(0, -0.07f, 0).Painted(Palette.Ink)));

    /// <summary>
    /// Scaling comes after the turn and spares y, so `size` changes the arrow's spread but not its
    /// thickness.
    /// </summary>
    private static Shape FlatArrow(float size, float thickness) =>
        Extrusion(ArrowOutline, thickness).Turned(pitch: 90).Scaled(size, 1, size);

    /// <summary>
    /// Lays a tube along each edge, in the plane of an arrow of size 1; it takes no size, so it
    /// fits no other. Half of each tube sticks out past the edge, so radii of 0.07 and 0.11 show as
    /// a white rim with 0.04 of ink beyond it.
    /// </summary>
    private static Shape Outline(float radius) => Shape.Merge(ArrowOutline.Select((corner, i) =>
    {
        // The remainder closes the loop: after corner 6 comes corner 0.
        var next = ArrowOutline[(i + 1) % ArrowOutline.Length];
        return Tube(radius, radius, 6, new(corner.X, 0, corner.Y), new(next.X, 0, next.Y));
    }));

    /// <summary>
    /// Built about x = 0, for `Arch` to move aside and mirror. The red pennant hangs at z = -0.25,
    /// just in front of the shaft's face at -0.23, and so shows from -z alone.
    /// </summary>
    private static Shape Pillar() => Shape.Merge(
        Box(0.62f, 0.3f, 0.62f, 0.06f).At(0, 0.15f, 0).Painted(WornStone),
        Box(0.46f, PillarHeight, 0.46f, 0.06f).At(0, PillarHeight / 2, 0).Painted(WornStone, Limestone),
        Box(0.62f, 0.18f, 0.62f, 0.05f).At(0, PillarHeight - 0.06f, 0).Painted(Palette.Teal),
        Extrusion([new(-0.16f, 1.55f), new(0.16f, 1.55f), new(0.16f, 0.7f), new(0, 0.85f), new(-0.16f, 0.7f)], 0.03f)
            .At(0, 0, -0.25f).Painted(Palette.Red));
}
