/*
 * Models a mine cart, the load that grows in it and the track beneath. `Tub` shapes the cart's
 * walls and `Mound` its load, both from the same half sizes, so the load keeps to the walls when
 * those change. The track is no mesh but a flat line with a repeating painted tile, whose
 * proportions have to agree with the cart's gauge.
 */
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>A mine cart that rolls along z, its load, its padlock and its rails.</summary>
internal static class TrolleyModels
{
    public const float RimHeight = 0.72f;
    /// <summary>
    /// One tile of the track holds one sleeper, so this length is also the distance between
    /// sleepers.
    /// </summary>
    public const float SleeperSpacing = 0.5f;

    private const float HalfGauge = 0.3f, WheelRadius = 0.17f, FloorHeight = 0.2f;
    private const float HalfWidth = 0.4f, HalfLength = 0.54f;

    private static readonly Color Iron = Color.Hex(0x454B5E);

    /// <summary>The size of the box that the cart fills, standing on the origin.</summary>
    public static Vector3 Bulk => new(2 * HalfWidth, RimHeight, 2 * HalfLength);

    /// <summary>
    /// The outer tub's profile climbs from the floor to the rim and the inner one's descends from
    /// the rim, which turns its surface inward. The inner floor lies 0.1 higher, and the empty
    /// `Heap`, from 0.22 to 0.24, hides between the two.
    /// </summary>
    public static Mesh Cart { get; } = Shape.ToMesh(() =>
    {
        // A single wheel serves for all four: its axle is turned to point outward along +x, then
        // the mirror supplies the other side and the half turn the other end.
        var wheel = Shape.Merge(
            Cylinder(WheelRadius, 0.1f, 10).Painted(Iron),
            Cylinder(0.07f, 0.13f, 6).Painted(Palette.Gold)).Turned(roll: -90);
        return Shape.Merge(
            Tub((0, FloorHeight), (0.9f, FloorHeight), (1, RimHeight)).Painted(Palette.Red.Deep(0.4f), Palette.Red),
            Tub((0.9f, RimHeight), (0.7f, FloorHeight + 0.1f), (0, FloorHeight + 0.1f))
                .Painted(Palette.Slate, Palette.Steel),
            Box(0.16f, 0.12f, HalfLength * 2 + 0.16f, 0.03f).At(HalfWidth - 0.01f, RimHeight, 0)
                .Mirrored().Painted(Palette.Red.Deep(0.6f)),
            Box(HalfWidth * 2, 0.12f, 0.16f, 0.03f).At(0, RimHeight, HalfLength).Around(2)
                .Painted(Palette.Red.Deep(0.6f)),
            Box(0.4f, 0.1f, 1.1f, 0.03f).At(0, FloorHeight, 0).Painted(Iron),
            wheel.At(HalfGauge, WheelRadius, 0.28f).Mirrored().Around(2));
    });

    /// <summary>Hidden in the cart's floor, until its blend shape heaps it over the rim.</summary>
    public static Mesh Heap { get; } = Shape.ToMesh(
        () => Mound(0.5f, FloorHeight + 0.02f, 0.02f),
        () => Mound(0.94f, RimHeight - 0.02f, 0.5f));

    public static LineRenderer Rails() =>
        new() { Material = RailLook, Width = 0.92f, TileLength = SleeperSpacing, SortOrder = GroundLines.SortOrder };

    /// <summary>
    /// The rails are centred on 22 and 106, 84 of the tile's 128 across. At the line's width of
    /// 0.92 that makes 0.6, twice `HalfGauge`, so a change to any of these takes the rails out from
    /// under the wheels.
    /// </summary>
    private static Material RailLook { get; } = GroundLines.Look(64, 128, p =>
    {
        p.Fill(Figure.Box(23, 10, 43, 118, 5), Palette.Wood.Deep(0.6f).WithAlpha(0.75f));
        // Painted after the sleeper, to lie over it, and across the tile's full length, so that
        // the rails run on unbroken.
        foreach (float y in (float[])[22, 106])
        {
            p.Fill(Figure.Box(0, y - 5.5f, 64, y + 5.5f), Palette.Slate);
            p.Fill(Figure.Box(0, y - 2.5f, 64, y + 2.5f), Palette.Steel.Lit(0.3f));
        }
    });

    /// <summary>The radii are shares of the rim's size.</summary>
    private static Shape Tub(params (float Radius, float Y)[] profile) => Oblong(HalfWidth, HalfLength, profile);

    /// <summary>Oblong at its foot and round at its top.</summary>
    private static Shape Mound(float spread, float foot, float height) =>
        Lathe(16, (1, 0), (0.7f, 0.36f), (0.24f, 0.88f), (0, 1)).Bent(point =>
        {
            // `squaring` is 1 along the axes and 1.41 on the diagonals, so at the foot it pushes
            // (0.71, 0.71) out to the corner (1, 1); the effect fades to nothing at y = 1. The
            // floor of 1e-6 avoids dividing zero by zero at the peak. Both of the heap's shapes
            // bend the same lathe, so their points correspond, as a blend shape requires.
            var across = point.XZ();
            float squaring = across.Length() / MathF.Max(MathF.Max(MathF.Abs(across.X), MathF.Abs(across.Y)), 1e-6f);
            across *= Maths.Lerp(squaring, 1, point.Y) * spread;
            return new Vector3(across.X * HalfWidth, foot + point.Y * height, across.Y * HalfLength);
        }).Painted(new Color(0.56f, 0.46f, 0.44f), Color.White);
}
