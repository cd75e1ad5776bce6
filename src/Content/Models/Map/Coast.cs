using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// An island's outline, and the land and the shallows that follow it. The stage's point is the origin, on the ground;
/// the path arrives from (+x, -z) and leaves toward (+x, +z), and the camera looks along +z.
/// </summary>
internal sealed class Coast(int seed, Coast.Feature[] features)
{
    private const int Sides = 44;

    /// <summary>The land is made round with this radius at the cliff, and then pulled to its outline.</summary>
    private const float Cliff = 10;

    private const float CliffFoot = -1.6f;
    private const float Waterline = Cliff + 2.3f;

    private static readonly Vector3 Center = new(-3, 0, 0.5f);
    private static readonly Vector3 Stretch = new(0.96f, 1, 1.17f);

    /// <summary>A headland with a cove, a long spit of sand, and two capes.</summary>
    public static Feature[][] Outlines { get; } =
    [
        [new(235, 22, 0.24f, -0.1f), new(188, 18, -0.16f, 0.08f), new(130, 25, 0.14f, -0.13f)],
        [new(258, 27, -0.08f, 0.34f), new(205, 20, -0.13f, 0.02f), new(150, 24, 0.12f, -0.14f)],
        [new(208, 20, 0.22f, -0.12f), new(280, 20, 0.16f, -0.1f), new(168, 16, -0.12f, 0), new(125, 22, 0.1f, 0.2f)],
    ];

    public Shape Shallows => Pulled(Sea.Shallows(Sides, Waterline - 0.2f, Waterline + 4.6f));

    public Shape Land(BiomeColors colors, Color ground)
    {
        var dry = Color.Lerp(colors.NearSand, Palette.Sand.Lit(0.4f), 0.4f).Shaded(0.97f);
        var damp = Color.Lerp(dry, colors.DeepSand, 0.4f);
        return Shape.Merge(
            Pulled(Lathe(Sides,
                    (Waterline + 0.5f, Sea.Level), (Waterline - 0.7f, Sea.Level + 0.7f), (Cliff - 0.5f, CliffFoot))
                .Painted((point, _) => point.Y > Sea.Level + 0.1f ? dry : damp)),
            Pulled(Lathe(Sides, (Cliff + 0.2f, CliffFoot - 0.3f), (Cliff - 0.1f, -0.45f))
                .Painted(colors.Cliff.Shaded(0.85f), colors.Cliff)).Faceted(),
            Pulled(Lathe(Sides, (Cliff + 0.15f, -0.6f), (Cliff, -0.15f), (Cliff - 0.6f, 0), (0, 0))
                .Painted((point, _) => point.WithY(0).Length() > Cliff - 1 ? ground.Lit(0.16f) : ground)));
    }

    private Shape Pulled(Shape round) => round.Bent(point =>
    {
        float angle = MathF.Atan2(point.Z, point.X);
        float radius = point.WithY(0).Length();
        float bays = 0.06f * MathF.Sin(3 * angle + seed * 2.1f) + 0.04f * MathF.Sin(5 * angle + seed * 1.3f)
            + 0.018f * MathF.Sin(9 * angle + seed);
        float shore = Maths.Clamp01((radius - Cliff - 0.2f) / 2);
        float own = features.Sum(feature => feature.WeightAt(angle) * (feature.Land + feature.Beach * shore));

        // The side of the paths keeps its shape, so that every bridge meets the land.
        float reach = 1 + bays * (0.7f - 0.45f * MathF.Cos(angle)) + own;
        return Center + point * Stretch * new Vector3(reach, 1, reach);
    });

    /// <summary>
    /// A cape or a bay, whose <paramref name="Bearing"/> and <paramref name="Spread"/> are in degrees.
    /// </summary>
    /// <param name="Land">How far the cliff juts out, as a share of the radius.</param>
    /// <param name="Beach">How much farther the sand does.</param>
    public readonly record struct Feature(float Bearing, float Spread, float Land, float Beach)
    {
        public float WeightAt(float angle)
        {
            float off = Rotations.DeltaAngle(Bearing, float.RadiansToDegrees(angle)) / Spread;
            return MathF.Exp(-off * off);
        }
    }
}
