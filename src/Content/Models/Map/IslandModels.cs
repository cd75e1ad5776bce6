/*
 * Builds the island meshes of four biomes, three variants to a biome, and hands them out through
 * Of. The static list All runs the constructor once per biome; it stores the biome and its two
 * colours, then calls Dressed with the numbers 0 to 2. Dressed makes land and shallows itself, and
 * takes what stands on the land as a function. The With methods supply that from Landmarks, the
 * biome's props and flat patches. Parts are scaled and turned about the origin before At moves
 * them, so that order matters throughout.
 */
using static Dunecomber.Content.PropParts;
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// A biome's three islands, in the frame of <see cref="Coast"/>: one with its landmark, one with a fossil, and one with
/// a grove. Whatever is tall stands behind or beside the vehicle.
/// </summary>
internal sealed class IslandModels
{
    private const float PadRadius = 4.7f;
    /// <summary>
    /// Shared by the slab and the fossil on it, so that both move together. Mesa puts one ring at
    /// 0.45 of the height and the next 0.3 below the top, here 0.315 and 0.4; below a height of
    /// about 0.55 the two would change places.
    /// </summary>
    private const float SlabHeight = 0.7f;

    /// <summary>
    /// Static initialisers run from top to bottom, and the builders that All hands on read this and
    /// Offing, so both stay above All.
    /// </summary>
    private static readonly Vector3 Slab = new(-4.4f, 0, 7.8f);

    /// <summary>In the open water across from the island, where a rock or a boat lies.</summary>
    public static readonly Vector3 Offing = new(31, 0, 1.5f);

    private readonly Biome _biome;
    private readonly Color _ground, _patch;

    private IslandModels(Biome biome, Color ground, Color patch, Func<BiomeColors, Shape> landmark, string fossil)
    {
        (_biome, _ground, _patch) = (biome, ground, patch);
        // Dressed reads the biome and the ground colour, so the fields are set first. A variant's
        // index here is also its number in Dressed, which picks the outline, the stones and
        // whether a boat or a rock lies offshore.
        Variants =
        [
            Dressed(0, () => WithLandmark(landmark(biome.Colors))),
            Dressed(1, WithSlab) with { Fossil = Shape.ToMesh(() => OnSlab(FossilCatalog.Named(fossil))) },
            Dressed(2, WithGrove),
        ];
    }

    private static IslandModels[] All { get; } =
    [
        new(Biome.GoldenDunes, Color.Hex(0xEDB95F), Color.Hex(0xA9C247), Landmarks.Pyramid, "Tyrannosaurus"),
        new(Biome.RedCanyon, Color.Hex(0xD9784A), Color.Hex(0xBC583A), Landmarks.RockArch, "Stegosaurus"),
        new(Biome.DrySeabed, Color.Hex(0xEFB0B8), Color.Hex(0x5CC7B0), Landmarks.Lighthouse, "Plesiosaurus"),
        new(Biome.Tundra, Color.Hex(0xD5E4F8), Color.Hex(0xA5C8EE), Landmarks.Peaks, "Mammoth"),
    ];

    public IReadOnlyList<Variant> Variants { get; }

    private BiomeColors Colors => _biome.Colors;

    /// <summary>
    /// Throws if the biome has no entry in All, so a new biome needs one there.
    /// </summary>
    public static IslandModels Of(Biome biome) => All.First(models => models._biome == biome);

    private Variant Dressed(int number, Func<Shape> dressing)
    {
        // The length of the name gives the same seed on every run, which a string's hash code
        // would not. Biomes with names of equal length share their seeds.
        var coast = new Coast(seed: number + _biome.Name.Length, Coast.Outlines[number]);
        bool hasRock = number != 1;
        // The ring offshore goes into the same mesh as the island's own shallows. For a boat it is
        // stretched before it is turned and moved: radii 0.7 and 2 become 1.4 and 4 along its
        // length, and it stays centred on Offing.
        return new Variant(
            Shape.ToMesh(() => Shape.Merge(
                coast.Land(Colors, _ground), Road(), BeachStones(number), hasRock ? Skerry(number) : Shape.Merge())),
            Shape.ToMesh(dressing),
            Shape.ToMesh(() => Shape.Merge(coast.Shallows, hasRock
                ? Sea.Shallows(14, 1.7f, 4.6f).At(Offing)
                : Sea.Shallows(14, 0.7f, 2).Scaled(2, 1, 1).Turned(yaw: 20).At(Offing))),
            HasBoat: !hasRock);
    }

    /// <summary>
    /// The first number given to Planted is an index into the biome's props. The three dressings go
    /// up to 5, so a biome needs at least six props.
    /// </summary>
    private Shape WithLandmark(Shape landmark) => Shape.Merge(
        landmark.At(-6.2f, 0, 6.6f),
        Patch(3.4f, -8.4f, -3.4f), Patch(2.2f, -5.6f, -6.6f),
        Planted(0, -9.6f, -1.6f, 2.7f), Planted(1, -7.2f, -5.4f, 2.3f), Planted(4, -3.4f, -8.2f, 2.4f),
        Planted(5, 0.2f, 9.2f, 2.2f));

    /// <summary>
    /// The height is scaled by 1, which keeps the top at SlabHeight, where OnSlab puts the fossil.
    /// </summary>
    private Shape WithSlab() => Shape.Merge(
        Landmarks.Mesa(Colors, Colors.Ground, 5.2f, SlabHeight).Scaled(1.15f, 1, 0.62f).At(Slab),
        Patch(3, -8.8f, -2.6f),
        Planted(0, -9.4f, -2.4f, 2.3f), Planted(2, -6.4f, -6.6f, 2.6f), Planted(5, -2.4f, -8.4f, 2.6f));

