using static Dunecomber.Content.PropParts;

namespace Dunecomber.Content;

/// <summary>
/// The pieces that a biome's land is laid from. A few of each kind, shared by all stages, dress a field of any size:
/// nothing is built per stage, and the copies of one piece are drawn together.
/// </summary>
internal sealed class Scenery(BiomeColors colors, Prop[] props)
{
    /// <summary>The side of the square of land that one piece stands on. Ledges overlap their neighbours.</summary>
    public const float TileSize = 4;

    private const int Variants = 4;
    private const int LedgeSides = 9;

    /// <summary>Stones and low plants along the -z side of a tile, where the fence runs.</summary>
    public IReadOnlyList<Mesh> Verges => field ??= Varied(Verge);

    /// <summary>
    /// The low ledge that fills the rest of that tile. It is a piece of its own since it is often out of view.
    /// </summary>
    public IReadOnlyList<Mesh> Terraces => field ??= Varied(Terrace);

    /// <summary>The higher tiles behind the terraces. They are cheap: their plants stand on a painted shadow.</summary>
    public IReadOnlyList<Mesh> Uplands => field ??= Varied(Upland);

    /// <summary>Two units of a line of flat stones along x, low enough to drive over.</summary>
    public IReadOnlyList<Mesh> Rims => field ??= Varied(Rim);

    /// <summary>A tile's length of flagstones along z.</summary>
    public Mesh Road => field ??= Shape.ToMesh(() =>
    {
        var dice = new Random(0);
        return Shapes.Each(12, i => Pebble(dice.Between(0.34f, 0.46f), colors.Stone)
            .Scaled(1, 0.25f, 1).Turned(yaw: dice.Between(0, 360))
            .At((i % 2 - 0.5f) * dice.Between(0.7f, 1), 0, (i / 12f - 0.5f) * TileSize));
    });

    private static Mesh[] Varied(Func<int, Random, Shape> build) =>
        [.. Enumerable.Range(0, Variants)
            .Select(variant => Shape.ToMesh(() => build(variant, new Random(variant * 31 + 7))))];

    private Shape Verge(int variant, Random dice) => Shape.Merge(
        Planted(dice, variant, isSolid: false).At(dice.Between(-1.8f, -1), 0, -1.35f),
        Boulder(dice, 0.24f).At(dice.Between(0.6f, 1.6f), 0, -1.45f),
        Grit(dice, 2, 1.6f, 0.25f).At(0, 0, -1.5f));

    private Shape Terrace(int variant, Random dice)
    {
        float height = dice.Between(0.35f, 0.7f);
        float side = variant % 2 * 2 - 1;
        return Shape.Merge(
            Ledge(dice, 2.6f, 1.75f, height).At(0, 0, dice.Between(0.4f, 0.7f)),
            Planted(dice, variant, isSolid: true).At(side * 0.8f, height, dice.Between(-0.55f, -0.3f)),
            Boulder(dice, 0.34f).At(side * -0.8f, height, dice.Between(-0.3f, 0.9f)),
            Grit(dice, 2, 1.4f, 0.8f).At(0, height, 0.5f));
    }

    private Shape Upland(int variant, Random dice)
    {
        float height = dice.Between(0.95f, 1.6f);
        var spot = new Vector3(dice.Between(-1, 1), height, dice.Between(-1.3f, -0.4f));
        return Shape.Merge(
            Ledge(dice, 2.9f, 2.9f, height),
            Planted(dice, variant % 2, isSolid: true).At(spot),
            Shapes.Lathe(9, (0.42f, 0.02f), (0, 0.02f)).Scaled(1.6f, 1, 1)
                .Painted(Color.Lerp(colors.Upland, colors.Cover, 0.6f) * colors.Sky.Shaded(1.2f)).At(spot),
            Boulder(dice, 0.5f).At(dice.Between(-1.2f, 1.2f), height, dice.Between(0.5f, 1.3f)),
            Grit(dice, 2, 1.6f, 1.6f).At(0, height, 0));
    }

    private Shape Rim(int variant, Random dice) => Shapes.Each(3, i =>
        Pebble(i == variant ? 0.42f : dice.Between(0.14f, 0.3f), colors.Stone.Shaded(dice.Between(0.8f, 1)))
            .Turned(yaw: dice.Between(0, 360)).At((i - 1) * 0.66f, 0, dice.Between(-0.22f, 0.22f)));

    /// <summary>A flat-topped shelf of rock with a ragged outline.</summary>
    private Shape Ledge(Random dice, float halfWidth, float halfDepth, float height)
    {
        var (phase, otherPhase) = (dice.Between(0, 7), dice.Between(0, 7));
        var top = colors.Upland.Shaded(0.88f + height * 0.09f);
        return Shape.Merge(
                Banded(LedgeSides, [colors.Cliff.Shaded(0.88f), colors.Cliff, top],
                    (1, 0), (0.95f, height * 0.45f), (0.94f, height - 0.1f), (0.88f, height)),
                Shapes.Lathe(LedgeSides, (0.88f, height), (0.66f, height), (0, height)).Painted((point, _) =>
                    point.XZ().Length() > 0.8f
                        ? top.Shaded(1.04f)
                        : Color.Lerp(top, colors.Cover, dice.Between(0.25f, 1))))
            .Bent(point =>
            {
                float angle = MathF.Atan2(point.Z, point.X);
                float reach = 1 + 0.07f * MathF.Sin(angle * 3 + phase) + 0.06f * MathF.Sin(angle * 4 + otherPhase);
                return point * new Vector3(halfWidth * reach, 1, halfDepth * reach);
            });
    }

    private Shape Planted(Random dice, int number, bool isSolid)
    {
        var kinds = Array.FindAll(props, prop => prop.IsSolid == isSolid);
        return kinds[number % kinds.Length].Shape.Scaled(dice.Between(0.8f, 1.05f)).Turned(yaw: dice.Between(0, 360));
    }

    private Shape Boulder(Random dice, float radius) =>
        Stone(radius * dice.Between(0.8f, 1.2f), dice.Next(), colors.Cliff, colors.Stone, 5);

    private Shape Grit(Random dice, int count, float halfWidth, float halfDepth) =>
        Shapes.Each(count, _ => Pebble(dice.Between(0.08f, 0.17f), colors.Stone)
            .Turned(yaw: dice.Between(0, 360))
            .At(dice.Between(-halfWidth, halfWidth), 0, dice.Between(-halfDepth, halfDepth)));
}