    private static Shape OnSlab(Species species) =>
        ExhibitModel.Of(species.Draw(), species.Size).Scaled(1.75f).At(Slab.WithY(SlabHeight));

    /// <summary>
    /// The two plants on the mesa are lifted by 2, the height of its top. The pool starts at 0.1,
    /// above its patch, which lies at 0.02 * 3.6 = 0.072.
    /// </summary>
    private Shape WithGrove() => Shape.Merge(
        Landmarks.Mesa(Colors, _patch, 4.4f, 2).At(-6, 0, 6.4f),
        Planted(1, -7.6f, 6.4f, 2.7f).At(0, 2, 0), Planted(0, -4.4f, 7.2f, 2.4f).At(0, 2, 0),
        Planted(0, -10, 0.2f, 2.2f), Planted(3, 0, 9, 2.2f),
        Patch(3.6f, -6.6f, -5.4f),
        Lathe(14, (2.4f, 0.1f), (1.5f, 0.11f), (0, 0.12f)).Painted(Palette.Sky.Lit(0.3f), Palette.Blue)
            .Scaled(1.1f, 1, 0.85f).At(-6.8f, 0, -5.4f),
        Planted(5, -9.6f, -3.8f, 2), Planted(4, -2.6f, -8.2f, 2.4f));

    /// <summary>The round place where the vehicle stands, and the flagstones that lead to the bridges.</summary>
    private Shape Road() => Shape.Merge([
        Banded(24, [Colors.Ground, Palette.Ivory, Color.Lerp(Colors.Ground, Colors.Stone, 0.45f)],
            (PadRadius + 0.1f, 0), (PadRadius, 0.14f), (PadRadius - 0.5f, 0.14f), (0, 0.1f)),
        Footprint().Turned(yaw: 12).At(0, 0.2f, 0),
        .. from side in new[] { -1, 1 }
           from step in Enumerable.Range(0, 4)
           select Pebble(0.95f, Colors.Stone.Lit(0.3f)).Scaled(1, 0.3f, 1).Turned(yaw: step * 50)
               .At((step % 2 - 0.5f) * 1.9f, 0, PadRadius + 0.8f + step / 2 * 1.4f).Turned(yaw: 90 + side * 45)]);

    /// <summary>Three clawed toes and a heel, painted flat on the ground.</summary>
    private static Shape Footprint()
    {
        var digit = Disc(0.72f, 10).Scaled(1, 1, 1.7f).At(0, 0, 2.2f);
        var claw = Disc(0.5f, 3).Turned(yaw: -90).Scaled(0.9f, 1, 1.5f).At(0, 0, 3.8f);
        var toe = Shape.Merge(digit, claw);
        // The middle toe and a smaller, mirrored one make three. The last move brings the middle
        // of the print, rather than its heel, near the origin.
        return Shape.Merge(toe, toe.Scaled(0.9f).Turned(yaw: 42).Mirrored(), Disc(1.15f, 10).At(0, 0, -0.4f))
            .At(0, 0, -1.3f).Painted(Palette.Ivory);
    }

    /// <summary>
    /// The number of the island shifts the first two stones along the shore as well as shaping
    /// them: the first goes from x = -10.4 to -8.4 and -6.4. The added 5 and 9 keep the seeds
    /// within one island apart.
    /// </summary>
    private Shape BeachStones(int seed) => Shape.Merge(
        Boulder(1.1f, seed).At(-10.4f + seed * 2, 0.7f, -9.2f - seed * 1.1f),
        Boulder(0.6f, seed + 5).At(-8.8f + seed * 2.2f, 0.6f, -10.6f - seed * 0.8f),
        Boulder(0.8f, seed + 9).At(7.4f, 0.6f, seed - 1));

    private Shape Skerry(int seed) =>
        Shape.Merge(Boulder(1.9f, seed + 20), Boulder(0.9f, seed + 21).At(1.2f, 0, -1.2f)).At(Offing);

    /// <summary>
    /// Lowered to the sea first, so the heights that callers add count from the water: 0.7 ends up
    /// at -1.9.
    /// </summary>
    private Shape Boulder(float radius, int seed) =>
        Stone(radius, seed, Colors.Cliff, Colors.Stone).At(0, Sea.Level, 0);

    /// <summary>Larger ones lie higher, so that two may overlap.</summary>
    private Shape Patch(float radius, float x, float z) => Lathe(16, (radius, 0.02f * radius), (0, 0.02f * radius))
        .Bent(point => point * (1 + 0.09f * MathF.Sin(3 * MathF.Atan2(point.Z, point.X) + x)))
        .Painted(_patch).At(x, 0, z);

    /// <summary>
    /// The turn follows from x, so it is repeatable, and stays within 50 degrees either way because
    /// the remainder keeps its sign: x = -9.6 gives -86.4, hence -36.4 degrees.
    /// </summary>
    private Shape Planted(int prop, float x, float z, float scale) =>
        _biome.Props[prop].Shape.Scaled(scale).Turned(yaw: x * 9 % 50).At(x, 0, z);

    /// <param name="Dressing">What stands on the land and casts a shadow.</param>
    /// <param name="Shallows">Of <see cref="Sea.Water"/>.</param>
    public sealed record Variant(Mesh Land, Mesh Dressing, Mesh Shallows, bool HasBoat)
    {
        /// <summary>Too fine to be worth a shadow; its dark slab sets it off instead.</summary>
        public Mesh? Fossil { get; init; }
    }
}
